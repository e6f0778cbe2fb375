namespace Tessaly.Client.Data;

/// <summary>A step of inspiring the team against the guild boss.</summary>
[Table(TableName.base_embrave)]
public sealed class Base_embrave
{
    public int id { get; set; }

    /// <summary>The bonus, as a fraction.</summary>
    public string buff { get; set; } = "";

    public int cost { get; set; }
}
