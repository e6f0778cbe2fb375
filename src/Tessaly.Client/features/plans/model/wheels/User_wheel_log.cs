namespace Tessaly.Client.Features.Plans;

/// <summary>One draw of a lucky wheel.</summary>
public sealed class User_wheel_log : StrictRecord
{
    public int id { get; set; }
    public int pid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";

    /// <summary>The class of the award.</summary>
    public int type { get; set; }

    public long time { get; set; }
    public string content { get; set; } = "";

    /// <summary>Whether everybody is told of a draw of this class.</summary>
    public static bool IsNotableType(int type) => type is 2 or 3;
}
