namespace Tessaly.Client.Heroes;

/// <summary>A block of attribute labels. Each layout fills them for the kinds of content that it has room for.</summary>
public class HeroPropertyInfoBase : Behaviour
{
    /// <summary>The four main attributes, then a second figure for each, then the rates.</summary>
    [Wired] public Text[] languageLabel { get; private set; }

    public virtual void UpdateUI(Property p, int career) { }

    /// <param name="po">The attributes as they are.</param>
    /// <param name="pa">What would be added.</param>
    public virtual void UpdateUI(Property po, Property? pa, int career) { }

    /// <param name="propertyUp">The growth for each level.</param>
    public virtual void UpdateUI(Property property, Property? propertyUp) { }

    public virtual void UpdateUI(string pro) { }

    protected static string Whole(Property stats, PropertyField stat) => Func.Obj2StringNumber(stats.GetValue(stat), 0);

    /// <summary>Writes four labels, one for each main attribute.</summary>
    protected void Fill(int first, Func<PropertyField, string> write)
    {
        foreach (var (label, stat) in languageLabel.Skip(first).Zip(HeroFigures.Main))
            label.Value = write(stat);
    }
}
