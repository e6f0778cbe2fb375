using System.Reflection;
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Features.Plans;

// Draws of one and of ten: the request, the light's runs to the slots won, and the award tip.
public sealed partial class LuckyGameController
{
    const int EndedText = 48049;
    const int ConfirmOneText = 48050;
    const int NoSparText = 48051;
    const int ConfirmTenText = 48052;
    const int TenLayoutAbove = 2;
    const float PauseBetweenRuns = 1;

    /// <summary>
    /// How long after the answer the award tip's template begins to be read, a part each frame: from the frame after the
    /// answer's, early in the light's first run, which is never shorter than a lap. Frames of the run do little besides moving
    /// the light, so each has room for a part, and the reading is done before the tip's cells are rehearsed.
    /// </summary>
    const float ReadTipAfter = 0.02f;

    /// <summary>How long after the answer the award tip's cells are rehearsed: a later frame of the same first run.</summary>
    const float RehearseTipAfter = 0.2f;

    /// <summary>
    /// How long after the wheel has shown its slots a slot's cell is first rehearsed for the tip, when no draw has been asked
    /// for meanwhile: the wheel has come in by then and waits for the player, so its frames have room for the driver to make
    /// its programs for faded cells, which would otherwise take a frame of the light's first run.
    /// </summary>
    const float RehearseAtRestAfter = 0.5f;

    /// <summary>
    /// How long the tip's pictures decoded ahead are kept for it: longer than the light takes to visit the ten slots of a draw.
    /// </summary>
    const float TipPicturesKept = 30;

    /// <summary>An opacity that the tip's cells pass through as they fade in.</summary>
    const float FadingIn = 0.5f;

    // The slot that the light stops on first holds the cell of the tip's first award.
    int firstSlot;

    // A slot's cell has been rehearsed while the wheel waited for the player. The rehearsal after an answer still comes, at
    // little cost then, and leaves the driver what it drew with just before the tip opens.
    bool isRehearsedAtRest;

    // The award tip's template, read while the light runs and held until the tip is built from it, so that the frame that
    // opens the tip only copies it.
    SceneObject? tipAhead;

    // The award tip's template while it is being read.
    AssetReading? tipReading;

    static long Spar => DataPort.user.data.spar;

    bool HasEnded => endTime - Now < 0;

    [Handler]
    public void OnClickBtnOneTime()
    {
        if (HasEnded)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        if (freeCount > 0)
        {
            CallForOneTime();
            return;
        }

        DataPort.tip.ViewAnswer(Language.Get(ConfirmOneText, Func.Obj2StringNumber(costOne, -1)), () =>
        {
            if (Spar >= costOne)
                this.Alive()?.CallForOneTime();
            else
                DataPort.tip.ViewSysText(NoSparText);
        });
    }

    /// <summary>Ten draws always cost crystals: the free draws count for single draws only.</summary>
    [Handler]
    public void OnClickBtnTenTime()
    {
        if (HasEnded)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        DataPort.tip.ViewAnswer(Language.Get(ConfirmTenText, Func.Obj2StringNumber(costTen, -1)), () =>
        {
            if (Spar >= costTen)
                this.Alive()?.OnClickCallForTenTime();
            else
                DataPort.tip.ViewSysText(NoSparText);
        });
    }

    public void CallForOneTime() => Draw(0, reply => this.Alive()?.AwardsControllerOnePlayAnimation(reply));

    public void OnClickCallForTenTime() => Draw(1, reply => this.Alive()?.AwardsControllerTenPlayAnimation(reply));

    void Draw(int type, Action<JsonValue> drawn)
    {
        if (basePlan is not { } plan)
            return;

        // What the light lands on shows as it stops, the top bar's figures with it.
        MainTop.HoldFigures(this);
        SocketController.api("Plan.getWheelPrize", new() { ["type"] = type, ["pid"] = plan.id }, drawn,
            (_, _) => MainTop.LetFiguresGo(this));
        CancelCall(RehearseAtRest);

        // The first answer of a game would compile what takes it, the light's runs and the award tip as it first calls them,
        // and the first rehearsal of the tip's cells what draws it.
        _ = CodeAhead.Compile(DrawnCode);
        _ = CodeAhead.Compile(DrawnCalls.Value);
        FrameDrawer.ReadyRehearsals();
    }

