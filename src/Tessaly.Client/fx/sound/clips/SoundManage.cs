/*
 * Gives each effect a temporary AudioSource of its own on this object, so effects can overlap, and
 * removes it when the clip's time is up. PlaySoundEF adds the source to listEFPlayIng, the list
 * that the stop, pause and resume calls work through, and starts playYield to take it out.
 * OnCreate must run before music can play, since it picks the two music sources. Both switches
 * live in Preferences, so they hold without an instance, and their setters reach the live one
 * through single.
 */
namespace Tessaly.Client.Fx;

/// <summary>Plays built-in clips straight on audio sources, under two switches of its own. Dialogs click through it.</summary>
public sealed partial class SoundManage : Behaviour
{
    public const string NAME_BG_LOGIN = "Sound/loginBG";
    public const string NAME_BG_BGS = "Sound/bgs";
    public const string NAME_BG_OS1 = "Sound/bg_os1";
    public const string NAME_BG_LOGO = "Sound/Logo";
    public const string NAME_EF_CLICK = "Sound/click";

    const string EffectSwitchKey = "_SWITCH_EFF";
    const float SourceLingerSeconds = 0.6f;

    readonly Dictionary<string, AudioClip> listSoundEF = [];
    readonly List<AudioSource> listEFPlayIng = [];

    public event Action<bool>? onSoundChanged_EFF;

    /// <summary>The one created last.</summary>
    public static SoundManage? single { get => field.Alive(); private set; }

    public static bool SWITCH_EFF
    {
        get => IsOn(EffectSwitchKey);
        set
        {
            Preferences.SetInt(EffectSwitchKey, value ? 1 : 0);
            single?.onSoundChanged_EFF?.Invoke(value);
        }
    }

    /// <summary>These sources bypass the groups, so the player's mute is heeded here.</summary>
    static bool MayPlayEffects => SWITCH_EFF && !Sounds.IsMuted;

    [Handler]
    public void PlaySoundEF(string name)
    {
        // Checked before the lookup so that a muted effect does not load its clip; the overload
        // checks again for direct callers.
        if (MayPlayEffects)
            PlaySoundEF(Cached(listSoundEF, name));
    }

    public void PlaySoundEF(AudioClip? clip)
    {
        if (!MayPlayEffects || clip is null)
            return;

        var source = Object.Add(new AudioSource { Clip = clip, PlayOnActivation = true });
        listEFPlayIng.Add(source);
        Run(playYield(source, clip));
    }

    [Handler]
    public void stopAllEF() => listEFPlayIng.ForEach(source => source.Stop());

    [Handler]
    public void pauseAllEF() => listEFPlayIng.ForEach(source => source.Pause());

    [Handler]
    public void playAllEFGoOn()
    {
        if (MayPlayEffects)
            listEFPlayIng.ForEach(source => source.Play());
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        // The previous instance is silenced before single is replaced, as it cannot be reached
        // through single afterwards.
        single?.StopSoundBG();
        var sources = Object.GetAll<AudioSource>();
        (soundRource_BG, soundRource_LogonBG) = (sources.ElementAtOrDefault(0), sources.ElementAtOrDefault(1));
        single = this;
    }

    static bool IsOn(string key) => Preferences.GetInt(key, 1) == 1;

    static AudioClip? Load(string path) => Package.Resources.Find<AudioClip>(path);

    /// <summary>
    /// A failed load is not stored, so that path is tried again at the next call.
    /// </summary>
    static AudioClip? Cached(Dictionary<string, AudioClip> cache, string path) =>
        cache.GetValueOrDefault(path) ?? (Load(path) is { } clip ? cache[path] = clip : null);

    IEnumerable<Wait> playYield(AudioSource tempResource, AudioClip soundClip)
    {
        // A clip of 1.4 seconds keeps its source for 1.4 + 0.6 = 2 seconds.
        yield return Wait.Seconds(soundClip.Length + SourceLingerSeconds);
        listEFPlayIng.Remove(tempResource);
        tempResource.DestroyBehaviourNow();
    }
}
