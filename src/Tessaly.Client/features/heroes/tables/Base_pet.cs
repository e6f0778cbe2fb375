namespace Tessaly.Client.Data;

/// <summary>A hero, or one of the main roles that a player can be.</summary>
[Table(TableName.base_pet)]
public sealed class Base_pet : UnitRow
{
    AIAtkType? aiKind;

    public int career { get; set; }

    /// <summary>1 for a main role, 0 for a hero.</summary>
    public int lead { get; set; }

    public float hitAdvanceRate { get; set; }
    public float missAdvanceRate { get; set; }
    public float critAdvanceRate { get; set; }
    public float critDamageAdvanceRate { get; set; }
    public float critReductionAdvanceRate { get; set; }

    /// <summary>Above 0 when the hero can be drawn.</summary>
    public float drawnRatio { get; set; }

    /// <summary>The soul stones that call the hero up.</summary>
    public int need { get; set; }

    [References<Base_ai>] public int ai { get; set; }

    /// <summary>The soul stones given for drawing the hero again.</summary>
    public int card { get; set; }

    /// <summary>The hero's rune type.</summary>
    public int type { get; set; }

    public string source { get; set; } = "";
    public string sourceJump { get; set; } = "";
    public int sortId { get; set; }
    [References<Base_fetters>] public string fettersid { get; set; } = "";
    [References<Base_fetters_restraint>] public string restraintid { get; set; } = "";
    public string runeChane { get; set; } = "";
    public string property_up { get; set; } = "";

    /// <summary>1 lists the hero in the roster.</summary>
    public int isshow { get; set; }

    public AIAtkType AI => aiKind ??= Enum.Parse<AIAtkType>(Db.Require<Base_ai>(ai).key);
    public List<float> runeChaneList => field ??= [.. runeChane.ToFloats()];
}
