namespace Tessaly.Client.Heroes;

/// <summary>The slot of one kind of experience bottle: a tap uses one, and holding it uses one after another.</summary>
public sealed class HeroUpExpBottle : UIDataController<User_item>
{
    const int AtCapText = 12021;
    const float HoldSeconds = 0.3f, RepeatSeconds = 0.05f, LevelPauseSeconds = 0.5f;

    [Wired] SceneObject objAdd;

    CommonCell? cell;
    Routine? repeating;

    /// <summary>Whether the press has lasted long enough to be a hold.</summary>
    bool isDelayAdd;

    /// <summary>The preview of the hero that drinks.</summary>
    public User_pet? userPet { get; set; }

    public Action<HeroUpExpBottle>? onAddExp { get; set; }

    /// <summary>Runs when the bottle is let go.</summary>
    public Action? OnMaxLv { get; set; }

    public bool adding { get; private set; }

    /// <summary>Ends a hold without counting it as a release.</summary>
    public void Interrupt()
    {
        CancelCall(delayAdd);
        CancelCall(DelayEatExp);
        repeating?.Stop();
        adding = false;
    }

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(Object);
        (cell.onPointerDown, cell.onPointerUp) = (_ => OnStartAddExp(), OnEndAddExp);
        cell.Data = new CommonCellData(Data);
        ShowStock(true);
    }

    protected override void UpdateUINull() => ShowStock(false);

    protected override void OnDeactivated() => Interrupt();

    protected override void OnRemoved() => cell?.Clear();

    void ShowStock(bool hasAny)
    {
        objAdd.SetActive(!hasAny);
        cell?.Object.SetActive(hasAny);
    }

    void OnStartAddExp()
    {
        isDelayAdd = false;
        if (userPet is not null && !adding && HeroUpExpController.Instance is { expProg.isAnimating: false })
            CallLater(HoldSeconds, delayAdd);
    }

    void delayAdd()
    {
        adding = isDelayAdd = true;
        DelayEatExp();
    }

    void DelayEatExp() => repeating = Run(RequestRoutine());

    IEnumerable<Wait> RequestRoutine()
    {
        do
            yield return Wait.Seconds(RepeatSeconds);
        while (adding && RequestAddExp(isJumpCheckLv: false));
    }

    void OnEndAddExp(CommonCell released)
    {
        StopAddExp();
        WeakTip.onClickBtnNext(released.Object, "ExpWater");
    }

    void StopAddExp()
    {
        if (!isDelayAdd)
            RequestAddExp(isJumpCheckLv: true);

        Interrupt();
        OnMaxLv?.Invoke();
    }

    /// <param name="isJumpCheckLv">A tap does not pause for a level that has just been gained.</param>
    /// <returns>Whether a hold may go straight on.</returns>
    bool RequestAddExp(bool isJumpCheckLv)
    {
        if (HeroUpExpController.Instance is not { } panel || userPet is null || Data is not { } stock)
            return false;

        if (panel.checkLvMax())
        {
            adding = false;
            DataPort.tip.ViewSysText(AtCapText);
            return false;
        }

        if (panel.ChectUpLv() && !isJumpCheckLv)
        {
            CallLater(LevelPauseSeconds, DelayEatExp);
            return false;
        }

        stock.num--;
        userPet.exp += stock.BaseItem?.propertyData.Int("pexp") ?? 0;
        onAddExp?.Invoke(this);
        Sounds.Play("HeroExping");
        Data = stock.num > 0 ? stock : null;

        // An empty slot has no cell left to report the release.
        if (stock.num == 0 && adding)
            StopAddExp();

        return stock.num > 0;
    }
}
