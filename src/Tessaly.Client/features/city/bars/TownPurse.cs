namespace Tessaly.Client.City;

/// <summary>
/// Stamina, gold and spar for a screen that lies over the town's own bar, written as that bar writes them, so that a holding
/// reads the same on the screen as in the town.
/// </summary>
public sealed class TownPurse : Behaviour
{
    [Wired] Text txt_actionP, txt_goldP, txt_sparP;

    [Handler]
    public void ClickAddAction() => MainController.OpenUI(UIViewName.TIP_BUY_ACTION);

    [Handler]
    public void ClickAddGold() => MainController.OpenUI(UIViewName.GOLD_POINTING);

    [Handler]
    public void OnClickAddSpar() => MainController.OpenUI(UIViewName.CHARGE);

    protected override void OnCreate()
    {
        DataPort.user.onValueChanged += Show;
        Show(DataPort.user.data);
    }

    protected override void OnRemoved() => DataPort.user.onValueChanged -= Show;

    void Show(User user) => (txt_actionP.Value, txt_goldP.Value, txt_sparP.Value) = MainTop.TownAmounts(user);
}
