/*
 * Holds one row of the equipment table, the fixed facts of a kind of piece, which an owned piece
 * reaches through its BaseEquip.
 */
namespace Tessaly.Client.Data;

/// <summary>A piece of equipment.</summary>
[Table(TableName.base_equip)]
public sealed class Base_equip : styleCell
{
    /// <summary>
    /// These are values of type. As they count from 1, lists of slots are indexed by type less one,
    /// so a shield is at 0.
    /// </summary>
    public const int TYPE_SHIELD = 1;
    public const int TYPE_WEAPON = 2;
    public const int TYPE_CLOTHES = 3;

    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public int strength { get; set; }
    public int career { get; set; }
    public string showType { get; set; } = "";

    /// <summary>Where it is worn, counted from 1.</summary>
    public int type { get; set; }

    [JsonText] public string property { get; set; } = "";

    /// <summary>The attributes that each level adds.</summary>
    [JsonText] public string propertyUp { get; set; } = "";

    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int isBox { get; set; }
    public string compose { get; set; } = "";
    public int grade { get; set; }
    public int exp { get; set; }
}
