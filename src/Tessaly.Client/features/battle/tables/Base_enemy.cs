namespace Tessaly.Client.Data;

/// <summary>An enemy, a boss or a trap.</summary>
[Table(TableName.base_enemy)]
public sealed class Base_enemy : UnitRow
{
    public int carrer { get; set; }
    public int drawnRatio { get; set; }
}
