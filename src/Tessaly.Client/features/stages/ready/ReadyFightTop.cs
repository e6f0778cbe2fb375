/*
 * Shows the player's stamina, gold and spar, and opens a further view from the add button of each.
 * It redraws on every user change between OnCreate and OnRemoved.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A currency bar for a panel before a fight.</summary>
public sealed class ReadyFightTop : Behaviour
{
    [Wired] Text txt_actionP, txt_goldP, txt_sparP;

    public static ReadyFightTop? instances { get => field.Alive(); private set; }

    [Handler]
    public void ClickAddAction() => AddAction.Show();

    [Handler]
    public void ClickAddGold() => OpenInFront(UIViewName.GOLD_POINTING);

    [Handler]
    public void OnClickAddSpar() => OpenInFront(UIViewName.CHARGE);

    protected override void OnCreate()
    {
        DataPort.user.onValueChanged += upDataUI;
        // Draws the present values by hand, as the event only brings later changes.
        upDataUI(DataPort.user.data);
        instances = this;
    }

    protected override void OnRemoved() => DataPort.user.onValueChanged -= upDataUI;

    static void OpenInFront(string view) => MainController.OpenUI(view, Scenes.FindByTag(TipPort.TipCanvasTag));

    void upDataUI(User user)
    {
        // Reads as held over maximum, such as 35/60, with the maximum taken from the row of the
        // player's level.
        txt_actionP.Value = $"{Func.Obj2StringNumber(user.action)}/{Func.Obj2StringNumber(DataPort.pet.FindLevel(user.lv)?.max_action)}";
        (txt_goldP.Value, txt_sparP.Value) = (Func.NumAddUint(user.gold), Func.NumAddUint(user.spar));
    }
}
