/*
 * Checks three searches for punctuation slips in game texts: half-width marks beside Chinese,
 * Chinese ellipses of one mark, and English commas without a space. Each search returns short
 * excerpts, a mark with its neighbours, which the tests join by spaces.
 */
namespace Tessaly.Client.Tests.Core;

public sealed class MarksTests
{
    /// <summary>
    /// Markup is skipped when the neighbour is sought, so a colon after a closing colour tag is
    /// reported with the character inside the tag. Marks within numbers, as in 3.5 or 11-15, pass.
    /// </summary>
    [Theory]
    [InlineData("版本号：1.2.3，（免费）", "")]
    [InlineData("版本号:", "号:")]
    [InlineData("扩展荒地需要Lv.{0}且需要{2}x{1},是否确认开启？", ",是")]
    [InlineData("番红花抢夺了你 (3小时前)", "你 ( 前)")]
    [InlineData("蘑菇圈.图鉴", "圈.")]
    [InlineData("战士•里昂", "士•")]
    [InlineData("<color=red>伤害</color>:{0}", "害:")]
    [InlineData("加载中...，Lv.5，3.5万，x1,000", "")]
    [InlineData("请输入密码!", "码!")]
    [InlineData("贡献 1200-今天在线，石矿-第3层", "-今 矿-")]
    [InlineData("第{0}-{1}层，11-15层，2026-03-04", "")]
    [InlineData("器魂等级2 X1.1（4级时：X1.2 ）", "")]
    [InlineData("点击【返回】，【等级9】", "")]
    [InlineData("[不到一分钟] 20000金币", "[不 钟]")]
    [InlineData("榛果[等级9]：你好", "果[ ]：")]
    [InlineData("器魂等级2  x1.1  (4级时：X1.2 )", " (  )")]
    [InlineData("保持第21-50名每日可得: 100", "得:")]
    [InlineData("累计充值 (3)次，共5!", "值 ( )次 5!")]
    [InlineData("{0}:00至{1}:00，08:00:00，x1,000", "")]
    [InlineData("Lv.5 (x2)\n升级 (3)", "级 ( 3)")]
    public void A_Chinese_text_joins_Chinese_only_with_full_width_marks(string text, string slip) =>
        Assert.Equal(slip, string.Join(' ', Marks.Slips(text)));

    [Theory]
    [InlineData("不…不可能…我不会被消灭的！", "不… 能…")]
    [InlineData("正在准备游戏资源…", "源…")]
    [InlineData("不……不可能……我不會被消滅的！", "")]
    [InlineData("<color=red>稍候</color>…", "候…")]
    [InlineData("Loading…", "")]
    public void A_Chinese_ellipsis_is_two_marks_long(string text, string halved) =>
        Assert.Equal(halved, string.Join(' ', Marks.Halved(text)));

    /// <summary>
    /// A comma followed by a digit passes, as in 1,000; one followed by a letter is reported with
    /// both neighbours.
    /// </summary>
    [Theory]
    [InlineData("At Lv.5, Gold rises; 1,000 gold (x3)", "")]
    [InlineData("At Lv.5,Gold rises", "5,G")]
    [InlineData("Power,<b>high</b>", "r,h")]
    public void An_English_comma_has_its_space(string text, string crowded) =>
        Assert.Equal(crowded, string.Join(' ', Marks.Crowded(text)));
}
