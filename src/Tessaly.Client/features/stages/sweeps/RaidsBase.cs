namespace Tessaly.Client.Features.Stages;

/// <summary>
/// What both kinds of sweep screen share: the tries and the buttons that ask for one sweep or for the most at once, the
/// offer of whatever the sweeps lack, the request, and the awards of each sweep shown one line after another.
/// </summary>
public abstract class RaidsBase : Behaviour
{
    protected const int ReadyText = 43045, MaxSweepsText = 43056;
    const int DoneText = 43048, BusyText = 43049, NoStaminaOfferText = 43050, SweepsLineText = 43051, NoRefillsText = 43052;
    const int RefillLineText = 43053, SweepingText = 43054, TooManyText = 43055, StaminaLineText = 176, OutOfStaminaText = 24006;
    const string SweepsLine = "X10";
    const int SweepsLinePrice = 20, RefillPriceWithoutRow = 20;
    const int MostAtOnce = 5;
    const float LineDelay = 0.1f, LinePause = 0.3f;

    [Wired] protected Text m_ChallengeNumText;
    [Wired] protected Text m_MaxRaidsText5;
    [Wired] protected Text m_NeedActionText1;
    [Wired] protected Text m_NeedActionText5;
    [Wired] protected SceneObject btnVip;
    [Wired] protected SceneObject btnAdd;
    [Wired] protected Text txt_ready;
    [Wired] Button[] m_ButtonList = [];
    [Wired] SceneObject m_RaidsInfoParent;
    [Wired] RaidsInfoCell m_RaidsInfoTemplate;
    [Wired] ScrollBar m_InfoScrollBar;
    [Wired] HeroExpProg expProg;
    [Wired] SceneObject tipObj;
    [Wired] Text txt_tip;
    [Wired] SceneObject? emptyNote;

    readonly List<RaidsInfoCell> lines = [];
    long toJavaTime;

    /// <summary>The material that the player is looking for, as "i_1001:10" or "f_101:2"; empty when nothing is sought.</summary>
    public static string awardNeed { get; set; } = "";

    public User_copy? ucopy { get; set; }

    protected Base_copy? baseCopy { get; private set; }
    protected Base_vip? vip { get; private set; }
    protected int modifiedNum { get; set; } = 1;

    /// <summary>What the button for the most sweeps asks for.</summary>
    protected int maxRaids { get; private set; }

    /// <summary>The awards of the last sweeps are still being shown.</summary>
    protected bool isRaids { get; private set; }

    protected List<string> awards { get; } = [];
    protected List<string> listinfo { get; } = [];
    protected List<int> listmoney { get; } = [];

    /// <summary>The most sweeps at once that the tries allow: those left, or all of a day's when none are left.</summary>
    public static int MaxRaidsFor(int challengesLeft, int challengesADay) => challengesLeft switch
    {
        >= MostAtOnce => MostAtOnce,
        >= 1 => challengesLeft,
        _ => challengesADay is >= 1 and <= MostAtOnce ? challengesADay : MostAtOnce,
    };

    /// <summary>Redraws what depends on the tries left, after a sweep or a refill.</summary>
    public virtual void UpdateChallengeText(int num) => maxRaids = MaxRaidsFor(ucopy?.num ?? 0, baseCopy?.num ?? 0);

    /// <summary>Takes the stage that the screen was opened with, and starts over with it.</summary>
    public virtual void InitVersion()
    {
        tipObj.SetActive(false);
        if (UIViewPipeline.Get(UIViewName.RAIDS) is not User_copy stage)
            return;

        ucopy = stage;
        SetUp();
    }

    [Handler]
    public void ClickAddChallenge()
    {
        if (ucopy is not null)
            _ = new AddChallenge(ucopy.copyID, 0, ucopy, this);
    }

    /// <summary>Lets the player leave and start again, or not.</summary>
    public void SetAllButtonDisable(bool state)
    {
        SetInteractable("ReturnButton", state);
        SetInteractable("StartRaidsButton", state);
    }

