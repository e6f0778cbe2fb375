namespace Tessaly.Client.Fx;

// What is decided while a battle is prepared, before there is a manager.
public sealed partial class FightSoundManager
{
    public const string ASSETBUNDLEKEY = "audionolang/role";

    const string MusicBundle = "audionolang/ui";

    /// <summary>The music assets of the battle: none before the first battle, and empty in silent mode.</summary>
    public static List<(string Bundle, string Asset)>? bgms { get; private set; }

    /// <summary>The units and mounts whose sounds the battle loads, each once.</summary>
    public static List<string> roles { get; private set; } = [];

    public static void InitData() => roles = [];

    public static void SetCopyDefalutBgm(FightStartCommon fs, Base_copy copy) =>
        fs.defalutBgm = fs.curFight.isTowerDefense ? "BgmTower" : $"Bgm{copy.part}";

    /// <summary>Replaces the default music by the music of every wave; a first wave that names none keeps the default.</summary>
    public static void SetPveDefalutBgm(FightStartPve data)
    {
        var fights = GameInfo.isHaveNextFight ? data.fightData.jData.listFights : [data.curFight];
        var names = fights.SelectMany(fight => fight.listWave.Select(
            (wave, index) => index == 0 && string.IsNullOrEmpty(wave.bgm) ? data.defalutBgm : wave.bgm));
        data.defalutBgm = string.Join(',', names.Where(name => !string.IsNullOrEmpty(name)));
    }

    public static void SetBgms(FightStartTypeVo data)
    {
        bgms = isSilent ? [] : [.. data.defalutBgm.ToArray().Select(name => (MusicBundle, name))];
        GameInfo.resourcesOthers.AddRange(bgms.Select(music => music.Bundle));
    }

    public static void AddResources()
    {
        foreach (var unit in GameInfo.listRole.Concat(GameInfo._totWaveEmeny))
        {
            AddRole(unit.name);
            if (unit.ride != 0 && DataPort.ride.SelectFirstBase(unit.ride) is { } mount)
                AddRole(mount.urlPic);
        }
    }

    public static void AddRole(string name)
    {
        if (roles.Contains(name))
            return;

        roles.Add(name);
        GameInfo.resourcesOthers.Add(ASSETBUNDLEKEY);
    }
}
