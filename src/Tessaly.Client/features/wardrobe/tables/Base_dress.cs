namespace Tessaly.Client.Data;

/// <summary>A costume or a pair of wings.</summary>
[Table(TableName.base_dress)]
public sealed class Base_dress : styleCell
{
    public int id { get; set; }
    [References<Base_dress_suit>] public int suitId { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }

    /// <summary>The part of the body that it dresses.</summary>
    public int part { get; set; }

    /// <summary>The career that can wear it; 0 for all.</summary>
    public int career { get; set; }

    public int sex { get; set; }
    [JsonText] public string property { get; set; } = "";
    public int shopId { get; set; }
    public int achvId { get; set; }
    public int activityId { get; set; }
    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public string urlSwf { get; set; } = "";
    public int vip { get; set; }
    public int isOpen { get; set; }
    public int isCodex { get; set; }
    public int isPlan { get; set; }
    [JsonText] public string propertyPlan { get; set; } = "";

    public JsonValue? planJsonData => field ??= Cells.JsonIfAny(propertyPlan);
    public JsonValue? PropertyData => field ??= Cells.JsonIfAny(property);
}
