using static Tessaly.Client.Core.VersionEnum;
using static Tessaly.Client.Guide.SLGTutorialStep;
using static Tessaly.Client.Guide.StepWriting;

namespace Tessaly.Client.Guide;

/// <summary>A lesson on a page of the role's screen.</summary>
public abstract class RoleScript : Teach_Step
{
    protected static readonly Vector2 Words = new(0, 164), EquipCell = new(122, 124);

    /// <summary>The skill that the lessons teach, the last of the page, which the lesson's hole stays over.</summary>
    protected const string NewSkill = "Skill4";

    protected static TeachType Edition => VersionInit.Profile.teachType;

    protected static List<SLGTutorialStep> ToEquipment() => ToTab("装备按钮", "Btn.Equip", at: new(-55, 422));

    protected static List<SLGTutorialStep> ToSkills() => ToTab("技能按钮", "Btn.Skill", at: new(108, 425));

    static List<SLGTutorialStep> ToTab(string name, string tab, Vector2 at) =>
    [
        Tap("主界面英雄按钮", at: new(156, -580), size: new(120, 120)),
        Tap(name, at, size: new(160, 76)).After(0.1f).RingingAll($"BaseListFrame/{tab}"),
    ];
}

/// <summary>Putting on clothes.</summary>
public sealed class Teach_Step14 : RoleScript
{
    protected override void addData() =>
        ListStep.Add([.. ToEquipment(), Tap("衣服按钮", at: new(95, -3), EquipCell).Voiced("113003").Saying(49503, Words)]);
}

/// <summary>Taking up a weapon.</summary>
public sealed class Teach_Step15 : RoleScript
{
    protected override void addData() =>
        AddWithShortcut([.. ToEquipment(), Tap("武器按钮", at: new(231, -6), EquipCell).Saying(49504, Words)], entry: ^1);
}

/// <summary>Strengthening the weapon, which lies in the same slot as in the lesson of taking it up.</summary>
public sealed class Teach_Step16 : RoleScript
{
    protected override void addData()
    {
        List<SLGTutorialStep> steps =
        [
            .. ToEquipment(),
            Tap("武器按钮", at: new(231, -6), EquipCell).Voiced("125003").Saying(49505, Words),
            Tap("强化分页按钮", at: new(-223, -386), size: new(206, 72)).Saying(49506, at: new(-81, -126)),
            Tap("选材料1", at: new(-112, 58), size: new(110, 105)).Saying(49507, at: new(-94, -136)),
            Tap("选材料2", at: new(7, 58), size: new(110, 105)).Voiced("125006").Saying(49508, at: new(-94, -136)),
            Tap("强化按钮", at: new(184, -298), size: new(256, 82)),
        ];
        ListStep.AddRange([steps, [Blocked().On(Curr_MiddleBtn), .. steps[2..]]]);
    }
}

/// <summary>Learning a skill. Each edition has its own tail; any other ends at the skill tab.</summary>
public sealed class Teach_Step17 : RoleScript
{
    protected override void addData()
    {
        var steps = ToSkills();
        switch (Edition)
        {
            case TeachType.TeachOld:
                steps[1].Voiced("105002");
                steps.Add(LearnNewSkill(at: new(204, 110)));
                break;
            case TeachType.TeachAmberNew:
                steps.Add(LearnNewSkill(at: new(177, 144)));
                steps.Add(Tap("点击学习新技能", at: new(-0.5f, -179.8f), size: new(132.3f, 67.5f)).Following("Main/obj_upgrade/btnStudy"));
                break;
        }

        ListStep.Add(steps);
    }

    static SLGTutorialStep LearnNewSkill(Vector2 at) => Tap("学习新技能", at, size: new(122, 125)).RingingAll(NewSkill);
}

/// <summary>Dragging the new skill into its slot, which each edition's skill page has in its own place.</summary>
public sealed class Teach_Step18 : RoleScript
{
    protected override void addData()
    {
        var steps = ToSkills();
        if (DragSpots() is var (slot, arrow))
        {
            steps.Add(Tap("拖动技能到指定框", slot, size: new(111, 117)).Voiced("106003").Saying(49509, at: new(-63, 217))
                .WithArrow(arrow, degrees: 83, scale: 28));
        }

        AddWithShortcut(steps, entry: ^1);
    }

    static (Vector2 Slot, Vector2 Arrow)? DragSpots() => Edition switch
    {
        TeachType.TeachOld => (new(203, 110), new(9, 78)),
        TeachType.TeachAmberNew => (new(208, 165), new(5.8f, 62.7f)),
        _ => null,
    };
}

/// <summary>Drawing a hero.</summary>
public sealed class Teach_Step6 : Teach_Step
{
    protected override void addData() => ListStep.Add(
    [
        Tap("主界面召唤按钮", at: new(133, 446), size: new(103, 95)).On(Curr_MainCardBtn).Following("Card_Click").Voiced("132001"),
        Tap("抽英雄按钮", at: new(-185, -380), size: new(299, 133)).On(Curr_CardHeroBtn).After(0.1f),
        Blocked(),
        Tap("返回", at: new(-170, -471), size: new(272, 109)).On(Curr_CardBack),
        Tap("关闭抽卡", at: new(306, 498), size: new(123, 115)).On(Curr_CardClose),
    ]);
}
