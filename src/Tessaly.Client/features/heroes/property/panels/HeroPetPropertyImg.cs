/*
 * Labels the four main attributes and writes a whole figure for each, with a coloured increase
 * where there is one. The overload without an increase passes null to the other, so both write the
 * captions first and then the figures.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The small attribute panel, whose captions name the career that the attributes go to.</summary>
public sealed class HeroPetPropertyImg : HeroPropertyInfoBase
{
    // The captions of all heroes; those of each career follow, four at a time.
    const int AttackText = 10077, HealthText = 10078, MagicDefenceText = 10079, DefenceText = 10080;
    const int TextsPerCareer = 4, LastCareer = 3;

    [Wired] Text[] txts_prop;
    [Wired] string addColor = "#00FB01";

    public static string hpc(int career) => Caption(HealthText, career);

    public static string attackc(int career) => Caption(AttackText, career);

    public static string pdefc(int career) => Caption(DefenceText, career);

    public static string mdefc(int career) => Caption(MagicDefenceText, career);

    public override void UpdateUI(Property p, int career) => UpdateUI(p, null, career);

    public override void UpdateUI(Property po, Property? pa, int career)
    {
        SetCurrProp(career);
        Fill(0, stat => Whole(po, stat) + Increase(pa?.GetValue(stat)));
    }

    /// <summary>
    /// Pairs by place, so the labels must be wired as health, attack, defence and magic defence,
    /// which is not the order of the text numbers.
    /// </summary>
    public void SetCurrProp(int career)
    {
        foreach (var (label, caption) in txts_prop.Zip([hpc(career), attackc(career), pdefc(career), mdefc(career)]))
            label.Value = caption;
    }

    /// <summary>
    /// Career 0 takes the common captions. Each further career lies four texts on: defence for
    /// career 2 is 10080 + 2 * 4 = 10088. A career outside 0 to 3 gets an empty caption.
    /// </summary>
    static string Caption(int text, int career) => career is >= 0 and <= LastCareer ? Language.Get(text + career * TextsPerCareer) : "";

    /// <summary>
    /// Null, zero and negative amounts all fail the comparison and write nothing.
    /// </summary>
    string Increase(float? amount) => amount > 0 ? $"<color={addColor}>+{Func.Obj2StringNumber(amount)}</color>" : "";
}
