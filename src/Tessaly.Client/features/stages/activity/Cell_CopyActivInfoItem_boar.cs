/*
 * Shows one boar stage and handles its two buttons. UpdateUI fills the row from data and shows the
 * sweep button only with all stars and the sweep switched on in the profile. Opening checks the
 * level and goes on through ActivityStageList.Enter. Sweeping checks the right to sweep, then
 * stamina, then challenges, and stops at the first failure with its own message; OnSwept then
 * shows the awards and refreshes the counts.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A stage of the boar hunt, which can be swept once it has all its stars.</summary>
public sealed class Cell_CopyActivInfoItem_boar : UIDataController<Vo_CellCopy>
{
    const int LevelText = 24004, NoStaminaText = 24006, SweepClosedText = 24007;
    const int AllStars = 3;

    [Wired] Image BG;

    /// <summary>For the first two stages, for the next two, and for the rest.</summary>
    [Wired] Sprite[] arrBG;

    [Wired] Text title, txt_open, txt_fight;
    [Wired] SceneObject Lock;
    [Wired] SceneObject[] stars;
    [Wired] SceneObject btn_clean;

    [Handler]
    public void OnClickOpen()
    {
        if (data is not null && StageTips.CheckLevel(data.Row.openLv, LevelText))
            ActivityStageList.Enter(data, Panel_ReadyFightAct_boar.showPanel, UIViewName.COPYACTIV_LIST_BOAR);
    }

    [Handler]
    public void OnClickClean()
    {
        var row = data.Row;
        if (!MaySweep(row))
            return;

        if (DataPort.user.data.action < row.needAction)
        {
            DataPort.tip.ViewSysText(NoStaminaText);
            MainController.OpenUI(UIViewName.TIP_BUY_ACTION);
        }
        else if (DataPort.copyAct.ChallengesLeft(row.part) <= 0)
        {
            DataPort.tip.ViewSysText(StageTips.NoChallenges);
        }
        else
        {
            SocketController.api("CopyActivity.sweep_boar", new() { ["cid"] = row.id, ["star"] = AllStars }, OnSwept);
        }
    }

    protected override void UpdateUI()
    {
        var row = data.Row;
        var isLocked = DataPort.user.data.lv < row.openLv;
        // A pass of 1 or 2 gives the first picture, 3 or 4 the second, and 5 or more the third.
        BG.Sprite = arrBG[row.pass switch { < 3 => 0, <= 4 => 1, _ => 2 }];
        (title.Value, txt_fight.Value, txt_open.Value) = (row.name, row.info, Language.Get(LevelText, Func.Bare(row.openLv)));
        Lock.SetActive(isLocked);
        txt_fight.Object.SetActive(!isLocked);

        var num = data.dataUserActiv?.starNum ?? 0;
        stars.ShowFirst(num);
        btn_clean.SetActive(num == AllStars && VersionInit.Profile.boarSweepType == VersionEnum.BoarSweepType.On);
    }

    /// <summary>It takes a VIP level, or a player who has outgrown the stage.</summary>
    static bool MaySweep(StageRow row)
    {
        var user = DataPort.user.data;
        // The level that counts is the next stage's, or this stage's own if there is no next one.
        // If this stage opens at 20 and the next at 30, a player without the VIP right may sweep
        // from level 30.
        var level = (Db.Get<Base_copyActivity>(row.nextPass) ?? row).openLv;
        // Refuse comes last, so its text appears only when both conditions fail, and its false
        // becomes the result. The text names the lowest VIP level with pigClean=1, or 0 if none
        // has it, and the level needed.
        return DataPort.vip.SelectFirstBase(user.vip) is { pigClean: not 0 } || user.lv >= level
            || StageTips.Refuse(isTip: true, SweepClosedText, Func.Bare(Db.First<Base_vip>("pigClean=1", "lv Asc")?.lv ?? 0), Func.Bare(level));
    }

    static void OnSwept(JsonValue reply)
    {
        // A reply without ok counts as a success.
        if (reply.Int("ok", 1) != 1)
            return;

        DataPort.redMessage.UpdateMessageByName("copyAct/boar");
        DataPort.redMessage.UpdateMessageByName("copyAct");
        // Awards whose first part is pexp are left out of the bag tip: "pexp|50" is dropped, while
        // "12_3" stays.
        var forTheBag = reply.Text("addWards").ToArray().Where(award => award.Split('|', '_', ':')[0] != "pexp");
        TipInBag.Show(string.Join(',', forTheBag));
        // The list may have gone by the time the reply arrives, hence the null check.
        Panel_CopyActivList_boar.single?.setNum(reply["user_copyActNum"].Int("num"));
        Cell_ActivNormal.OnValueChange?.Invoke();
    }
}
