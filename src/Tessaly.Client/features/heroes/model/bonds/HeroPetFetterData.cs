namespace Tessaly.Client.Heroes;

/// <summary>A row of a hero's bond list: a bond at its level, or the hero's edge over others.</summary>
public sealed record HeroPetFetterData
{
    public const int Bond = 0;
    public const int Restraint = 1;

    public HeroPetFetterData(Base_fetters row, int level)
    {
        (baseFetters, type, fetterId, name, heros, lvup, lv) = (row, Bond, row.id, row.name, row.hero, row.lvup, level);

        Property At(int bondLevel) => Port_Fetter.Rates(row.prop) + Port_Fetter.Rates(row.prop_up) * Math.Max(bondLevel - 1, 0);
        property = At(level);
        propertyNext = level < lvup.ToArray().Length ? At(level + 1) : null;
    }

    public HeroPetFetterData(Base_fetters_restraint row)
    {
        (type, fetterId, name, heros, info) = (Restraint, row.id, row.name, row.pid, row.info);
        property = Port_Fetter.Rates(row.prop);
    }

    public Base_fetters? baseFetters { get; }
    public int type { get; }
    public int fetterId { get; }
    public string name { get; }
    public string info { get; } = "";

    /// <summary>The ids of the heroes.</summary>
    public string heros { get; }

    public int lv { get; }

    /// <summary>The star step that each level asks of the heroes.</summary>
    public string lvup { get; } = "";

    public Property property { get; init; }

    /// <summary>None at the highest level.</summary>
    public Property? propertyNext { get; init; }

    /// <summary>1 for an active bond.</summary>
    public int status => lv > 0 ? 1 : 0;

    /// <summary>Active bonds come first, then the others, then the restraint.</summary>
    public int sortId => type == Restraint ? 2 : 1 - status;
}
