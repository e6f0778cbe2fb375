namespace Tessaly.Client.Guide;

/// <summary>Leads to a hero's skills, and shows how to drag the skill that is offered for teaching into a slot.</summary>
public sealed class WeakTip_StepTeachSkill : WeakTip_Step
{
    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    protected override void addData()
    {
        var dragList = new WeakTip_Vo { name = "箭头拖动列表", nextTypes = [WeakTip_Vo.T_DragSkillEnd], delayShow = 0.1f };
        dragList.setArrow(new(0, -84), new(0, 0, 90), new(35, 35, 22));
        var equip = new WeakTip_Vo
        {
            name = "箭头引导装上技能",
            nextTypes = [WeakTip_Vo.T_DragSkillEnd],
            end = true,
            msg = Language.Get(49031),
            msgPos = new(0, 411),
        };
        equip.setArrow(new(-16, 44), new(0, 0, 42.5f), new(40, 40, 22));
        ListStep.Add(
        [
            new WeakTip_Vo { name = "主界面主角按钮", findContTrans = "BtnHero" + lastName, nextTypes = ["Hero"], isOrderPass = true },
            new WeakTip_Vo
            {
                name = "点击人物", findContTrans = "Role1", nextTypes = [WeakTip_Vo.T_ClickHero], delayShow = 0.2f,
                vectFindNameoffset = new(0, 101),
            },
            new WeakTip_Vo
            {
                name = "点击技能按钮", findContTrans = "Btn.Skill", nextTypes = [WeakTip_Vo.T_ClickSkill], delayShow = 0.1f,
            },
            dragList,
            new WeakTip_Vo
            {
                name = "teachSkill", findContTrans = "Btn.Skill", findContFunc = findObjSkillBtn,
                nextTypes = [WeakTip_Vo.T_TeachSkillEnd], delayShow = 0.1f,
            },
            equip,
        ]);
    }

    /// <summary>
    /// The first of the role's skills that is offered for teaching. The role's skills lie on a board here rather than in a
    /// list, so the finger goes on the skill itself, which a tap raises.
    /// </summary>
    static void findObjSkillBtn(Action<SceneObject?> found)
    {
        var offered = Scenes.Find("HeroUpSkillMainRole")?.GetAllInChildren<HeroSkillCell_MainRole>()
            .FirstOrDefault(cell => cell.isTeach);
        if (offered?.Object.Find("Press") is { } press)
            found(press);
    }
}
