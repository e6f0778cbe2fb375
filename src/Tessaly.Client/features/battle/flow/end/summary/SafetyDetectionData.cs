namespace Tessaly.Client.Battle;

/// <summary>Writes the summary of who fought, by which the server can check a reported result.</summary>
/// <remarks>The form is exact, down to the order of the members and the digits of a number; hence no JSON writer.</remarks>
public static class SafetyDetectionData
{
    /// <summary>The summary of the current fight.</summary>
    /// <param name="IsDetectoin">Lists every skill of a unit, and not just one drawn at random.</param>
    /// <remarks>The first enemy joins the front of the fight's enemies at every call, so a second call writes it twice.</remarks>
    public static string GetString(bool IsDetectoin)
    {
        List<FightRoleVo> enemies = [];
        if (GameInfo.listEnemy is [var first, ..])
        {
            GameInfo.listESafety.Insert(0, first);
            enemies = GameInfo.listESafety;
        }

        return ConversionJsonString(GameInfo.fightSType, GameInfo.listRole, enemies, IsDetectoin);
    }

    public static JsonValue GetJsonData(bool IsDetectoin) => JsonValue.Parse(GetString(IsDetectoin));

    /// <summary>Of the enemies, only the first and the bosses are written.</summary>
    public static string ConversionJsonString(
        FightStartType fs, List<FightRoleVo> mine, List<FightRoleVo> enemies, bool IsDetectoin) => Members(
        ("fid", fs.isPve ? fs.fightStartPve?.fightData.id : null),
        ("fight", fs.fightStartType.myFight),
        ("time", FightPause.runTime),
        ("lv", DataPort.user.data.lv),
        ("win", GameInfo.isWin ? 1 : 0),
        ("mine", Items(mine.Select(unit => new DetectionVo(unit, IsDetectoin).DetectionStr))),
        ("enemy", Items(enemies.Where((unit, index) => index == 0 || unit.IsBoss)
            .Select(unit => new DetectionVo(unit, IsDetectoin).DetectionStr))));

    /// <summary>An object of those members that have a value; floats in their short form of seven digits.</summary>
    internal static string Members(params IEnumerable<(string Key, object? Value)> members)
    {
        var written = members.Where(member => member.Value is not null)
            .Select(member => $"\"{member.Key}\":{(member.Value is float number ? number.ToString("G7") : member.Value)}");
        return $"{{{string.Join(',', written)}}}";
    }

    internal static string Items(IEnumerable<string> items) => $"[{string.Join(',', items)}]";
}
