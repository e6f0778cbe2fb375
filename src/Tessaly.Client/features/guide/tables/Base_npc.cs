namespace Tessaly.Client.Data;

/// <summary>A townsperson who talks, gives missions or opens a view.</summary>
[Table(TableName.base_npc)]
public sealed class Base_npc
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int scene { get; set; }

    /// <summary>The number by which missions and the town know the character.</summary>
    public int nid { get; set; }

    public string talkBtnName { get; set; } = "";
    public string talkInfo { get; set; } = "";
    public string viewName { get; set; } = "";
    public int openType { get; set; }
    public string openNeed { get; set; } = "";
}
