/*
 * Draws the bank and sends its deposits and claims to the server. OnCreate finds the activity's
 * row and starts a one-second clock; setData asks for the current state. The opening, deposit and
 * one-time claim requests all end in callback, which redraws from DataPort.activity.userBank
 * instead of reading the reply. BankTerms supplies the step and ceiling for the amounts on offer,
 * and SetBankStatus picks the section that fits the deposit held.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>
/// The bank: spar deposited once and taken back with a return from the next morning, or deposited for seven days and taken
/// back a day's return at a time.
/// </summary>
public sealed class ActivityPanelBank : DataListController<UserActivityBank>
{
    const int BankActivity = (int)ActivityType.Bank;
    /// <summary>The height of one amount in a list of amounts.</summary>
    readonly float dropDownCellHeight = 70;
    const int SecondsPerDay = 86400;

    /// <summary>From the first deposit's midnight to one minute past the next one.</summary>
    const int ClaimDelay = SecondsPerDay + 60;

    const int NotOfferedText = 17015;
    const int TitleText = 17036;
    const int CountdownText = 17037;
    const int EndedText = 17039;
    const int DepositText = 17040;
    const int FullText = 17041;
    const int VipTooLowText = 17042;
    const int SevenDaysRunText = 17043;
    const int NotYetText = 17044;

    [Wired] Text titleTxt;
    [Wired] Text depositTxt;
    [Wired] Text timeTxt;
    [Wired] Text timeActivityTxt;
    [Wired] Text txtGetOnceSpar;
    [Wired] DropDown dropDownSeven;
    [Wired] DropDown dropDownSeven2;
    [Wired] DropDown dropDownOnce;
    [Wired] Box dropDownRSeven;
    [Wired] Box dropDownRSeven2;
    [Wired] Box dropDownROnce;
    [Wired] SceneObject firstCont;
    [Wired] SceneObject sevenCont;
    [Wired] SceneObject firstContDay7;
    [Wired] SceneObject btnSaveOnce;
    [Wired] SceneObject btnGetOnce;

    readonly List<UserActivityBank> userBankList = [];
    Base_activity? baseAcitvity;

    /// <summary>
    /// The moment from which the one-time deposit can be claimed, on the same clock as
    /// curServerTime; it is 0 until the first reply, which keeps the claim countdown in BankTime
    /// quiet.
    /// </summary>
    public long getTime { get; private set; }
    public long timeEnd { get; private set; }
    public long timeActivityEnd { get; private set; }
    public int sevenOpenVip { get; private set; }
    public int sevenMaxSpar { get; private set; }

    static long Now => Singleton.Instance.curServerTime;
    static User_activityBank? Bank => DataPort.activity.userBank;

    protected override void OnCreate()
    {
        base.OnCreate();
        baseAcitvity = DataPort.activity.baseActivList.Find(row => row.id == BankActivity);
        if (baseAcitvity is null)
        {
            DataPort.tip.ViewSysText(NotOfferedText);
            Object.Destroy();
            return;
        }

        titleTxt.Value = Language.Get(TitleText);
        timeTxt.Value = "";
        CallRepeating(0, 1, BankTime);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        CancelCall(BankTime);
    }

    /// <summary>The hub's entry: asks for the deposits as they stand.</summary>
    public void setData() => SocketController.api("Activity_bank.Init", [], callback);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var day = cell.Require<ActivityCellBank>();
        day.callBack ??= cellCallBack;
        day.setData(dataList[i], i);
    }

    void callback(JsonValue reply)
    {
        // A reply that comes after the panel gave up for want of its activity has nothing to show.
        if (Bank is not { } bank || baseAcitvity is null)
            return;

        var first = Func.GetTime(bank.firstTime);
        // Taking off the seconds, minutes and hours gives the midnight before the deposit. A
        // deposit at 15:20:30 loses 30 + 1200 + 54000 = 55230 seconds, then gains 86460, so the
        // claim opens at 00:01:00 the next day. This comes first because SetBankStatus writes its
        // countdown from it.
        getTime = bank.firstTime - first.Second - (60 * first.Minute) - (3600 * first.Hour) + ClaimDelay;
        setUserActivityBank();
        ShowDeposit();
        setOptions();
        setOptionsOnce();
        SetBankStatus();
    }

    /// <summary>
    /// Handed to each row as its callBack. It refreshes the rows and the deposit text; the
    /// selectors and the visible section stay as callback last left them.
    /// </summary>
    void cellCallBack(JsonValue reply)
    {
        setUserActivityBank();
        ShowDeposit();
    }

    void setUserActivityBank()
    {
        if (Bank is not { } bank)
            return;

        // Rates and awards are matched to the days by position; a day with no readable rate or
        // award gets 0.
        var rates = (baseAcitvity?.propertyDataSeven ?? []).Text("getSpar", "").ToArray();
        for (var i = 0; i < bank.status.Length; i++)
        {
            var entry = new UserActivityBank
            {
                id = i + 1,
                status = Number(bank.status[i]),
                award = Number(bank.awards.ElementAtOrDefault(i)),
                earningsPercent = float.TryParse(rates.ElementAtOrDefault(i), out var rate) ? rate : 0,
                deposit = bank.deposit,
            };
            if (i < userBankList.Count)
                userBankList[i] = entry;
            else
                userBankList.Add(entry);
        }

        dataList = userBankList;
        Reload();
    }

    void ShowDeposit() => depositTxt.Value = Language.Get(DepositText, Func.Obj2StringNumber(Bank?.deposit ?? 0, 0));

    /// <summary>The amounts that a seven-day deposit may still add, each short of the ceiling.</summary>
    void setOptions()
    {
        var terms = BankTerms.Of(baseAcitvity?.propertyDataSeven ?? [], DataPort.user.data.vip);
        (sevenMaxSpar, sevenOpenVip) = (terms.Max, terms.OpenVip);
        // Integer division drops a partial last step: with a ceiling of 1000, a deposit of 300 and
        // a step of 200, 700 / 200 gives 3, so the choices are 200, 400 and 600. A step of 0,
        // which BankTerms gives for unreadable terms, offers nothing, and Math.Max turns a deposit
        // above the ceiling into no choices.
        var count = terms.Step == 0 ? 0 : (terms.Max - (Bank?.deposit ?? 0)) / terms.Step;
        string[] options = [.. Enumerable.Range(1, Math.Max(0, count)).Select(n => Func.Obj2StringNumber(n * terms.Step, 0))];
        foreach (var (selector, list) in new[] { (dropDownSeven, dropDownRSeven), (dropDownSeven2, dropDownRSeven2) })
        {
            selector.Options = options;
            if (options.Length == 0)
                selector.Interactable = false;
            else
                list.Height = dropDownCellHeight * options.Length;
            selector.SetSilently(0);
        }
    }

    void setOptionsOnce()
    {
        var terms = BankTerms.Of(baseAcitvity?.propertyDataOnce ?? [], DataPort.user.data.vip);
        var once = Bank?.onceDeposit ?? 0;
        // Choices exist until a one-time deposit is made; after that the selector is locked and
        // its caption shows the amount held.
        var count = once < 1 && terms.Step != 0 ? (terms.Max - once) / terms.Step : 0;
        string[] options = [.. Enumerable.Range(1, Math.Max(0, count)).Select(n => $"{n * terms.Step}")];
        dropDownOnce.Options = options;
        dropDownOnce.Interactable = options.Length > 0;
        if (options.Length > 0)
            dropDownROnce.Height = dropDownCellHeight * options.Length;
        dropDownOnce.SetSilently(0);
        if (once >= 1)
            dropDownOnce.Caption.Value = Func.Bare(once);
    }

    /// <summary>
    /// Starts from the look of an empty bank, because an earlier reply may have left another state
    /// behind. A seven-day deposit then shows its own section; a one-time deposit swaps the save
    /// button for the claim button and greys the seven-day part; with neither, the first section
    /// stays ready for both.
    /// </summary>
    void SetBankStatus()
    {
        firstCont.SetActive(false);
        sevenCont.SetActive(false);
        btnGetOnce.SetActive(false);
        btnSaveOnce.SetActive(true);
        dropDownSeven2.Interactable = true;
        Func.SetGrey(firstContDay7, false);
        if (Bank is not { } bank)
            return;

        if (bank.deposit != 0)
        {
            sevenCont.SetActive(true);
            return;
        }

        firstCont.SetActive(true);
        if (bank.onceDeposit == 0)
            return;

        Func.SetGrey(firstContDay7, true);
        btnSaveOnce.SetActive(false);
        btnGetOnce.SetActive(true);
        dropDownSeven2.Interactable = false;
        timeTxt.Value = getTime >= Now ? Language.Get(CountdownText, Func.dateFormat("h:m:s", getTime - Now)) : "";
        var rate = float.TryParse((baseAcitvity?.propertyDataOnce ?? []).Text("getSpar", ""), out var once) ? once : 0;
        // The rate is a fraction and the return is cut to a whole number: 250 at 0.25 earns 62.5,
        // counted as 62, so 312 is shown.
        txtGetOnceSpar.Value = Func.Bare(bank.onceDeposit + (int)(rate * bank.onceDeposit));
    }

    /// <summary>Counts down to the one-time claim and to the bank's end.</summary>
    public void BankTime()
    {
        if (getTime >= Now)
        {
            timeEnd = getTime - Now;
            // The tick on which getTime equals Now clears the text; on later ticks the branch is
            // skipped.
            timeTxt.Value = getTime == Now ? "" : Language.Get(CountdownText, Func.dateFormat("h:m:s", timeEnd));
        }

        var end = DataPort.activity.bankTime;
        if (end < Now)
            return;

        timeActivityEnd = end - Now;
        timeActivityTxt.Value = end == Now ? Language.Get(EndedText)
            : Language.Get(CountdownText, timeActivityEnd < SecondsPerDay + 1 ? Func.dateFormat("h:m:s", timeActivityEnd) : Func.dateFormatDay(timeActivityEnd));
    }

    /// <summary>A seven-day deposit from one of the two selectors: 1 names the second.</summary>
    [Handler]
    public void deposit(int status)
    {
        // SetBankStatus turns dropDownSeven2 off while a one-time deposit is held, so its state
        // serves here as the sign to refuse a seven-day deposit from either selector.
        if (!dropDownSeven2.Interactable)
            return;

        if ((Bank?.deposit ?? 0) >= sevenMaxSpar)
        {
            DataPort.tip.ViewSysText(FullText);
            return;
        }

        if (DataPort.user.data.vip < sevenOpenVip)
        {
            DataPort.tip.ViewSysText(VipTooLowText);
            return;
        }

        Deposit(status == 1 ? dropDownSeven2 : dropDownSeven, 1);
    }

    [Handler]
    public void depositOnce()
    {
        if ((Bank?.deposit ?? 0) >= 1)
        {
            DataPort.tip.ViewSysText(SevenDaysRunText);
            return;
        }

        Deposit(dropDownOnce, 0);
    }

    /// <summary>Sends the chosen amount; a selector with nothing left to offer sends nothing.</summary>
    void Deposit(DropDown selector, int type)
    {
        if (selector.Options.Count == 0)
            return;

        // The amount is read back from the option's text, so the labels built by setOptions and
        // setOptionsOnce must stay readable to str2NumberInt. Type 1 marks a seven-day deposit and
        // 0 a one-time one.
        var amount = Func.str2NumberInt(selector.Options[selector.Value]);
        SocketController.api("Activity_bank.Desposit", new() { ["addSpar"] = $"{amount}", ["type"] = type }, callback);
    }

    [Handler]
    public void OnClickGet()
    {
        if (Now < getTime)
        {
            DataPort.tip.ViewSysText(NotYetText);
            return;
        }

        SocketController.api("Activity_bank.GetAward", new() { ["day"] = 0, ["type"] = 0 }, getSparCallBack);
    }

    void getSparCallBack(JsonValue reply)
    {
        Awards.Show(reply);
        callback(reply);
    }

    /// <summary>
    /// Null, empty, non-numeric or overflowing text counts as 0.
    /// </summary>
    static int Number(string? text) => int.TryParse(text, out var number) ? number : 0;
}
