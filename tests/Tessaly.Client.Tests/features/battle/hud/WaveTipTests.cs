/*
 * Checks which tip object a wave's text produces: "4" means the same as "Sneak", while "Text" and
 * "Img" alone give none.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class WaveTipTests : ClientTest
{
    [Theory]
    [InlineData("Sneak", typeof(WaveTipVo_sneak))]
    [InlineData("4", typeof(WaveTipVo_sneak))]
    [InlineData("Go", typeof(WaveTipVo_go))]
    [InlineData("Warning", typeof(WaveTipVo))]
    [InlineData("Text", null)]
    [InlineData("Img", null)]
    public void A_fights_tip_is_named_by_its_kind(string text, Type? expected) =>
        Assert.Equal(expected, FightWaveTip.Json2Vo(text)?.GetType());
}
