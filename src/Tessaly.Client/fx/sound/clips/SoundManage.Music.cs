/*
 * Runs two music channels: general background music under the SWITCH_BG preference, and login
 * music, which does not read that switch. A request for background music is kept in currName_BG or
 * soundClipBG1 even while the switch is off, so that switching on can start it through
 * PlaySoundGoOnBG. Both channels end in Start, on sources that OnCreate assigns. For login music,
 * loadLogonBG has to run before PlayLogonBGSound.
 */
namespace Tessaly.Client.Fx;

public sealed partial class SoundManage
{
    const string MusicSwitchKey = "_SWITCH_BG";

    readonly Dictionary<string, AudioClip> listSoundBG = [];
    AudioSource? soundRource_BG;
    AudioSource? soundRource_LogonBG;
    AudioClip? soundClipBG1;
    AudioClip? soundClip_LogonBG;
    string currName_BG = "";

    public event Action<bool>? onSoundChanged_BG;

    public static bool SWITCH_BG
    {
        get => IsOn(MusicSwitchKey);
        set
        {
            // Stored first, because PlaySoundGoOnBG reads the switch again and would return at
            // once on the old value.
            Preferences.SetInt(MusicSwitchKey, value ? 1 : 0);
            if (value)
                single?.PlaySoundGoOnBG();
            else
                single?.StopSoundBG();
            single?.onSoundChanged_BG?.Invoke(value);
        }
    }

    bool IsMusicPlaying => soundRource_BG is { IsPlaying: true };

    public void LoadSound(string name) => Cached(listSoundBG, name);

    public void PlaySoundBG(string name, bool isLoop = true)
    {
        if (IsMusicPlaying && currName_BG == name)
            return;

        // Kept before the switch is checked, so a name asked for while music is off can still be
        // started later.
        currName_BG = name;
        if (SWITCH_BG && (listSoundBG.GetValueOrDefault(name) ?? Load(name)) is { } clip)
            Start(soundRource_BG, soundClipBG1 = clip, isLoop);
    }

    public void PlaySoundBG(AudioClip? clip, bool isLoop = true)
    {
        if (IsMusicPlaying && soundClipBG1 == clip)
            return;

        soundClipBG1 = clip;
        if (SWITCH_BG)
            Start(soundRource_BG, clip, isLoop);
    }

    /// <summary>
    /// Starts the last music again; if none has played yet, the one that was asked for while the switch was off.
    /// </summary>
    [Handler]
    public void PlaySoundGoOnBG()
    {
        if (!SWITCH_BG || IsMusicPlaying)
            return;

        if (soundClipBG1 is null)
            PlaySoundBG(currName_BG);
        else
            Start(soundRource_BG, soundClipBG1, isLoop: true);
    }

    public void StopSoundBG(bool destroy = false)
    {
        if (soundRource_BG is null)
            return;

        soundRource_BG.Stop();
        // The clip stays unless destroy is set, which is what lets PlaySoundGoOnBG restart it
        // after the switch was off.
        currName_BG = "";
        if (destroy)
            soundRource_BG.Clip = soundClipBG1 = null;
    }

    [Handler]
    public void SoundBGVolume(float value) => soundRource_BG?.Volume = MathEx.Clamp01(value);

    public void loadLogonBG() => soundClip_LogonBG ??= Load(NAME_BG_LOGIN);

    /// <summary>Stopping it lets go of the clip and of its source for good.</summary>
    public void PlayLogonBGSound(bool isPlay = true)
    {
        if (isPlay)
        {
            Start(soundRource_LogonBG, soundClip_LogonBG, isLoop: true);
            return;
        }

        soundRource_LogonBG?.DestroyBehaviourNow();
        (soundRource_LogonBG, soundClip_LogonBG) = (null, null);
    }

    /// <summary>
    /// Does nothing without a source or a clip; whatever the source was playing then goes on.
    /// </summary>
    static void Start(AudioSource? source, AudioClip? clip, bool isLoop)
    {
        if (source is null || clip is null)
            return;

        (source.Clip, source.Loop) = (clip, isLoop);
        source.Play();
    }
}
