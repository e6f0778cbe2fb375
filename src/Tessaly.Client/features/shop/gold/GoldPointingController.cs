/*
 * Opens the spar-to-gold view and keeps it up to date. On the first frame it makes the shared
 * model, asks for today's exchanges and subscribes to changes of the player and of the exchange
 * list. The answer and those changes redraw goldPointingView with the figures and recordGoldView
 * with the records, which is told FIRST while there are none and DEFAULT afterwards.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The view that turns spar into gold, a number of times a day.</summary>
public sealed class GoldPointingController : Behaviour
{
    [Wired] GoldPointingView goldPointingView;
    [Wired] RecordGoldView recordGoldView;
    [Wired] SceneObject? effect;

    /// <summary>The figures of the open view, made anew each time it opens.</summary>
    public static GoldPointingModel? goldPointingModel { get; private set; }

    [Handler]
    public void HideBeforEnter() => effect?.SetActive(false);

    [Handler]
    public void ViewVipPrivilege()
    {
        if (Object.Parent is { } parent)
            VipController.Open(parent, VIPType.OrdinaryVip, ViewState.Show, additional: true, queued: true);
    }

    [Handler]
    public void ClosePanel() => MainController.CloseUI(UIViewName.GOLD_POINTING);

    [Handler]
    public void DestoryThePanel() => Object.Destroy();

    public void GetTodayGoldPointingListCB(JsonValue reply)
    {
        // The reply itself is not read; both views take their figures from DataPort and the model.
        goldPointingView.Show();
        recordGoldView.Show(DataPort.goldPointting.GetAllUserGoldPoint().Count > 0
            ? GoldPointingModel.GoldenType.DEFAULT
            : GoldPointingModel.GoldenType.FIRST);
    }

    public void ChangeUserValue(User user) => goldPointingView.Show();

    public void ChangeListLength(int count) =>
        recordGoldView.Show(count > 0 ? GoldPointingModel.GoldenType.DEFAULT : GoldPointingModel.GoldenType.FIRST);

    protected override void OnFirstFrame()
    {
        // Made before the request and the subscriptions, so that whatever they redraw finds this
        // one model.
        goldPointingModel = new GoldPointingModel();
        // The player may close the view before the answer comes.
        SocketController.api("GoldPointing.GetTodayGoldPointingList", [], reply => this.Alive()?.GetTodayGoldPointingListCB(reply));
        DataPort.user.onValueChanged += ChangeUserValue;
        DataPort.goldPointting.onValueChanged += ChangeListLength;
    }

    protected override void OnRemoved()
    {
        // The events belong to DataPort, which outlives the view, so a handler left on them would
        // be called on a removed view.
        DataPort.user.onValueChanged -= ChangeUserValue;
        DataPort.goldPointting.onValueChanged -= ChangeListLength;
    }
}
