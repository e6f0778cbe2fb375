namespace Tessaly.Client.Data;

/// <summary>A mission: who gives it, what it asks and what it pays.</summary>
[Table(TableName.base_mission)]
public sealed class Base_mission
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int isMain { get; set; }
    public int type { get; set; }
    public int pre_mission { get; set; }
    public int open_mission { get; set; }
    public int lv { get; set; }
    public int c_id { get; set; }
    public int c_num { get; set; }
    public string property { get; set; } = "";
    public string jump { get; set; } = "";
    public string open { get; set; } = "";

    /// <summary>The <see cref="Base_npc.nid"/> of the giver; <see cref="npcEnd"/> takes it back.</summary>
    public int npc { get; set; }

    public string talk { get; set; } = "";
    public int npcEnd { get; set; }
    public string talkEnd { get; set; } = "";
    public string info { get; set; } = "";
    public int award_gold { get; set; }
    public int award_exp { get; set; }
    public string award { get; set; } = "";
    public int isShow { get; set; }

    /// <summary>A number out of a mission's <see cref="property"/>, if it is there.</summary>
    public static int? Term(string property, string key) =>
        JsonValue.TryParse(property, out var terms) && terms.Has(key) ? terms[key].ToInt() : null;
}
