/*
 * Checks the step lists that the tutorial scripts build for an edition and a starting point. A
 * script is created by its type and asked for its steps through getData, where 0 asks for the
 * whole way and another number for a shortcut into it. The names of the steps are data that the
 * tests compare, so they must match the scripts to the letter.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Tests;

public sealed class TeachScriptTests : ClientTest
{
    const TeachType Long = TeachType.TeachOld, Short = TeachType.TeachAmberNew, Unknown = (TeachType)2;

    /// <summary>
    /// Teach_Step16 gives 7 steps from the start but 6 with a mainAgain of 7, beginning with an
    /// unnamed one. Teach_Step15 is left with a single step, so its first and last names agree.
    /// Teach_Step17 has 3, 4 or 2 steps by edition.
    /// </summary>
    [Theory]
    [InlineData(Long, typeof(Teach_Step16), 0, 7, "主界面英雄按钮", "强化按钮")]
    [InlineData(Long, typeof(Teach_Step16), 7, 6, "", "强化按钮")]
    [InlineData(Long, typeof(Teach_Step4_Close), 4, 5, "关闭按钮", "接受任务")]
    [InlineData(Long, typeof(Teach_StepFigntLostOut), 5, 6, "中间按钮", "进入战斗按钮")]
    [InlineData(Long, typeof(Teach_StepMissionToFight), 0, 7, "中间按钮", "打开选关卡后第二章")]
    [InlineData(Long, typeof(Teach_Step9), 9, 8, "", "进入战斗按钮")]
    [InlineData(Long, typeof(Teach_Step15), 3, 1, "武器按钮", "武器按钮")]
    [InlineData(Long, typeof(Teach_Step17), 0, 3, "主界面英雄按钮", "学习新技能")]
    [InlineData(Short, typeof(Teach_Step17), 0, 4, "主界面英雄按钮", "点击学习新技能")]
    [InlineData(Unknown, typeof(Teach_Step17), 0, 2, "主界面英雄按钮", "技能按钮")]
    [InlineData(Short, typeof(Teach_Step18), 0, 3, "主界面英雄按钮", "拖动技能到指定框")]
    [InlineData(Unknown, typeof(Teach_Step18), 0, 2, "主界面英雄按钮", "技能按钮")]
    [InlineData(Short, typeof(Teach_ChangeName), 3, 3, "点击中间按钮", "打开任务对话框")]
    public void A_script_offers_the_whole_way_or_the_rest_of_it(
        TeachType edition, Type script, int mainAgain, int length, string first, string last)
    {
        // The edition must be set before getData runs, because the length of the list depends on
        // it.
        VersionInit.Profile.teachType = edition;

        // Activator needs a constructor without parameters, so a script tested here must keep one.
        var steps = ((Teach_Step)Activator.CreateInstance(script)!).getData(mainAgain);

        Assert.Equal((length, first, last), (steps.Count, steps[0].name, steps[^1].name));
    }

    [Fact]
    public void A_shortcut_that_begins_without_a_hole_holds_the_screen_until_the_next_advance()
    {
        // This is the unnamed step that opens the shortcut; it has no target to follow and lets no
        // touch through.
        var first = new Teach_Step16().getData(mainAgain: 7)[0];

        Assert.Equal((false, false), (first.hasFollowVect3, first.touchPierced));
        Assert.Equal([SLGTutorialStep.Curr_MiddleBtn], first.currBefor);
    }

    [Theory]
    [InlineData(typeof(Teach_Step3), 6, EmptyType.Rect)]
    [InlineData(typeof(Teach_Step13), 2, EmptyType.Circle)]
    public void A_fight_step_that_names_a_shape_without_darkening_the_screen_keeps_it(Type script, int index, EmptyType shape)
    {
        // The step has mask off, yet its shape must still be kept and not be cleared along with
        // the mask.
        var step = ((Teach_Step)Activator.CreateInstance(script)!).getData(mainAgain: 0)[index];

        Assert.Equal((shape, false), (step.emptyType, step.mask));
    }
}
