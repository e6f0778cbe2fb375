/*
 * Builds the scripts that lead a player from the trials button into the gold, magic, clearing,
 * mine and boar activities. isCanStep says whether a guide may run now, and addData appends one
 * script to ListStep. The base class's getData hands out ListStep[0], so the order inside that one
 * script is the order in which the player is led. The steps come mostly from the base class's
 * builders and are then adjusted here with delays, texts and positions.
 */
namespace Tessaly.Client.Guide;

/// <summary>The goblins' gold, while none of today's challenges is spent.</summary>
public sealed class WeakTip_StepCopyActivGold : ActivityCopyGuide
{
    /// <summary>
    /// Compares the number left in the goblin chapter with the full number of its base row: with 2
    /// in full and 1 left the answer is false. A missing row on either side gives false too.
    /// </summary>
    public override bool isCanStep(Base_openFunc _data) => IsUntouchedToday(Base_copyActNum.TYPE_GOBLIN);

    protected override void addData()
    {
        var banner = Banner("CellResGold", "ActivGold");
        (banner.delayShow, banner.soundKey, banner.msg, banner.msgPos) = (0.2f, "30009_02", Language.Get(49002), new(0, -104));
        var stage = FirstOpenStage("哥布林第一关");
        stage.delayShow = 0.1f;
        ListStep.Add([TrialsButton(), banner, stage, GoFight()]);
    }
}

/// <summary>The magic forest, while none of today's challenges is spent.</summary>
public sealed class WeakTip_StepCopyActivMagic : ActivityCopyGuide
{
    public override bool isCanStep(Base_openFunc _data) => IsUntouchedToday(Base_copyActNum.TYPE_MAGIC);

    protected override void addData()
    {
        var banner = Banner("CellResMagic", "ActivMagic");
        (banner.delayShow, banner.msg, banner.msgPos) = (0.2f, Language.Get(49005), new(0, -113));
        var stage = FirstOpenStage("魔法森林第一关");
        stage.delayShow = 0.1f;
        ListStep.Add([TrialsButton(), banner, stage, GoFight()]);
    }
}

/// <summary>The clearing of the remnants. Its arrow watches the tower's banner, which lies below its own.</summary>
public sealed class WeakTip_StepCopyActivKill : ActivityCopyGuide
{
    public override bool isCanStep(Base_openFunc _data) => true;

    protected override void addData()
    {
        // The arrow shows while the tower's banner stands lower than 442 on the canvas: at 300 it
        // is visible, at 442 it is gone.
        var banner = Banner("CellResKill", "ActivKill", watched: "CellResTower", below: 442);
        banner.delayShow = 0.2f;
        var stage = FirstOpenStage("剿灭余党按钮");
        (stage.delayShow, stage.msg, stage.msgPos) = (0.3f, Language.Get(49004), new(0, -193));
        ListStep.Add([TrialsButton(), banner, stage, GoFight()]);
    }
}

/// <summary>The mine, and the first pit of its area.</summary>
public sealed class WeakTip_StepDigMine : ActivityCopyGuide
{
    public override bool isCanStep(Base_openFunc _data) => true;

    protected override void addData()
    {
        // Here the mine's own banner is watched: at -400 the arrow shows, at -360 or higher it
        // does not.
        var banner = Banner("CellResDig", "ActivDig", watched: "CellResDig", below: -360);
        banner.delayShow = 0.2f;
        ListStep.Add(
        [
            TrialsButton(),
            banner,
            FoundThere("矿区界面", "Cell_CopyActi_dig(Clone)", findFinger, delay: 0.2f, text: 49009, at: new(0, -112)),
        ]);
    }

    static void findFinger(Action<SceneObject?> found)
    {
        // The list pattern needs at least one pit. While the view or its pits are absent, found is
        // not called at all.
        if (Scenes.Find("CopyActiv_dig")?.Subtree().Find(pits => pits is { Name: "BG", Parent.Name: "VerticalTableView" })
            is { Children: [var first, ..] })
            found(first);
    }
}

/// <summary>The boar hunt, while none of today's challenges is spent.</summary>
public sealed class WeakTip_StepPig : ActivityCopyGuide
{
    public override bool isCanStep(Base_openFunc _data) => IsUntouchedToday(Base_copyActNum.TYPE_BOAR);

    protected override void addData()
    {
        var banner = Banner("CellResPig", "ActivPig", watched: "CellResPig", below: -190);
        banner.delayShow = 0.2f;
        // The boar step names its cell by path and has no finder or nextFunc, so isOpen plays no
        // part in this script.
        ListStep.Add(
        [
            TrialsButton(),
            banner,
            new WeakTip_Vo
            {
                name = "野猪按钮",
                findContTrans = "CopyActivList_boar/VerticalTableView/Content/CellRes(Clone)",
                nextTypes = ["PigCell"],
                delayShow = 0.3f,
                msg = Language.Get(49024),
                msgPos = new(0, -50),
            },
            GoFight(),
        ]);
    }
}
