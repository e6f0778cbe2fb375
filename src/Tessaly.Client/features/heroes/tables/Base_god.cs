namespace Tessaly.Client.Data;

/// <summary>One of a hero's four divinity slots.</summary>
[Table(TableName.base_god)]
public sealed class Base_god
{
    public int id { get; set; }
    public string name { get; set; } = "";

    /// <summary>The gem types that fit the slot.</summary>
    public string gem { get; set; } = "";

    public string info { get; set; } = "";
    public string openNeed { get; set; } = "";

    public string[] OpenNeed => field ??= openNeed.ToArray(',');
}
