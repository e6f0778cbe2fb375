namespace Tessaly.Client.Tests;

public sealed class TeachScriptTests : ClientTest
{
    [Theory]
    [InlineData(false, typeof(Teach_Step16), 0, 7, "主界面英雄按钮", "强化按钮")]
    [InlineData(false, typeof(Teach_Step16), 7, 6, "", "强化按钮")]
    [InlineData(false, typeof(Teach_Step4_Close), 4, 5, "关闭按钮", "接受任务")]
    [InlineData(false, typeof(Teach_StepFigntLostOut), 5, 6, "中间按钮", "进入战斗按钮")]
    [InlineData(false, typeof(Teach_StepMissionToFight), 0, 7, "中间按钮", "打开选关卡后第二章")]
    [InlineData(false, typeof(Teach_Step9), 9, 8, "", "进入战斗按钮")]
    [InlineData(false, typeof(Teach_Step15), 3, 1, "武器按钮", "武器按钮")]
    [InlineData(false, typeof(Teach_Step17), 0, 3, "主界面英雄按钮", "学习新技能")]
    [InlineData(true, typeof(Teach_Step17), 0, 4, "主界面英雄按钮", "点击学习新技能")]
    [InlineData(true, typeof(Teach_ChangeName), 3, 3, "点击中间按钮", "打开任务对话框")]
    public void A_script_offers_the_whole_way_or_the_rest_of_it(
        bool isShort, Type script, int mainAgain, int length, string first, string last)
    {
        VersionInit.Profile.teachType = isShort ? VersionEnum.TeachType.TeachAmberNew : VersionEnum.TeachType.TeachOld;

        var steps = ((Teach_Step)Activator.CreateInstance(script)!).getData(mainAgain);

        Assert.Equal((length, first, last), (steps.Count, steps[0].name, steps[^1].name));
    }

    [Fact]
    public void A_shortcut_that_begins_without_a_hole_holds_the_screen_until_the_next_advance()
    {
        var first = new Teach_Step16().getData(mainAgain: 7)[0];

        Assert.Equal((false, false), (first.hasFollowVect3, first.touchPierced));
        Assert.Equal([SLGTutorialStep.Curr_MiddleBtn], first.currBefor);
    }
}
