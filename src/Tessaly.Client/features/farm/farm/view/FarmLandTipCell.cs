namespace Tessaly.Client.Features.Farm;

/// <summary>The sign over a plot still to be opened: the next one shows its level and price, and opens on a tap.</summary>
public sealed class FarmLandTipCell : Behaviour
{
    [Wired] SceneObject lvAndGold;
    [Wired] Text lvText;
    [Wired] Text needGold;

    /// <summary>The coin beside the price: that of the currency that the row names.</summary>
    [Wired] Image? needIcon;

    /// <summary>Where the awards of this plot take off and land.</summary>
    [Wired] public SceneObject initPrizePos { get; set; }

    [Wired] public SceneObject endPrizePos { get; set; }

    public int index { get; private set; }
    public int userFarms { get; private set; }
    public Base_farm? basefarm { get; private set; }

    /// <summary>The price, as a currency word and an amount.</summary>
    public string[] openGold { get; private set; } = [];

    public Base_farm? Basefarm
    {
        get => basefarm;
        set => basefarm = value;
    }

    /// <summary>Whether this is the next plot to open.</summary>
    public bool isCanOpen() => index == userFarms;

    public void setPro(int plotIndex)
    {
        (index, userFarms) = (plotIndex, DataPort.farm.GetUserFarmNum());
        Object.SetActive(false);
        if (basefarm is { openLv: not 1 } row)
        {
            openGold = row.money.Split(':');
            lvText.Value = $"L{Func.Obj2StringNumber(row.openLv)}";
            needGold.Value = openGold.ElementAtOrDefault(1) is { } amount ? Func.Obj2StringNumber(amount) : "";
            if (needIcon is not null && DataPort.func.MoneyIcon(openGold[0]) is { } coin)
                needIcon.Sprite = coin;
        }

        if (index < userFarms)
            return;

        Object.SetActive(true);
        lvAndGold.SetActive(index == userFarms);
        StayOverPlot();
    }

    [Handler]
    public void clickOpenLand() => Farm.instance?.openWasteland(index);

    protected override void OnLateFrame() => StayOverPlot();

    // The sign is a widget, the plot a thing in the scene: the sign follows the plot through both cameras.
    void StayOverPlot()
    {
        if (FarmScene.instance is not { } farm || farm.farmLands.ElementAtOrDefault(index) is not { } land
            || UIController.instance is not { } ui)
        {
            return;
        }

        var onScreen = farm.cameraFarm.WorldToScreen(land.Object.Position);
        var depth = ui.cameraUI.WorldToScreen(Object.Position).Z;
        Object.Position = ui.cameraUI.ScreenToWorld(new Vector3(onScreen.X, onScreen.Y, depth));
    }
}
