namespace Tessaly.Client.Data;

/// <summary>A day of a sign-in calendar.</summary>
[Table(TableName.base_sign)]
public sealed class Base_sign
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int day { get; set; }

    /// <summary>0 for a new zone's calendar, anything else for the monthly one.</summary>
    public int type { get; set; }

    public string prize { get; set; } = "";
    public string property { get; set; } = "";
    public int month { get; set; }
}
