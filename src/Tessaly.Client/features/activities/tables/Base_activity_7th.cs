namespace Tessaly.Client.Data;

/// <summary>The award for a day of the seven-day login.</summary>
[Table(TableName.base_activity_7th)]
public sealed class Base_activity_7th
{
    public int id { get; set; }
    public int aid { get; set; }
    public string name { get; set; } = "";
    public int day { get; set; }
    public string award { get; set; } = "";
}
