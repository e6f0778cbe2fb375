/*
 * Keeps one button in step with its row of the open-function table. OnFirstFrame finds the row,
 * subscribes to user and mission updates and runs change once; change then hides, unlocks or locks
 * the button. isSetting records that a lock is applied and isGrey that it included greying, so
 * that Unlock undoes just what Lock did. A press on a locked button shows the reason as a tip.
 */
using static Tessaly.Client.City.BtnFuncCellType;

namespace Tessaly.Client.City;

/// <summary>The kind of button that leads to a function. Each kind can have a row, and so a locked look, of its own.</summary>
public enum BtnFuncIcoType { Ico, Btn, FuncBtn, Pic }

/// <summary>Keeps its button locked until the button's function opens, and says when that will be.</summary>
public sealed partial class OpenFunc : Behaviour, IPressTarget
{
    const int Darkened = 2;
    const int Hidden = 3;
    const int NoBadge = -1;
    const int AfterCompletingText = 68;
    const int AfterAcceptingText = 69;
    const int AtLevelText = 70;
    const int NeedsVipText = 329;

    /// <summary>Their wide buttons tell about the function, which should stay readable while it is locked.</summary>
    static readonly BtnFuncCellType[] Trials =
    [
        x小偷哥布林, m魔法森林, j竞技场, j剿灭余党, t通天魔塔, b宝石矿区, y野猪大作战, c藏宝海湾, f符文之塔, j绝望之地, m魔物图鉴, s世界Boss, w王者之战,
    ];

    readonly BundledOverlay<OpenFuncLock> imgLock = new("openfunclock");

    [Wired] BtnFuncCellType btnType = None;
    [Wired] BtnFuncIcoType enterType;

    Base_openFunc? data;
    Button? btn;
    Animator? btnAnim;
    bool isGrey;
    bool isSetting;
    bool? _isOpen;

    /// <summary>Asked once, and then remembered.</summary>
    public bool isOpen() => _isOpen ??= IsOpen(btnType);

    /// <summary>Counts only before the first frame.</summary>
    public void setBtnType(BtnFuncCellType _btnType, BtnFuncIcoType _enterType) => (btnType, enterType) = (_btnType, _enterType);

    public void changeMis(User_mission? mission) => change(null);

    /// <summary>
    /// The argument is only tested for null; the player's state is read from the port. Within this
    /// class null comes from the first frame and from mission changes, and only a null call may
    /// send the notice request, so user updates don't repeat it.
    /// </summary>
    public void change(User? user)
    {
        if (data is null)
            return;

        var lacksNotices = btnType == h活动公告 && !NoticeAct_Controller.IsOpen_NoticeAct();
        if (lacksNotices && user is null && DataPort.user.data.lv >= data.lv)
            SocketController.api("NoticeAct.initNoticeAct", [], _ => ShowIfNoticesCame());

        if (lacksNotices || (btnType == t特惠 && AreNewcomerOffersOver))
            Object.SetActive(false);
        else if (IsReached(data))
            Unlock(data);
        else
            Lock(data);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (data is not null && !IsReached(data) && WhyLocked(data) is { } reason)
            DataPort.tip.ViewSys(reason);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnFirstFrame()
    {
        // Type and kind of button must both match, unlike in OpenDB, so a button whose kind has no
        // row is left as it is even if the function itself is locked.
        data = baseList.Find(row => row.typeID == (int)btnType && row.enterType == (int)enterType);
        if (data is null)
        {
            Enabled = false;
            return;
        }

        btn = Object.GetInChildren<Button>();
        btnAnim = btn?.Object.Get<Animator>();
        DataPort.user.onValueChanged += change;
        DataPort.mission.onValueChanged += changeMis;
        change(null);
    }

    protected override void OnRemoved()
    {
        imgLock.Hide();
        DataPort.user.onValueChanged -= change;
        DataPort.mission.onValueChanged -= changeMis;
    }

    static string? WhyLocked(Base_openFunc row)
    {
        if (row.openType == OpenType.Level)
        {
            // A row with a VIP level names VIP instead of the level, but only on this server type;
            // elsewhere the player is told the level.
            return row.vipLv > 0 && VersionInit.Profile.serverType == VersionEnum.ServerType.dune
                ? Language.Get(NeedsVipText)
                : Language.Get(AtLevelText, Func.Bare(row.lv));
        }

        return Db.Get<Base_mission>(row.mid) is { } mission
            ? Language.Get(row.openType == OpenType.MissionAccepted ? AfterAcceptingText : AfterCompletingText, mission.name)
            : Language.Get(NotOpenText);
    }

    /// <summary>
    /// The reply can come after the button is destroyed, hence the check that it is alive.
    /// </summary>
    void ShowIfNoticesCame() => Object.Alive()?.SetActive(NoticeAct_Controller.IsOpen_NoticeAct());

    void Lock(Base_openFunc row)
    {
        // Updates that find the button still locked come back here; without this the greying and
        // the badge would be applied again each time.
        if (isSetting)
            return;

        (isSetting, isGrey) = (true, row.beforState == Darkened);
        Switch(row, isOn: false);
        // rankText is false only for a Btn whose type is in Trials.
        if (isGrey)
            Func.SetGrey(Object, grey: true, rankText: enterType != BtnFuncIcoType.Btn || !Trials.Contains(btnType));

        addLockIco(row);
    }

    void Unlock(Base_openFunc row)
    {
        if (isSetting)
            Switch(row, isOn: true);

        if (isGrey)
            Func.SetGrey(Object, grey: false);

        imgLock.Hide();
        (isSetting, isGrey, Enabled) = (false, false, false);
        DataPort.user.onValueChanged -= change;
    }

    /// <summary>
    /// Hidden takes the whole object off the screen; any other beforState leaves it visible with
    /// its button and animator stopped, and Darkened adds the grey in Lock.
    /// </summary>
    void Switch(Base_openFunc row, bool isOn)
    {
        if (row.beforState == Hidden)
            Object.SetActive(isOn);

        btn?.Enabled = isOn;
        btnAnim?.Enabled = isOn;
    }

    void addLockIco(Base_openFunc row)
    {
        if (row.lockico != NoBadge)
            imgLock.Show(Object, badge => badge.setData(row));
    }
}
