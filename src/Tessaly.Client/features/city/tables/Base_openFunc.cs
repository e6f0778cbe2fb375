namespace Tessaly.Client.Data;

/// <summary>When a function of the game opens, and the view it leads to.</summary>
[Table(TableName.base_openfunc)]
public sealed class Base_openFunc
{
    public int id { get; set; }

    /// <summary>The function's number, by which features look the row up.</summary>
    public int typeID { get; set; }

    public string name { get; set; } = "";
    public string name2 { get; set; } = "";

    /// <summary>How it opens; 1 is by the player's level.</summary>
    public int openType { get; set; }

    public int mid { get; set; }
    public int lv { get; set; }
    public int vipLv { get; set; }

    /// <summary>1 announces the function when a level-up opens it.</summary>
    public int tip { get; set; }

    public int tipNext { get; set; }
    public int weakTip { get; set; }
    public int beforState { get; set; }
    public int enterType { get; set; }
    public int tipico { get; set; }
    public int lockico { get; set; }
    public string tweenTo { get; set; } = "";
    public string viewName { get; set; } = "";
    public string ico { get; set; } = "";
    public string info { get; set; } = "";
}
