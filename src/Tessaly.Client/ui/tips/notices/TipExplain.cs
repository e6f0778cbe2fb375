namespace Tessaly.Client.UI;

/// <summary>Shows the help text of an explanation id.</summary>
public sealed class TipExplain : UIViewController<int>
{
    const int PointExchangeExplanation = 12;

    [Wired] Text txtContent;

    /// <summary>Puts the rates of the point exchange into the one explanation that quotes them.</summary>
    public static string FormatData(string s, int eid) => eid != PointExchangeExplanation
        ? s
        : Db.All<Base_point_exchange>().Aggregate(
            s,
            (text, rate) => text.Replace($"#num{rate.id}$", Func.Bare(rate.num)).Replace($"#exchange{rate.id}$", Func.Bare(rate.exchange)));

    [Handler]
    public void OnClickClose() => Close();

    protected override void UpdateUI() =>
        txtContent.Value = Db.First<Base_explain>($"eid={Data}") is { } row ? FormatData(row.content, Data) : "";

    protected override void OnRemoved()
    {
        if (ResetHero.Instance is { Object.IsActive: true } panel)
            panel.showHideModel(true);
    }
}
