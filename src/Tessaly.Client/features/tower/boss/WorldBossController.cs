namespace Tessaly.Client.Features.Tower;

/// <summary>Today's world boss: the damage ranking with the player's own line, the fights and invitations left, and the fight.</summary>
public sealed class WorldBossController : DataListController<WorldBossRank>
{
    const int LeftText = 50024, NoFightsText = 50025, OutOfRanking = 501;
    [Explanation] const int RulesExplain = 16;

    public static readonly string[] RedPaths =
        ["copyAct/worldBoss/apply/record", "copyAct/worldBoss/apply/battle", "copyAct/worldBoss/apply", "copyAct/worldBoss/times", "copyAct/worldBoss"];

    [Wired] Image imgBg;
    [Wired] Sprite[] sprBg = [];
    [Wired] Text txtBossName;
    [Wired] WorldBossCell worldBossCell;
    [Wired] Text txtHelp;
    [Wired] Text txtFight;

    [Handler]
    public void BeforeShowEnter() => SocketController.api("WorldBoss.init", [], _ => Fill());

    [Handler]
    public void OnClickFight()
    {
        if (DataPort.worldBoss.FightsLeft < 1)
        {
            DataPort.tip.ViewSysText(NoFightsText);
            return;
        }

        MainController.OpenUI(UIViewName.WORLDBOSSREADYFIGHT, MainController.ContainerTop,
            new WorldBossReadyFightData { fid = DataPort.user.data.uid }, isAdd: true);
    }

    [Handler]
    public void OnClickPrize() => MainController.OpenUI(UIViewName.WORLDBOSSPRIZE, MainController.ContainerTop, isAdd: true);

    [Handler]
    public void OnClickHelp() => MainController.OpenUI(UIViewName.WORLDBOSSHELP, MainController.ContainerTop, isAdd: true,
        callBack: help => help.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterLeaveState.Add(UpdateRedMessage));

    [Handler]
    public void OnClickExplain() => DataPort.tip.ViewExplain(RulesExplain);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.WORLDBOSS);

    [Handler]
    public void UpdateRedMessage()
    {
        foreach (var path in RedPaths)
            DataPort.redMessage.UpdateMessageByName(path, null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabCell.SetActive(false);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<WorldBossCell>().SetContent(dataList[i]);

    void Fill()
    {
        var port = DataPort.worldBoss;
        dataList = port.queueNotSort;
        Reload();
        DataPort.redMessage.InitWorldBossRedMessage();
        if (port is not { userWorldBossRank: { } own, baseWorldbossToday: { } boss })
            return;

        own.rankNum = OutOfRanking;
        if (port.queueNotSort.Find(line => line.uid == own.uid) is { } listed)
            own.rankNum = listed.rankNum;
        worldBossCell.SetContent(own);
        txtBossName.Value = boss.name;
        txtHelp.Value = Language.Get(LeftText) + Func.Obj2StringNumber(port.InvitationsLeft) + "/" + Func.Obj2StringNumber(boss.invite);
        txtFight.Value = Language.Get(LeftText) + Func.Obj2StringNumber(port.FightsLeft) + "/" + Func.Obj2StringNumber(boss.times);
        imgBg.Sprite = sprBg.ElementAtOrDefault(boss.type - 1) ?? imgBg.Sprite;
        UpdateRedMessage();
    }
}
