namespace Tessaly.Client.Features.Farm;

/// <summary>One plot of the farm scene: its board while locked, its crop in three stages, and the bubbles over it.</summary>
public sealed class FarmLand : Behaviour
{
    public const string Ripe = "_3";

    const string Sprouting = "_1", Growing = "_2", LandWord = "land";
    const double GrownShare = 0.3;

    [Wired] SceneObject board;
    [Wired] SpriteRenderer plant;
    [Wired] SpriteRenderer tipIcon;
    [Wired] SpriteRenderer tipIconBg;

    /// <summary>The watering can and the sickle.</summary>
    [Wired] Sprite[] sprites = [];

    [Wired] SceneObject timeTipObj;
    [Wired] WorldText timeTipText;

    /// <summary>The seconds that the time bubble stays.</summary>
    [Wired] public int showTipTime { get; set; } = 5;

    Base_farm? baseFarm;

    public string landName { get; private set; } = "";
    public string plantStatus { get; private set; } = "";
    public bool isShowTimeTip { get; private set; }
    public int curShowTipTime { get; private set; }
    public CommonCellData? baseData { get; private set; }
    public Base_item? baseItem { get; private set; }
    public Base_farm? BaseFarm { get => baseFarm; set => baseFarm = value; }
    public User_farm? userFarm { get; private set; }

    /// <summary>The plot shown; a new one is drawn afresh, with its seed's row read again.</summary>
    public User_farm? UserFarm
    {
        get => userFarm;
        set
        {
            userFarm = value;
            plantStatus = "";
            if (value is not { seedid: not 0 } planted || planted.seedid == baseItem?.id)
                return;

            baseItem = Db.First<Base_item>($"id = {planted.seedid}");
            baseData = baseItem?.propertyData.Text("gain") is { Length: > 0 } gain ? Yield(gain) : null;
        }
    }

    static CommonCellData Yield(string award)
    {
        var cell = new CommonCellData();
        cell.SetUpFromString(award);
        return cell;
    }

    int NeedTime => baseItem?.propertyData.Int("needTime") ?? 0;

    bool IsOwn => userFarm?.uid == DataPort.user.data.uid;

    protected override void OnCreate()
    {
        var index = Object.SiblingIndex;
        landName = $"{LandWord}_{index}";
        Object.Name = landName;
        timeTipObj.SetActive(isShowTimeTip);
    }

    /// <summary>Draws the plot: a board over locked land, the crop on planted land, bare soil otherwise.</summary>
    public void setPro()
    {
        tipIcon.Object.SetActive(false);
        tipIconBg.Object.SetActive(false);
        plant.Object.SetActive(false);
        board.SetActive(userFarm is null);
        if (userFarm is { seedid: not 0 })
        {
            plant.Object.SetActive(true);
            setStatus();
        }

        if (userFarm is not null && !IsOwn)
            (curShowTipTime, isShowTimeTip) = (0, false);

        timeTipObj.SetActive(isShowTimeTip);
    }

    /// <summary>Moves the crop on to the stage that the clock says, and counts the time bubble down.</summary>
    public void setStatus()
    {
        if (userFarm is not { seedid: not 0 } plot)
            return;

        var stage = Ripe;
        if (!plot.IsRipe)
        {
            var left = plot.matureET - Singleton.Instance.curServerTime;
            setTimeTipText(left);
            stage = StageOf(left, NeedTime);
            CountDownTimeTip();
        }
        else if (isShowTimeTip)
        {
            // Ripening mid-count ends the bubble, rather than leaving it on a countdown that no longer runs.
            (curShowTipTime, isShowTimeTip) = (0, false);
            timeTipObj.SetActive(false);
        }

        if (stage == plantStatus)
            return;

        plantStatus = stage;
        setIcon();
        if (Farm.curView == Farm.WAREHOUSETYPESEED)
            setTipShow(true);
    }

    /// <summary>The stage of a growing crop: sprouting for its first three tenths, then growing.</summary>
    public static string StageOf(long secondsLeft, int needTime)
    {
        var grown = 1 - ((float)secondsLeft / needTime);
        return grown < GrownShare ? Sprouting : Growing;
    }

    public void landShowtime() => setStatus();

    public void setIcon()
    {
        if (userFarm is { seedid: not 0 } plot)
            plant.Sprite = LoadManager.GetBundleAsset<Sprite>(IconName.FARM, $"{plot.seedid}{plantStatus}");
    }

    /// <summary>The sickle over the player's ripe crop; the can over a friend's growing crop not yet watered.</summary>
    public void setTipShow(bool isShown)
    {
        tipIcon.Object.SetActive(false);
        tipIconBg.Object.SetActive(false);
        if (!isShown || userFarm is not { seedid: not 0 } plot)
            return;

        Sprite? icon = null;
        if (IsOwn && plot.IsRipe)
            icon = sprites.ElementAtOrDefault(1);
        else if (!IsOwn && plot.CanBeWateredBy(DataPort.user.data.uid))
            icon = sprites.ElementAtOrDefault(0);

        if (icon is null)
            return;

        tipIcon.Sprite = icon;
        tipIcon.Object.SetActive(true);
        tipIconBg.Object.SetActive(true);
    }

    /// <summary>Shows the time bubble, unless it is already counting.</summary>
    public void setShowTimeTip()
    {
        if (curShowTipTime > 0)
            return;

        (curShowTipTime, isShowTimeTip) = (showTipTime, true);
        timeTipObj.SetActive(true);
    }

    public void setTimeTipText(long secondsLeft)
    {
        var crop = baseData is { } yield ? $"{yield.num} {yield.name}" : "";
        timeTipText.Value = Func.dateFormat("xx:xx:xx", Math.Max(secondsLeft, 0)) + Language.Get("Farm/Left") + "\n"
            + Language.Get("Farm/Yield") + crop;
    }

    void CountDownTimeTip()
    {
        if (curShowTipTime > 0)
        {
            curShowTipTime--;
        }
        else if (isShowTimeTip)
        {
            isShowTimeTip = false;
            timeTipObj.SetActive(false);
        }
    }
}
