namespace Tessaly.Client.Features.Stages;

/// <summary>What the mine's grid and its list of mines share: the progress towards the chest, and the chest.</summary>
public abstract class MinePanel : UIViewController
{
    [Explanation] public const int Explain = 3;

    const int GoalText = 29011, NotYetText = 29012, TakenText = 29013;
    const int UsualGoal = 15;

    [Wired] protected Text txt_cost;
    [Wired] Text txt_title2, txt_times;
    [Wired] Image box;
    [Wired] Sprite[] boxArr;
    [Wired] SceneObject fx_ready, fx_open;
    [Wired] Button btn_prize;

    // The preview of what is in the chest.
    [Wired] SceneObject BoxShow;
    [Wired] CommonCellContainer BoxShow_trans;
    [Wired] Text BoxShow_txtName;

    /// <summary>Whether this edition limits the digs of a day.</summary>
    public static bool CountsDigs => VersionInit.Profile.digType == VersionEnum.DigType.CostDig;

    /// <summary>The progress that opens the chest.</summary>
    public static int BossTimes => CountsDigs ? DataPort.BaseInit.kill_boss_dig : UsualGoal;

    protected static User_copyActivity_dig? Mine => DataPort.copyDig.userVo;

    public virtual void setData()
    {
        txt_title2.Value = Language.Get(GoalText, Func.Bare(BossTimes));
        if (Mine is not { } mine)
            return;

        txt_times.Value = $"{Func.Bare(mine.num)}/{Func.Bare(BossTimes)}";
        var BoxShow_cell = new CommonCellData(mine.baseData.award_Box);
        BoxShow_trans.SetContent(BoxShow_cell);
        BoxShow_txtName.Value = BoxShow_cell.name;

        var look = mine.isBox == 1 ? ChestLook.Opened : mine.num < BossTimes ? ChestLook.Locked : ChestLook.Claimable;
        box.Show(boxArr, look);
        fx_ready.SetActive(look == ChestLook.Claimable);
        fx_open.SetActive(look == ChestLook.Claimable);
        btn_prize.SetUsable(look == ChestLook.Claimable);
    }

    [Handler]
    public void OnClickBoxPrize()
    {
        if (Mine is not { } mine || mine.num < BossTimes)
        {
            DataPort.tip.ViewSysText(NotYetText);
        }
        else if (mine.isBox == 1)
        {
            DataPort.tip.ViewSysText(TakenText);
        }
        else
        {
            Ask("CopyActivityDig.GetBoxPrize", mine, reply =>
            {
                OnClickBoxHide();
                DataPort.tip.ViewTipUp(reply.Text("award"));
            });
        }
    }

    [Handler]
    public void OnClickBoxShow() => BoxShow.SetActive(Mine is not null);

    [Handler]
    public void OnClickBoxHide() => BoxShow.SetActive(false);

    [Handler]
    public void OnClickHelp() => DataPort.tip.ViewExplain(Explain);

    /// <summary>Sends a command about the mine; when it has succeeded, redraws and goes on.</summary>
    protected void Ask(string command, User_copyActivity_dig mine, Action<JsonValue> then) =>
        SocketController.api(command, new() { ["copyID"] = mine.copyID }, reply =>
        {
            if (reply.Int("ok") != 1 || !this.IsAlive())
                return;

            setData();
            then(reply);
        });

    /// <summary>Gives this view's place to the mine's other one.</summary>
    protected void TurnTo(string viewName)
    {
        UIViewSwitcher.LoadToState(Object.Parent, viewName, ViewState.Show, additional: true);
        Hide();
    }

    protected void Hide() => UIViewSwitcher.SetState(Object.Name, ViewState.Hide, additional: true, queued: true);
}