    static readonly Type[] DrawnCode =
    [
        typeof(LuckyGameController), typeof(Port_LuckyGameLog), typeof(User_wheel_log), typeof(GetLuckyGameAwardsVo),
        typeof(LuckyGameRunningMessageController), typeof(LuckyGameRunningMessageVo), typeof(LuckyGameRunningMessageCell),
        typeof(LuckyGameRunningMessagePlayVo), typeof(LuckyGameDataRecord), typeof(LuckyGameDataRecordAll),
        typeof(LuckyGameAwardsController), typeof(LuckyGameAward), typeof(Tip_Block), typeof(TipLuckyGameAwardsController),
        typeof(LuckyGameTipCell), typeof(LuckyGameTipCellVo), typeof(UIViewController<Dictionary<string, object>>),

        // A draw that changes the heroes has the town dress the player's figure anew.
        typeof(LocalRoleCreater),
    ];

    // What else the answer, the light and the award tip call, of types that hold much besides.
    static readonly Lazy<MethodBase[]> DrawnCalls = new(() =>
    [
        .. CodeAhead.Members(typeof(TipPort), nameof(TipPort.ViewBlock), nameof(TipPort.ViewUnblock)),
        .. CodeAhead.Members(typeof(SoundManager), nameof(SoundManager.PlayKeySound2D)),
        .. CodeAhead.Members(typeof(UIViewController), nameof(UIViewController.GetPinelineData)),
        .. CodeAhead.Members(typeof(ActivityYYSpecialPanelController), nameof(ActivityYYSpecialPanelController.Instance)),
        .. CodeAhead.Members(typeof(TableViewGroup), nameof(TableViewGroup.Park), nameof(TableViewGroup.ParkAll)),
        .. CodeAhead.Members(typeof(PersonModel), nameof(PersonModel.GetBodyPartEquipUrl)),
        typeof(LoadManager).GetMethod(nameof(LoadManager.ReadBundleAssetInParts))!.MakeGenericMethod(typeof(SceneObject)),
    ]);

    /// <summary>The award tip's "again", which has checked the price: ten draws for 1, one for 0; none once the wheel has ended.</summary>
    public void OnClickOnceAgain(int d)
    {
        if (HasEnded)
        {
            DataPort.tip.ViewSysText(EndedText);
            return;
        }

        if (d == 1)
            OnClickCallForTenTime();
        else if (d == 0)
            CallForOneTime();
    }

    public void AwardsControllerOnePlayAnimation(JsonValue reply)
    {
        DataPort.tip.ViewBlock();
        ReadTipAhead(reply);
        awardsController.Run(FirstIndex(reply), () => this.Alive()?.OnAnimationComplete(reply));
    }

    public void AwardsControllerTenPlayAnimation(JsonValue reply)
    {
        tenData = reply;
        DataPort.tip.ViewBlock();
        if (awardsController.IsSkip)
        {
            awardsController.Run(FirstIndex(reply), OnAnimationTenComplete);
            return;
        }

        listTenData.Clear();
        listTenData.AddRange(Indexes(reply));
        ReadTipAhead(reply);
        OpenTenAwards();
    }

    void ReadTipAhead(JsonValue reply)
    {
        if (awardsController.IsSkip || IsCallPending(ReadTip))
            return;

        firstSlot = FirstIndex(reply);
        CallLater(ReadTipAfter, ReadTip);
        CallLater(RehearseTipAfter, RehearseTip);
    }

    /// <summary>Has a slot's cell rehearsed soon, while the wheel waits for the player, once while it is open.</summary>
    void RehearseSoon()
    {
        if (isRehearsedAtRest || IsCallPending(RehearseAtRest))
            return;

        FrameDrawer.ReadyRehearsals();
        CallLater(RehearseAtRestAfter, RehearseAtRest);
    }

    // Every slot holds the same kind of cell, so the first one readies the driver for whichever award the tip shows first.
    void RehearseAtRest()
    {
        isRehearsedAtRest = true;
        firstSlot = 0;
        RehearseTip();
    }

    /// <summary>
    /// Reads a part of the tip in each frame until it is read. Then has the pictures it shows decoded elsewhere, and how its
    /// parts are copied worked out: its glows and icons would otherwise be decoded one after another in the tip's first frame,
    /// and its own parts' copying compiled in the frame that builds it.
    /// </summary>
    void ReadTip()
    {
        tipReading ??= LoadManager.ReadBundleAssetInParts<SceneObject>(UIViewName.BUNDLE_DIR, UIViewName.TIP_LUCKY_GAME_AWARDS);
        if (tipReading is not { } reading)
            return;

        if (reading.Step())
        {
            CallLater(0, ReadTip);
            return;
        }

        tipReading = null;
        tipAhead = reading.Asset as SceneObject;
        if (tipAhead is not { } tip)
            return;

        Scenes.ReadyPicturesAhead(tip, (int)(TipPicturesKept * Time.TargetFrameRate));
        _ = tip.PlanCopies();
    }