    protected virtual void SetUp()
    {
        baseCopy = ucopy?.baseData;
        vip = DataPort.vip.SelectFirstBase(DataPort.vip.VipLv());
        ResetChoice();
        txt_ready.Value = Language.Get(ReadyText);
        m_NeedActionText1.Value = $"x{Func.Obj2StringNumber(baseCopy?.needAction)}";
    }

    /// <summary>Back to one sweep, after the set-up and after every sweep.</summary>
    protected virtual void ResetChoice()
    {
        modifiedNum = 1;
        UpdateChallengeText(ucopy?.num ?? 0);
    }

    protected virtual void OnButton(string name)
    {
        switch (name)
        {
            case "AddButton":
                ClickAdd();
                break;
            case "BtnRaids1":
                RequestRaids(1);
                break;
            case "BtnRaids5":
                RequestRaids(maxRaids);
                break;
        }
    }

    /// <summary>The count that the player chose was taken.</summary>
    protected virtual void OnCountAccepted() { }

    /// <summary>Adds the line of the items that the sweeps lack, if they cost any.</summary>
    protected virtual void OfferItems(int num) { }

    protected virtual void OnSweepsDone(JsonValue reply) { }

    protected void SetInteractable(string name, bool state)
    {
        if (Array.Find(m_ButtonList, button => button.Object.Name == name) is { } button)
            button.Interactable = state;
    }

    protected void AddLine(string info, int price)
    {
        listinfo.Add(info);
        listmoney.Add(price);
    }

    protected override void OnCreate()
    {
        ShowEmpty(true);
        tipObj.SetActive(false);
        btnVip.SetActive(false);
        DataPort.pet.onValueChanged += ShowMainRole;
    }

    protected override void OnFirstFrame()
    {
        WeakTip.onClickBtnNext(Object, "RaidsStart");
        foreach (var button in m_ButtonList)
            button.Click.Add(() => OnButton(button.Object.Name));
        ShowMainRole(null);
    }

    protected override void OnRemoved()
    {
        awardNeed = "";
        WeakTip.onClickBtnNext(Object, "CloseRaids");
        DataPort.pet.onValueChanged -= ShowMainRole;
    }

    void ShowEmpty(bool isEmpty)
    {
        emptyNote?.SetActive(isEmpty);
        m_InfoScrollBar.Object.SetActive(!isEmpty);
    }

    void ShowMainRole(User_pet? _)
    {
        if (DataPort.pet.GetRoleMain() is { } role)
            expProg.Data = role;
    }

    /// <summary>One more sweep, if the tries, the sweeps and the stamina allow it.</summary>
    void ClickAdd()
    {
        modifiedNum++;
        var left = baseCopy is null ? null : DataPort.copy.GetSection(baseCopy.id);
        if (left is null || left.num < 1)
        {
            if (ucopy is not null)
                _ = new AddChallenge(ucopy.copyID, 0, ucopy, this);
            modifiedNum--;
        }
        else if (left.num < modifiedNum)
        {
            DataPort.tip.ViewSysText(TooManyText);
            modifiedNum--;
        }
        else if (DataPort.raids.userRaids is { raidsNum: > 0 } allowance && allowance.raidsNum >= modifiedNum)
        {
            var user = DataPort.user.data;
            if (user.action < 1 || user.action < modifiedNum * baseCopy!.needAction)
            {
                modifiedNum--;
                DataPort.tip.ViewSysText(OutOfStaminaText);
                MainController.OpenUI(UIViewName.TIP_BUY_ACTION);
            }
            else
            {
                OnCountAccepted();
            }
        }
        else
        {
            _ = new AddRaids();
            modifiedNum--;
        }
    }

    /// <summary>Asks for sweeps, after offering in one go whatever they lack.</summary>
    void RequestRaids(int num)
    {
        var now = Singleton.Instance.curServerTime;
        if (now - toJavaTime < 1)
            return;

        toJavaTime = now;
        listinfo.Clear();
        listmoney.Clear();
        if (isRaids)
        {
            DataPort.tip.ViewSysText(BusyText);
            return;
        }

        if (ucopy is null || baseCopy is null || !OfferStamina(num) || !OfferChallenges(num))
            return;

        OfferItems(num);
        if (listinfo.Count == 0)
            Send(num);
        else
            RaidsTip.Show(Object, new RaidsTipVO([.. listinfo], [.. listmoney], () => Send(num)));
    }

