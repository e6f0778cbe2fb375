namespace Tessaly.Client.Data;

/// <summary>The award for a range of ranks in damage dealt to the world boss.</summary>
[Table(TableName.base_worldboss_award)]
public sealed class Base_worldboss_award
{
    public int id { get; set; }
    public int start { get; set; }
    public int end { get; set; }
    public string award { get; set; } = "";
}
