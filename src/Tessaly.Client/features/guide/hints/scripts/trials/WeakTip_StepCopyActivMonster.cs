namespace Tessaly.Client.Guide;

/// <summary>
/// The monster codex: in through the trials (or, after the short tutorial, through the menu), onto the first group of the
/// chapter that can be activated, and on to the fight of the chapter's card stage. A player who has activated some card
/// already is taken past the activation.
/// </summary>
public sealed class WeakTip_StepCopyActivMonster : ActivityCopyGuide
{
    const string Groups = "PanelInfo/VerticalTableView";

    protected override void addData()
    {
        ListStep.Add(
        [
            .. WayIn(),
            new WeakTip_Vo
            {
                name = "魔物图鉴激活按钮",
                findContTrans = "Cell_Card(Clone)/btn_manito",
                findContFunc = findBtn,
                destroyFunc = destroyNext,
                nextTypes = ["MonsterActiv"],
                delayShow = 0.5f,
                soundKey = "3101_03",
                msg = Language.Get(49006),
                msgPos = new(0, -355),
            },
            new WeakTip_Vo
            {
                name = "魔物挑战按钮",
                findContTrans = "topCellCont/contOpen/btnFight",
                nextTypes = ["f"],
                nextTypesFilter = ["MonsterActiv"],
                msg = Language.Get(49007),
                msgPos = new(0, -75),
            },
        ]);
    }

    static WeakTip_Vo[] WayIn()
    {
        switch (VersionInit.Profile.teachType)
        {
            case VersionEnum.TeachType.TeachOld:
                var banner = Banner("CellResMonster", "ActivMonster", watched: "CellResMonster", below: -190,
                    name: "魔物图鉴按钮");
                banner.delayShow = 0.5f;
                return [TrialsButton(), banner];
            case VersionEnum.TeachType.TeachAmberNew:
                return
                [
                    new() { name = "功能按钮", findContTrans = "Left/Cont1", nextTypes = ["MainMenu"], isOrderPass = true },
                    new() { name = "点击", findContTrans = "btnMonsterCard_Click", nextTypes = ["ActivMonster"], isOrderPass = true },
                ];
            default:
                return [];
        }
    }

    /// <summary>
    /// The button of the chapter's first group at its first level that can be activated now; the list stands still under
    /// the finger. When there is none but some card is activated already, the activation is passed over.
    /// </summary>
    static void findBtn(Action<SceneObject?> found)
    {
        if (Scenes.Find($"{Groups}/Content") is not { } content)
            return;

        foreach (var child in content.Children)
        {
            if (child.Get<MonsterCard_Cell>()?.getVo() is not { } group || child.Find("btn_manito") is not { } button
                || group.dataVoCurr is not { lv: 1, type: 1 } || group.statusBtn() != MonsterGroupStatus.CanActivate)
                continue;

            if (content.Parent?.Get<TableView>() is { } list)
                list.Enabled = false;
            found(button);
            return;
        }

        if (DataPort.monsterC.GetCopyAll().Exists(copy => copy.ActivNumAndMax()[0] > 0))
            WeakTip.onClickBtnNext(null, "MonsterActiv");
    }

    static void destroyNext()
    {
        if (Scenes.Find(Groups)?.Get<TableView>() is { } list)
            list.Enabled = true;
    }
}
