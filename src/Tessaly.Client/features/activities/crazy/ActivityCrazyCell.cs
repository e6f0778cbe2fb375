/*
 * Draws one carnival task and acts on its buttons. SetContent receives a line built by
 * ActivityCrazyPanelO, hides the buttons and shows at most one of them, chosen by the line's
 * status, its kind and the clock. OnClickBtn then jumps elsewhere, opens the recharge or claims. A
 * claim redraws this cell, and a return from the recharge redraws the day through
 * ActivityCrazyController.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Guide;
using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.Features.Activities;

/// <summary>One task of the carnival: its progress and awards, and the way to do it, claim it, or see that it is over.</summary>
public sealed class ActivityCrazyCell : Behaviour
{
    const int ProgressText = 16006;
    const int RechargeKind = 1;
    const int StarredKinds = 6;
    const string ChargeJump = "Charge";

    [Wired] Text txtTitle;
    [Wired] Text txtNum;
    [Wired] CellItemList? viewAward;
    [Wired] SceneObject btnGoto;
    [Wired] SceneObject btnCharge;
    [Wired] SceneObject btnGet;
    [Wired] SceneObject btnOut;
    [Wired] SceneObject completeImg;

    public int index { get; private set; }
    public ActivityCrazyPanelData? activityCrazyPanelData { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    public void SetContent(ActivityCrazyPanelData line)
    {
        (activityCrazyPanelData, index) = (line, line.index);
        // A cell can be drawn again with another line or status, so the last button shown has to
        // go before one is chosen.
        foreach (var part in (SceneObject[])[btnGoto, btnCharge, btnGet, btnOut, completeImg])
            part.SetActive(false);
        Func.SetGrey(btnOut, true);

        var (current, target) = Progress(line);
        txtTitle.Value = line.title;
        txtNum.Value = Language.Get(ProgressText) + Func.NumAddUint(current) + "/" + Func.NumAddUint(target);
        viewAward?.setData(line.awards);
        // The end second itself still counts as running.
        var isOver = DataPort.seven.sevenActEndTime < Now;
        switch (line.status)
        {
            case 1:
                btnGet.SetActive(true);
                break;
            case 2:
                completeImg.SetActive(true);
                break;
            // Reached with a status other than 1 or 2. These tasks, the whole-recharge ones among
            // them, stay open until the carnival ends, whatever their day; while it runs, a status
            // other than 0 shows no button.
            case var _ when line.type != RechargeKind || line.isAddUp:
                if (isOver)
                    btnOut.SetActive(true);
                else if (line.status == 0 && line.jumpKey.Contains(ChargeJump))
                    btnCharge.SetActive(true);
                else if (line.status == 0)
                    btnGoto.SetActive(true);
                break;
            // A recharge task tied to its day. With openDay 3, a task of day 2 is over, while one
            // of day 3 is over once the carnival has ended. With no controller openDay is 0, so a
            // task of day 1 or later shows the recharge button.
            default:
                var openDay = ActivityCrazyController.instance?.openDay ?? 0;
                var isPast = line.days < openDay || (line.days == openDay && isOver);
                btnOut.SetActive(isPast);
                btnCharge.SetActive(!isPast);
                break;
        }
    }

    /// <summary>What has been done of the task, and what it asks.</summary>
    static (double Current, double Target) Progress(ActivityCrazyPanelData line)
    {
        var user = DataPort.user.data;
        // The recharge total is kept in single precision; through decimal it keeps the figure it was, 67.99 and not 67.98999786….
        if (line.isAddUp)
            return (LanguageConfig.ID == LanguageType.zh_hant ? user.spartotal : (double)(decimal)user.RMBTotal, line.sumMax);

        // Kinds 2 and 6 are either done or not, so they read 0/1 or 1/1; kinds 4 and 16 count
        // towards a fixed 6 instead of the line's sumMax.
        return line.type switch
        {
            2 or StarredKinds => (line.status >= 1 ? 1 : 0, 1),
            4 or 16 => (line.sum, 6),
            _ => (line.sum, line.sumMax),
        };
    }

    /// <summary>1 goes to the task's place, 2 to the recharge, 3 claims.</summary>
    [Handler]
    public void OnClickBtn(int kind)
    {
        switch (kind)
        {
            case 1:
                JumpUI();
                break;
            case 2:
                MainController.OpenUI(CHARGE, callBack: CallBackRefresh);
                break;
            case 3 when activityCrazyPanelData is { } line:
                // The index is the line's place in the row's property, not in the sorted list. On
                // the reply the captured line is marked claimed first, so the list holding the
                // same object agrees even when this cell is gone.
                SocketController.api("SevenAct.getAward", new() { ["id"] = line.id, ["index"] = line.index }, reply =>
                {
                    line.status = 2;
                    this.Alive()?.SetContent(line);
                    Awards.Show(reply);
                    ActivityCrazyController.instance?.UpdateRedMessage();
                });
                break;
        }
    }

    /// <summary>Back from the recharge, the chosen day is drawn again.</summary>
    void CallBackRefresh(SceneObject view)
    {
        // The redraw waits until the recharge view hides, and -1 keeps the day that was chosen.
        if (view.Get<UIView>() is { stateTransform: var states })
            states[ViewState.Hide].callAfterEnterState.Add(() => ActivityCrazyController.instance?.SelectDay(-1));
    }

    public void JumpUI()
    {
        // Keys must match exactly; an unknown or empty key opens nothing, and the carnival just
        // closes.
        var key = activityCrazyPanelData?.jumpKey ?? "";
        Action? go = key switch
        {
            "Mission" => () => MainController.OpenUI(MISSION),
            "EquipStrong" => () => MainController.OpenUI(EQUIPS_STRENGTHEN),
            "Ladder" => () => MainController.OpenUI(LADDER),
            "Copy" or "CopyElite" => () =>
                MainController.OpenUI(SELECTCOPY, null, MissionListController.getCopyLastVO(key, false), isShowLoading: true),
            "BuyAction" => AddAction.Show,
            "GuildBoss" => () => MainController.OpenUI(GUILD_MAIN, data: new GuildJumpVo(GUILD_BOSS)),
            "RoleGem" => () => MainController.OpenUI(EQUIPS_STONE),
            "EquipRefine" => () => MainController.OpenUI(EQUIPS_REFINE),
            "HeroPet" => () => MainController.OpenUI(HEROPET),
            "Social" => () => MainController.OpenUI(SOCIAL),
            "Tower" => () => MainController.OpenUI(COPYACTIV_TOWER),
            _ => null,
        };
        go?.Invoke();
        MainController.CloseUI(ACTIVITYCRAZY);
    }
}
