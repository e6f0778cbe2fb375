/*
 * Checks which Latin words LatinWords.Stray finds left over in a Chinese text, joined by spaces in
 * the order found. Units and short forms pass only in their place: Lv before a number or
 * placeholder is fine, while a bare Lv is stray.
 */
namespace Tessaly.Client.Tests.Core;

public sealed class LatinWordsTests
{
    [Theory]
    [InlineData("你好", "")]
    [InlineData("再见 Bye", "Bye")]
    [InlineData("需要Lv.{0}，Lv.5，Lv", "Lv")]
    [InlineData("VIP{0}：今日还可购买{1}次，你的ID与GM", "")]
    [InlineData("VIPs与Vip", "VIPs Vip")]
    [InlineData("金币x{1}，5X，x", "x")]
    [InlineData("L5，L{0}，L", "L")]
    [InlineData("礼包码WELCOME1，联系我们：help@tessaly.example，WELCOME", "WELCOME")]
    [InlineData("有新的游戏版本({0:0.0}M)，共12MB，约3K", "")]
    [InlineData("M与K", "M K")]
    [InlineData("蘑菇圈 III，第IV层", "")]
    [InlineData("<color=#ff0000ff>红</color><b>粗</b><size=30>大</size>\\n#vd_0# #i成员 #pa#", "")]
    [InlineData("{npc}快走，{user}！#[a]|{me}好。", "")]
    [InlineData("攻击×2，Élan", "Élan")]
    public void A_Chinese_text_keeps_only_numbers_with_their_signs_placeholders_markup_and_the_Latin_names(string text, string stray) =>
        Assert.Equal(stray, string.Join(' ', LatinWords.Stray(text)));

    [Fact]
    public void Names_that_players_gave_pass_as_they_stand()
    {
        Assert.Empty(LatinWords.Stray("Juniper Lee向你送了鲜花", ["Juniper Lee"]));
        // A given name is excused only as a whole, so the first half of it alone is still
        // reported.
        Assert.Equal(["Juniper"], LatinWords.Stray("Juniper向你送了鲜花", ["Juniper Lee"]));
    }
}
