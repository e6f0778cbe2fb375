namespace Tessaly.Client.Battle;

/// <summary>Watches the star missions of the current fight.</summary>
public static class FightMission
{
    const int MostStars = 3;

    /// <summary>Win, lose no hero, and win within 90 seconds.</summary>
    public static List<CopyMission_Vo> starMissionDefault => Parse("1#16#4:90");

    /// <summary>Just win.</summary>
    public static List<CopyMission_Vo> starMissionOnly => Parse("1");

    public static List<FightMissionVo> listData { get; private set; } = [];
    public static bool canDo => !GameInfo.fightSType.isDemo;

    public static void InitData(List<CopyMission_Vo> missions) =>
        listData = canDo ? missions.ConvertAll(mission => new FightMissionVo(mission)) : [];

    public static void Destroy() => listData = [];

    public static void OnStart() => listData.ForEach(mission => mission.OnStart());

    public static void OnAppear(RoleBase unit) => listData.ForEach(mission => mission.OnAppear(unit));

    public static void OnComb(int combo)
    {
        foreach (var mission in listData)
            mission.OnComb(combo);
    }

    /// <summary>A unit of either side has died.</summary>
    public static void OnEnemyDie(RoleBase unit)
    {
        if (unit.Data is { isCall: false, IsEnemy: true })
            GameInfo.fightSType.fightStartKingPvp?.dieE += 1;
        listData.ForEach(mission => mission.OnDie(unit));
    }

    public static void OnFightEnd(bool win) => listData.ForEach(mission => mission.OnFightEnd(win));

    /// <summary>Three digits, such as "1,0,1". A star without a mission is given.</summary>
    public static string GetResult() => string.Join(',',
        Enumerable.Range(0, MostStars).Select(star => listData.ElementAtOrDefault(star) is { isPass: false } ? 0 : 1));

    public static int GetResultNum() => MostStars - listData.Count(mission => !mission.isPass);

    static List<CopyMission_Vo> Parse(string missions) => [.. missions.Split('#').Select(text => new CopyMission_Vo(text))];
}
