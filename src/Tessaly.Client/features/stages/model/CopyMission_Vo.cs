namespace Tessaly.Client.Features.Stages;

/// <summary>One star mission of a stage, from a text such as "1" or "4:90": its kind, then its values.</summary>
public sealed class CopyMission_Vo
{
    public CopyMission_Vo(string misStr)
    {
        var parts = misStr.ToArray(':');
        baseVo = Db.Require<Base_copy_mission>(int.Parse(parts[0]));
        values = parts.Length > 1 ? parts[1].ToArray(',') : [];
        info = baseVo.GetInfo(misStr);
    }

    public Base_copy_mission baseVo { get; }
    public string[] values { get; }
    public string info { get; }
}
