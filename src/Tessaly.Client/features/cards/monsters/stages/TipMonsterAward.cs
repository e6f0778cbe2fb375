namespace Tessaly.Client.Features.Cards;

/// <summary>What a sweep of a card stage brought.</summary>
public sealed class TipMonsterAward : UIViewController
{
    public const string ViewName = "TipMonsterAward";
    const int FewAwards = 2;

    [Wired] CellItemList cellAwardList;
    [Wired] Box rtfContent;
    [Wired] AudioClip? sound;

    public static void Show(string awards) =>
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, ViewName, ViewState.Show, awards);

    [Handler]
    public void OnClose() => MainController.CloseUIToView(ViewName, isAdd: true, queued: false, instant: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        cellAwardList.OnClickCell = _ => { };
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not string awards)
            return;

        var entries = awards.ToArray(',');
        // A short list is centred: the strip shrinks to its cells and stays in the middle of the tip.
        if (entries.Length <= FewAwards)
            rtfContent.Width = entries.Length * cellAwardList.height;
        cellAwardList.setData(entries);
    }

    protected override void OnFirstFrame()
    {
        if (sound is not null)
            SoundManager.I.PlayKeySound2D(sound);
    }
}
