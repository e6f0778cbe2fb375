/*
 * Holds the stats, asset names and skill references of a unit's row, with the references kept as
 * text and turned into skill rows on demand. listAtks and skills pass that text to
 * Base_skill.Listed on the first read and keep the resulting list, so the columns must be filled
 * before then, and a later change to the text does not reach a list already built.
 */
namespace Tessaly.Client.Data;

/// <summary>The columns that heroes and enemies share.</summary>
public abstract class UnitRow : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public float hp { get; set; }
    public float attack { get; set; }
    public float pDef { get; set; }
    public float mDef { get; set; }
    public float hpAdvanceRate { get; set; }
    public float attackAdvanceRate { get; set; }
    public float pDefAdvanceRate { get; set; }
    public float mDefAdvanceRate { get; set; }
    public float critRate { get; set; }
    public float hitRate { get; set; }
    public float missRate { get; set; }
    public float physical { get; set; }
    public float hitRecover { get; set; }
    public float hitRecoverT { get; set; }
    public float critDamageRate { get; set; }
    public float critReductionRate { get; set; }

    /// <summary>The speed of movement.</summary>
    public float mov { get; set; }

    public float viewDis { get; set; }
    public float focusDis { get; set; }
    public string info { get; set; } = "";

    /// <summary>The icon.</summary>
    public string urlPic { get; set; } = "";

    /// <summary>The model.</summary>
    public string urlSwf { get; set; } = "";

    public int status { get; set; }
    [References<Base_skill>] public string attacks { get; set; } = "";
    /// <summary>
    /// The order written here does not decide the slots: skills sorts the rows by their sort value,
    /// and rows with equal values keep the order in which Listed gave them.
    /// </summary>
    [References<Base_skill>] public string skill { get; set; } = "";

    /// <summary>The normal attacks, in the order of the combo.</summary>
    public List<Base_skill> listAtks => field ??= Base_skill.Listed(attacks);

    /// <summary>The skills, in the order of their slots.</summary>
    public List<Base_skill> skills => field ??= [.. Base_skill.Listed(skill).OrderBy(row => row.sort)];
}