    /// <summary>Also offers the sweeps, which come between the stamina and the tries.</summary>
    bool OfferStamina(int num)
    {
        var user = DataPort.user.data;
        if (user.action < num * baseCopy!.needAction)
        {
            if (StaminaOffer(user) is not { } offer)
            {
                DataPort.tip.ViewSysText(NoStaminaOfferText);
                return false;
            }

            AddLine(Language.Get(StaminaLineText) + offer.get, offer.cost);
        }

        if ((DataPort.raids.userRaids?.raidsNum ?? 0) < num)
            AddLine(Language.Get(SweepsLineText) + SweepsLine, SweepsLinePrice);
        return true;
    }

    bool OfferChallenges(int num)
    {
        if (ucopy!.num >= num)
            return true;

        var refills = (DataPort.vip.SelectFirstBase(DataPort.vip.VipLv())?.resetEliteT ?? 0) - ucopy.resetNum;
        if (refills < 1)
        {
            DataPort.tip.ViewSysText(NoRefillsText);
            return false;
        }

        AddLine(Language.Get(RefillLineText),
            Db.First<Base_cost_get>($"type=4 and num={ucopy.resetNum + 1}")?.cost ?? RefillPriceWithoutRow);
        return true;
    }

    static Base_cost_get? StaminaOffer(User user) =>
        (DataPort.vip.SelectFirstBase(user.vip)?.buyPhyT ?? 0) - user.numAddAction < 1
            ? null
            : Db.First<Base_cost_get>($"type=1 and num={user.numAddAction + 1}");

    void Send(int num)
    {
        txt_ready.Value = $"<color=#ff0000>{Language.Get(SweepingText)}</color>";
        lines.ForEach(line => line.Object.Destroy());
        lines.Clear();
        ShowEmpty(true);
        awards.Clear();
        SocketController.api("Raids.StartRaids", new() { ["modifiedNum"] = num, ["cid"] = baseCopy!.id }, OnReply);
    }

    void OnReply(JsonValue reply)
    {
        if (!this.IsAlive())
            return;

        OnSweepsDone(reply);
        if (reply.Get("raidsAwards") is { IsArray: true } sweeps)
            awards.AddRange(sweeps.Rows.Select(sweep => sweep.ToString()));

        isRaids = true;
        Run(ShowAwards());
        ResetChoice();
        Tip_TeamLvUp.CheckOldLvUp();
    }

    IEnumerable<Wait> ShowAwards()
    {
        for (var index = 0; index < awards.Count; index++)
        {
            var isLast = index == awards.Count - 1;
            if (isLast)
            {
                txt_ready.Value = $"<color=#00ff00>{Language.Get(DoneText)}</color>";
                DataPort.tip.ViewSysText(DoneText);
                tipObj.SetActive(ShowSought());
            }

            yield return Wait.Seconds(LineDelay);
            var line = m_RaidsInfoTemplate.Object.Copy(m_RaidsInfoParent).Require<RaidsInfoCell>();
            (line.Object.LocalScale, line.Object.LocalPosition) = (Vector3.One, Vector3.Zero);
            line.Object.SetActive(true);
            line.Show(index + 1, awards[index]);
            lines.Add(line);
            ShowEmpty(false);

            yield return Wait.Seconds(LinePause);
            m_InfoScrollBar.Value = 0;
        }

        // New lines take their places when the frame is laid out, so lines that came all at once, as the back key brings
        // them, are followed to the last only in the frame after.
        yield return Wait.Frames(1);
        m_RaidsInfoParent.GetInParents<ScrollView>()?.ScrollToEnd();
        isRaids = false;
    }

    /// <summary>Writes how much of the sought material the player has now, and tells whether to show it.</summary>
    bool ShowSought()
    {
        tipObj.SetActive(false);
        if (SoughtMaterial.Read(awardNeed) is not { } sought || sought.Describe() is not { } text)
            return false;

        txt_tip.Value = text;
        return true;
    }
}
