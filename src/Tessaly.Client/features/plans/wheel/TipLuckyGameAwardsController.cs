namespace Tessaly.Client.Features.Plans;

/// <summary>
/// What a draw of the wheel gave: one award, or the ten of a ten draw, and a button to draw the same again once the price is
/// in hand.
/// </summary>
public sealed class TipLuckyGameAwardsController : UIViewController<Dictionary<string, object>>
{
    const float TenLayoutY = 24.6f;
    const float OneEffectY = 182.57f;
    const float OpeningStops = 0.9f;
    const int NoSparText = 181;
    const string AgainText = "Plans/Again", AgainFreeText = "Plans/AgainFree";

    [Wired] LuckyGameTipCell CellOne;
    [Wired] SceneObject obj_one;
    [Wired] LuckyGameTipCell[] cellTen = [];
    [Wired] SceneObject obj_ten;
    [Wired] SceneObject fxContainer;
    [Wired] Animator? fx_animator;
    [Wired] AudioClip[] audios = [];
    [Wired] Text txtAgain, txtAgainPrice;
    [Wired] SceneObject againPrice;

    Action<int>? actionBuyCount;

    public bool isAnimationComplete { get; private set; }

    public int type { get; private set; }

    protected override void UpdateUI()
    {
        type = data.GetValueOrDefault("type") is int layout ? layout : 0;
        var awards = data.GetValueOrDefault("data") as List<LuckyGameTipCellVo> ?? [];
        if (data.GetValueOrDefault("OnClickAction") is Action<int> again)
            actionBuyCount = again;

        ShowAgainPrice();
        obj_ten.SetActive(type != 0);
        obj_one.SetActive(type == 0);
        if (type != 0)
        {
            obj_ten.LocalPosition = obj_ten.LocalPosition with { Y = TenLayoutY };
            for (var i = 0; i < Math.Min(cellTen.Length, awards.Count); i++)
                cellTen[i].Data = awards[i];
            return;
        }

        if (awards is [var first, ..])
            CellOne.Data = first;
        fxContainer.LocalPosition = fxContainer.LocalPosition with { Y = OneEffectY };
    }

    protected override void OnFirstFrame()
    {
        if (audios is [var opening, ..])
            SoundManager.I.PlayKeySound2D(opening);
    }

    protected override void OnFrame()
    {
        if (isAnimationComplete || fx_animator.Alive() is not { } animator || animator.Current.NormalizedTime < OpeningStops)
            return;

        isAnimationComplete = true;
        animator.Enabled = false;
    }

    /// <summary>"Again" says what it will take: the price of the same draw, or nothing while a single draw is still free.</summary>
    void ShowAgainPrice()
    {
        var isFree = type == 0 && LuckyGameController.Instance?.freeCount > 0;
        txtAgain.Value = Language.Get(isFree ? AgainFreeText : AgainText);
        againPrice.SetActive(!isFree);
        txtAgainPrice.Value = Func.Obj2StringNumber(type == 1 ? LuckyGameController.costTen : LuckyGameController.costOne, -1);
    }

    /// <summary>Draws the same again: a ten draw needs its crystals in hand, a single one crystals or a free draw.</summary>
    [Handler]
    public void OnClickConfirm()
    {
        var price = type switch { 1 => LuckyGameController.costTen, 0 => LuckyGameController.costOne, _ => 0 };
        var freeLeft = LuckyGameController.Instance?.freeCount ?? 0;
        if (DataPort.user.data.spar < price && (type == 1 || freeLeft < 1))
            DataPort.tip.ViewSysText(NoSparText);
        else
            actionBuyCount?.Invoke(type);

        MainController.CloseUI(UIViewName.TIP_LUCKY_GAME_AWARDS);
    }

    [Handler]
    public void OnClickCanel() => MainController.CloseUI(UIViewName.TIP_LUCKY_GAME_AWARDS);

    protected override void OnRemoved() => actionBuyCount = null;
}
