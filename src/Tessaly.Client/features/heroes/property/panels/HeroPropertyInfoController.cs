/*
 * Fills one block of labels in several layouts: values with growth and rates, whole sentences, one
 * text throughout, or two sets compared. The labels are divided by place, with values from 0,
 * second figures from 4 and rates from 8, so the order of wiring decides where a figure goes. The
 * paged layouts end in UpdatePage, which shows only the page at curPage.
 */
namespace Tessaly.Client.Heroes;

/// <summary>The large attribute panel: values, a second figure beside each, and the rates on further pages.</summary>
public sealed class HeroPropertyInfoController : HeroPropertyInfoBase
{
    const int Values = 0, SecondFigures = 4, Rates = 8;
    const int LineText = 250, CareerLineText = 251, GainLineText = 252, CareerGainLineText = 253;

    [Wired] SceneObject?[] obj_page = [];

    public int curPage { get; private set; }

    /// <summary>
    /// A missing set or a gain of zero or less gives an empty text.
    /// </summary>
    public static string GetPropertyCurrentAddProp(Property? p, PropertyField pf) =>
        p?.GetValue(pf) > 0 ? $"<color=green>+{Whole(p, pf)}</color>" : "";

    public override void UpdateUI(Property property, Property? propertyUp)
    {
        Fill(Values, stat => Whole(property, stat));
        // Without growth, the second figures are left as they are.
        if (propertyUp is not null)
            Fill(SecondFigures, stat => Growth(propertyUp.GetValue(stat)));

        float[] rates = [property.hitRate, property.missRate, property.critRate, property.critDamageRate, property.critReductionRate];
        // Zip stops at the shorter side, so a layout with fewer than 13 labels shows only the
        // rates that it has room for.
        foreach (var (label, rate) in languageLabel.Skip(Rates).Zip(rates))
            label.Value = StatText.Percent(rate, 1);
        UpdatePage();
    }

    public override void UpdateUI(string pro)
    {
        Fill(Values, _ => pro);
        Fill(SecondFigures, _ => pro);
        UpdatePage();
    }

    public override void UpdateUI(Property p, int career) => ShowLines(career, LineText, CareerLineText, stat => [Whole(p, stat)]);

    public override void UpdateUI(Property po, Property? pa, int career) =>
        ShowLines(career, GainLineText, CareerGainLineText, stat => [Whole(po, stat), GetPropertyCurrentAddProp(pa, stat)]);

    /// <summary>Compares two sets, each written into a pattern of its own.</summary>
    public void UpdateUIBy2Prop(Property p1, Property p2, string rep1, string rep2)
    {
        // Only the marks {p1} and {p2} are replaced; a pattern without its mark is written as it
        // stands.
        Fill(Values, stat => rep1.Replace("{p1}", Whole(p1, stat)));
        Fill(SecondFigures, stat => rep2.Replace("{p2}", Whole(p2, stat)));
        UpdatePage();
    }

    [Handler]
    public void OnClickPage()
    {
        // Goes round: with three pages 0, 1, 2 and then 0 again. With one page or none it stays at
        // 0.
        curPage = curPage + 1 < obj_page.Length ? curPage + 1 : 0;
        UpdatePage();
    }

    public void UpdatePage()
    {
        foreach (var (index, page) in obj_page.Index())
            page?.SetActive(index == curPage);
    }

    /// <summary>
    /// The first decimal decides the form. 2.5 becomes 25, which leaves 5, so one decimal is shown;
    /// 3.04 becomes 30, which leaves 0, so none is.
    /// </summary>
    static string Growth(float value) => Func.Obj2StringNumber(value, (int)(value * 10) % 10 == 0 ? 0 : 1);

    void ShowLines(int career, int plainText, int careerText, Func<PropertyField, object[]> figures)
    {
        // The career's name is the first argument of the career texts and is left out for career
        // 0, so the two kinds of text number their arguments differently.
        object[] owner = career == 0 ? [] : [DataPort.num2str.GetData(ENumber2String.CAREER, career)];
        Fill(Values, stat => Language.Get(career == 0 ? plainText : careerText, [.. owner, Property.GetFieldName(stat), .. figures(stat)]));
        languageLabel.Skip(SecondFigures).ShowFirst(0);
    }
}