    /// <summary>
    /// The tip fades its award cells in, and a driver that compiles a program for each new way of drawing would compile those
    /// for faded pictures in the tip's first frame, which has the whole tip to draw. The slot's cell is the same kind of cell
    /// with the same picture, drawn solid until now: its parts, drawn faded where nobody sees them, one a frame, have the
    /// driver ready.
    /// </summary>
    void RehearseTip()
    {
        if (firstSlot >= 0 && firstSlot < awardsController.Slots.Count && awardsController.Slots[firstSlot].Cell is { } cell)
        {
            foreach (var part in cell.Object.Children)
                FrameDrawer.Rehearse(part, FadingIn);
        }
    }

    public void OpenTenAwards()
    {
        if (listTenData is [var first, ..])
            awardsController.Run(first, OnAnimationTenComplete);
        else
            OnAnimationTenComplete();
    }

    /// <summary>Each slot of a ten draw in turn, from where the light last stopped, with a pause between runs.</summary>
    public void OnAnimationTenComplete()
    {
        if (listTenData.Count > 0)
            listTenData.RemoveAt(0);

        if (listTenData is [var next, ..])
            DelayRun(next);
        else if (tenData is { } reply)
            OnAnimationComplete(reply);
    }

    public void DelayRun(int v) => CallLater(PauseBetweenRuns, () => awardsController.Run(v, OnAnimationTenComplete));

    public void OnAnimationComplete(JsonValue reply)
    {
        DataPort.tip.ViewUnblock();
        MainTop.LetFiguresGo(this);
        OpenAwards(reply);
        handlerData(reply);
        UpdateTotal();
        UpdateCountButton();
        UpdateTableView();
    }

    public void OpenAwards(JsonValue reply)
    {
        if (!reply.Has("wheelAwards"))
            return;

        var awards = reply.Text("wheelAwards").ToArray(',');
        var classes = reply.Text("types").ToArray(',');
        List<LuckyGameTipCellVo> cells = [.. awards.Select((award, at) =>
            new LuckyGameTipCellVo(award, at < classes.Length ? int.Parse(classes[at]) : 0))];
        Dictionary<string, object> tip = new()
        {
            ["type"] = cells.Count > TenLayoutAbove ? 1 : 0,
            ["data"] = cells,
        };
        if (OnClickAction is { } again)
            tip["OnClickAction"] = again;

        tableView_myRecord.ReloadData(TableView.KeepPosition);
        CancelCall(ReadTip);
        CancelCall(RehearseTip);
        tipReading = null;
        UIViewSwitcher.LoadToState(TipParent(), UIViewName.TIP_LUCKY_GAME_AWARDS, ViewState.Show, tip, additional: true);

        // The tip has been built, from the template read ahead when there was one, and needs it no longer.
        tipAhead = null;
    }

    static SceneObject? TipParent() => VersionInit.Profile.activityYYType switch
    {
        ActivityYYType.TabH => UIController.instance?.canvasFront.Object,
        ActivityYYType.None => ActivityYYSpecialPanelController.Instance?.Object,
        _ => null,
    };

    static int FirstIndex(JsonValue reply) => Indexes(reply) is [var first, ..] ? first : 0;

    static int[] Indexes(JsonValue reply) =>
        [.. reply.Text("nums").ToArray(',').Select(index => int.Parse(index))];

    public void SetSkipStatus()
    {
        var stored = Preferences.GetInt(PlayerKey, SkipOff);
        if (stored == SkipOn)
            OnClickBtnSkipOff();
        else
            OnClickBtnSkipOn();
    }

    /// <summary>A tap on the lit face turns skipping off.</summary>
    [Handler]
    public void OnClickBtnSkipOn()
    {
        SetSkipValue(SkipOff);
        awardsController.flagSkip(false);
        SetSkip();
    }

    [Handler]
    public void OnClickBtnSkipOff()
    {
        SetSkipValue(SkipOn);
        awardsController.flagSkip(true);
        SetSkip();
    }

    public void SetSkipValue(int value) => Preferences.SetInt(PlayerKey, value);

    public void SetSkip()
    {
        btnSkipOn.SetActive(awardsController.IsSkip);
        btnSkipOff.SetActive(!awardsController.IsSkip);
    }
}
