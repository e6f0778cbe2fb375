namespace Tessaly.Client.Data;

/// <summary>The price of exchanging a monster card of one quality.</summary>
[Table(TableName.base_monster_replace)]
public sealed class Base_monster_replace
{
    public int id { get; set; }
    public int quality { get; set; }
    public int num { get; set; }
}
