namespace Tessaly.Client.Features.Tower;

/// <summary>How hard the tower is: the world's level and coefficient, and the monsters'.</summary>
public sealed class User_tower_fight : PlainRecord
{
    public int lv { get; set; }
    public float coe { get; set; } = 1;
    public int mlv { get; set; }

    /// <summary>Multiplies the stats of the tower's enemies.</summary>
    public float mcoe { get; set; } = 1;
}
