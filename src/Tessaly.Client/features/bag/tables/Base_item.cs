namespace Tessaly.Client.Data;

/// <summary>Anything that a player can hold: a currency, a consumable, a material.</summary>
[Table(TableName.base_item)]
public sealed class Base_item : styleCell, IGetWayData
{
    public const int Type_Currency = 0;
    public const int Type_UseItem = 1;
    public const int Type_UseNormal = 2;
    public const int Type_EquipClip = 3;
    public const int Type_EquipSpar = 4;
    public const int Type_HeroSpar = 5;
    public const int Type_Fodder = 6;

    public int id { get; set; }
    public int career { get; set; }
    public string name { get; set; } = "";

    /// <summary>The kind of item; 0 is a currency.</summary>
    public int type { get; set; }

    public int quality { get; set; }
    [JsonText] public string property { get; set; } = "";
    public int maxInBag { get; set; }
    public string info { get; set; } = "";
    public string source { get; set; } = "";
    public string urlPic { get; set; } = "";
    public float reviveCost { get; set; }

    /// <summary>The key of its sources; for a currency, also the name of the player's field that holds it.</summary>
    public string code { get; set; } = "";

    /// <summary>Its sources, under the member "qcd".</summary>
    [JsonText] public string quick_get { get; set; } = "";

    public string wid => code;
    public JsonValue propertyData => field ??= Cells.Json(property);
}
