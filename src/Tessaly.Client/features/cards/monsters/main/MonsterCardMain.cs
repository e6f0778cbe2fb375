/*
 * Keeps the chapter shown, its record and the last page, and carries the codex from opening to
 * removal. OnBeforeShow hides the panel behind a loader and asks the server; OnOpened then chooses
 * a record, sets the page range, draws, and only after that listens for changes. A page turn sets
 * isRefresh, pageCurr and dataUser together before updataUI, which draws from them. OnRemoved
 * stores the page, stops the timers, drops the subscriptions and destroys the top panel.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>
/// The codex of monster cards, a chapter a page: the chapter's card stage, its groups with the cards each asks for, the
/// counts of groups activated and finished, the next chapter bonus, and the ways to the card list, the exchange and the draws.
/// </summary>
public sealed partial class MonsterCardMain : DataListController<MonsterGroup_VO>
{
    const int ChapterClosedText = 26019, CodexText = 26020, ActivatedText = 26021, NextBonusText = 26022;
    const int SamePageText = 26023, TurnedText = 26024, ActivatedOfText = 290, FinishedOfText = 291, NotOpenText = 36;
    const int CodexDrawPage = 3;
    const string HeroKeyword = "monster";
    const float LoaderSafetySeconds = 20, LoaderLingerSeconds = 1;

    [Wired] Text txt_title2;
    [Wired] Image bgMap;
    [Wired] Button btnLeft;
    [Wired] Button btnRight;
    [Wired] SceneObject btnRedLeft;
    [Wired] SceneObject btnRedRight;
    [Wired] SceneObject tipNewL;
    [Wired] SceneObject tipNewR;
    [Wired] MonsterPanelTopCell topCell;
    [Wired] MonsterPropIconCell iconCell;
    [Wired] SceneObject topPanel;
    [Wired] SceneObject panelCont;
    [Wired] Text txt_currActiv;
    [Wired] Text txt_nextActiv;
    [Wired] SceneObject[] obj_proInfo = [];
    [Wired] Text txt_activ;
    [Wired] Text txt_comp;
    [Wired] SceneObject? obj_clickRight;
    [Wired] SceneObject? objExChip;
    [Wired] Text? txt_num;
    [Wired] AudioClip? soundClick;

    int pageCurr = 1;
    int pageMax = 1;
    /// <summary>
    /// Null when no record could be chosen; the codex then has the single page 1 and its arrows are
    /// off.
    /// </summary>
    User_monster_copy? dataUser;
    /// <summary>
    /// Server time of the last jump to the draws, which onJumpCard compares with the present.
    /// </summary>
    long openTime;

    public static MonsterCardMain? instances { get => field.Alive(); private set; }

    /// <summary>Asks the card stage panel to show its rewards from the start.</summary>
    public bool isRefresh { get; set; } = true;

    /// <summary>A group was raised while the codex was open: the heroes' power wants working out again.</summary>
    public bool isUpdatePetFight { get; set; }

    public int CurrChapter => pageCurr;

    /// <summary>
    /// The user's id is part of the key, so each account on a device returns to its own page.
    /// </summary>
    static string PageKey => $"MonsterCard{DataPort.user.data.uid}";

    static bool NamesReceiver => VersionInit.Profile.monsterPropertyType == VersionEnum.MonsterPropertyType.Version1;

    /// <summary>
    /// Turns to a chapter by number and tells the player the outcome: already there, closed, or
    /// turned. The arrow handlers go through TurnTo, which gives no message.
    /// </summary>
    public void ChangePage(int chapter)
    {
        if (chapter == pageCurr)
        {
            DataPort.tip.ViewSysText(SamePageText);
            return;
        }

        // Pages run from 1 to pageMax; with pageMax 5, both 0 and 6 are refused and the page
        // stays.
        if (chapter < 1 || chapter > pageMax)
        {
            DataPort.tip.ViewSysText(ChapterClosedText);
            return;
        }

        (pageCurr, isRefresh) = (chapter, true);
        dataUser = DataPort.monsterC.GetCopyBuyChapter(chapter);
        updataUI();
        DataPort.tip.ViewSysText(TurnedText);
    }

    /// <summary>The summoning hall lies over the codex instead, so the codex need not step aside.</summary>
    public void setVisible(bool isVisible) { }

    public void playClickSound()
    {
        if (soundClick is not null)
            SoundManager.I.PlayKeySound2D(soundClick, options: new KeySoundOptions { key = "monstercard" });
    }

    [Handler]
    public void onClickLeft()
    {
        // The handler keeps the lower bound itself and does not rely on the arrow being disabled.
        if (pageCurr <= 1)
        {
            pageCurr = 1;
            return;
        }

        TurnTo(pageCurr - 1);
    }

    [Handler]
    public void onClickRight()
    {
        if (pageCurr >= pageMax)
        {
            pageCurr = pageMax;
            return;
        }

        TurnTo(pageCurr + 1);
    }

    [Handler]
    public void OnClickUseExPrice()
    {
        // The choice is kept in the port, not in this view; the redraw brings the switch and the
        // rest of the page into line with it.
        DataPort.monsterC.IsUserExChip = !DataPort.monsterC.IsUserExChip;
        updataUI();
    }

    [Handler]
    public void onClickCard() => OpenInFront(UIViewName.MONSTER_CARD_LIST, true);

    [Handler]
    public void onClickChange() => OpenInFront(UIViewName.MONSTER_CHANGE, pageCurr);

    [Handler]
    public void onClickProperty() => OpenInFront(UIViewName.MONSTER_GROUPPRO, true);

    [Handler]
    public void onJumpCard()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.t图鉴抽卡))
        {
            DataPort.tip.ViewSysText(NotOpenText);
            return;
        }

        var now = Singleton.Instance.curServerTime;
        // A second click at the same server time does nothing, so the draws are not opened twice.
        if (now <= openTime)
            return;

        openTime = now;
        MainController.CloseUI(UIViewName.MONSTER_CARD);
        MainController.OpenUI(UIViewName.CARD, data: CodexDrawPage, isAdd: true);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.MONSTER_CARD);

    protected override void OnCreate()
    {
        // Hidden here because setTipNew, which sets them later, runs only for Version0.
        tipNewL.SetActive(false);
        tipNewR.SetActive(false);
        instances = this;
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    /// <summary>
    /// OnOpened may move topPanel under another parent, where it no longer follows this object, so
    /// it is shown and hidden by hand.
    /// </summary>
    protected override void OnActivated() => topPanel.SetActive(true);

    protected override void OnDeactivated() => topPanel.Alive()?.SetActive(false);

    protected override void OnBeforeShow()
    {
        DataPort.loader.Open();
        // Closes the loader after 20 seconds if no reply has come, so that the player is not left
        // waiting behind it.
        CallLater(LoaderSafetySeconds, closeLoad);
        panelCont.SetActive(false);
        SocketController.api("Monster.open", [], OnOpened);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Drops the pending timers, so closeLoad cannot run for a view already removed.
        CancelCalls();
        Preferences.SetInt(PageKey, pageCurr);
        // Once moved to the top container, the panel would outlive this view if it were not
        // destroyed here.
        topPanel.Alive()?.Destroy();
        // Done once on leaving, however many groups were raised in the meantime.
        if (isUpdatePetFight)
            DataPort.pet.UpdateRolePet(new() { [HeroKeyword] = 0 });

        DataPort.monsterC.onValueChangedCopy -= onChangeValue;
        DataPort.monsterC.onValueChangedMonster -= onChangeValueMonster;
        if (instances == this)
            instances = null;

        DataPort.monsterC.clearBaseList();
    }

    void OnOpened(JsonValue reply)
    {
        DataPort.loader.Close();
        // Must come before the new timer, which it would otherwise cancel too; what it drops here
        // is the 20-second one from OnBeforeShow.
        CancelCalls();
        CallLater(LoaderLingerSeconds, closeLoad);
        panelCont.SetActive(true);
        dataUser = ChooseRecord();
        var port = DataPort.monsterC;
        // The last page is the chapter of the last record, or the chosen chapter if there is no
        // such record.
        if (dataUser is not null)
            (pageCurr, pageMax) = (dataUser.chapter, port.getLastCopy()?.chapter ?? dataUser.chapter);
        else
            (pageCurr, pageMax) = (1, 1);

        updataUI();
        // Removing before adding leaves exactly one subscription, even if a reply is handled more
        // than once.
        port.onValueChangedCopy -= onChangeValue;
        port.onValueChangedMonster -= onChangeValueMonster;
        port.onValueChangedCopy += onChangeValue;
        port.onValueChangedMonster += onChangeValueMonster;
        if (MainController.ContainerTop is { } top)
            topPanel.SetParent(top, keepWorldPose: false);
    }

    /// <summary>The chapter that the opener asked for, else the one shown last, else the furthest one open.</summary>
    User_monster_copy? ChooseRecord()
    {
        var port = DataPort.monsterC;
        // A running guide step of this type overrides what the opener asked for and leads to
        // chapter 1. The opener may have passed a record, a chapter number or something else,
        // which the switch sorts out.
        var asked = WeakTip.instances?.STEP_VO is WeakTip_StepCopyActivMonster ? 1 : UIViewPipeline.Get(UIViewName.MONSTER_CARD);
        User_monster_copy? chosen = null;
        switch (asked)
        {
            case User_monster_copy copy:
                chosen = copy;
                break;
            // Has to precede the plain int case, which would take these numbers as well. With the
            // last record at chapter 4, asking for 6 shows the message and falls through to the
            // last open record.
            case int chapter when chapter > (port.getLastCopy()?.chapter ?? int.MinValue):
                DataPort.tip.ViewSysText(ChapterClosedText);
                break;
            case int chapter:
                chosen = port.GetCopyBuyChapter(chapter);
                break;
            default:
                // Reached when neither a record nor a number was passed; a player with no stored
                // page starts from chapter 1.
                chosen = port.GetCopyBuyChapter(Preferences.GetInt(PageKey, 1));
                break;
        }

        return chosen ?? port.getLastOpenCopy();
    }

    void closeLoad()
    {
        DataPort.loader.Close();
        // Also cancels whichever timer is still waiting, since one closing is enough.
        CancelCalls();
    }

    void TurnTo(int chapter)
    {
        (isRefresh, pageCurr) = (true, chapter);
        dataUser = DataPort.monsterC.GetCopyBuyChapter(chapter);
        updataUI();
    }

    void OpenInFront(string view, object data) =>
        MainController.OpenUI(view, MainController.ContainerFrontTop, data, isAdd: false);

    void onChangeValue(User_monster_copy copy)
    {
        // The record is read again for the shown page, whichever one changed; if none is found,
        // the old one stays in use.
        if (DataPort.monsterC.GetCopyBuyChapter(pageCurr) is { } shown)
            dataUser = shown;
        updataUI();
    }

    /// <summary>
    /// Card counts affect the stage panel and the groups, so just these two are redrawn and the
    /// page is left as it is.
    /// </summary>
    void onChangeValueMonster(User_monster card)
    {
        topCell.setData(dataUser?.baseData);
        setGroupList();
    }
}
