namespace Tessaly.Client.Fx;

/// <summary>Holds one battle's music and role sounds, and lives as long as that battle.</summary>
public sealed partial class FightSoundManager : BaseISingleton<FightSoundManager>
{
    const int SilentModeEndedText = 44045;
    const int FramesBetweenChecks = 150;

    readonly Dictionary<string, SoundRole> dicRoleSound = [];
    bool isSilentInit;
    bool stateSilent;
    // The frames to the next look at whether the device is audible, a tick that goes on for as long as the fight.
    [Endless] int _judge;

    public static bool isSilent => QuillUtil.IsSilentMode();

    /// <summary>Makes the manager, once the battle's bundles are loaded.</summary>
    public static new void Init()
    {
        if (bgms is null)
            return;

        new SceneObject("Bgms", InGameManager.I.Object).Add<FightSoundManager>();
        I._Init(bgms);
    }

    /// <summary>Plays the music of the current wave and part; where these name none, what is playing goes on.</summary>
    public static void PlayBgm(bool first = false)
    {
        if (bgms is null or [] || GameInfo.fightSType is not { HasRecord: true } fight)
            return;

        var opening = fight.fightStartType.defalutBgm.ToArray().FirstOrDefault();
        var isUnderWay = !fight.isPvp && FightWaveManager.I is not { curWave: 0, curPart: 0 };
        var name = isUnderWay ? MusicOfCurrentPart(FightWaveManager.I) : opening;
        if (first && string.IsNullOrEmpty(name))
            name = opening;

        if (!string.IsNullOrEmpty(name))
            Music.Play(name);
    }

    public static void StopBgm() => Music.StopAll();

    /// <summary>A role without a sound of that name plays the common group of that name, if there is one.</summary>
    public void PlaySound(string roleName, string soundName)
    {
        if (dicRoleSound.GetValueOrDefault(roleName)?.GetClip(soundName) is { } clip)
            SoundManager.I.PlayKeySound2D(clip);
        else if (!isSilentInit)
            Sounds.Play(soundName);
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;

        isSilentInit = isSilent;
        DataPort.option.currentPlace = OptionBLL.Place.Fight;
    }

    /// <summary>A battle that was loaded silent stays silent, and says so whenever the device is turned up again.</summary>
    protected override void OnFrame()
    {
        if (!isSilentInit || --_judge > 0)
            return;

        _judge = FramesBetweenChecks;
        var isAudible = !isSilent;
        if (isAudible && !stateSilent)
            DataPort.tip.ViewSysText(SilentModeEndedText);
        stateSilent = isAudible;
    }

    protected override void OnRemoved()
    {
        if (Current == this)
            DataPort.option.currentPlace = OptionBLL.Place.Town;
        base.OnRemoved();
    }

    static string? MusicOfCurrentPart(FightWaveManager waves)
    {
        string? name = null;
        for (var part = waves.curPart; part >= 0; part--)
        {
            name = waves.GetPartData(waves.curWave, part)?.bgm;
            if (string.IsNullOrEmpty(name))
                break;
        }

        return name;
    }

    void _Init(List<(string Bundle, string Asset)> music)
    {
        dicRoleSound.Clear();
        if (isSilentInit)
            return;

        foreach (var (bundle, asset) in music)
            LoadManager.GetBundleAsset<SceneObject>(bundle, asset)?.Copy(Object);

        foreach (var role in roles)
        {
            // Most roles have no sounds of their own, and play the common ones.
            var sounds = LoadManager.FindBundleAsset<SceneObject>(ASSETBUNDLEKEY, role.ToLowerInvariant())?.Copy(Object);
            if (sounds?.Get<SoundRole>() is { } own)
                dicRoleSound[role] = own;
            else if (sounds is not null)
                Log.Error($"{ASSETBUNDLEKEY}:没有SoundRole数据");
        }
    }
}
