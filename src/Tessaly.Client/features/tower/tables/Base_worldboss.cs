/*
 * Carries one world boss row as plain values; pet and fid refer to other tables but are held as
 * text, unlike the integer fightID of the tower tables.
 */
namespace Tessaly.Client.Data;

/// <summary>A world boss.</summary>
[Table(TableName.base_worldboss)]
public sealed class Base_worldboss
{
    public int id { get; set; }
    public int type { get; set; }
    public string name { get; set; } = "";
    [References<Base_pet>] public string pet { get; set; } = "";
    public string award { get; set; } = "";
    [References<Base_fight>] public string fid { get; set; } = "";

    /// <summary>The fights allowed a day.</summary>
    public int times { get; set; }

    public int invite { get; set; }
}
