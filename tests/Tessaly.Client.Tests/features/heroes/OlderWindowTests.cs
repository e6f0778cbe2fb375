/*
 * Fixes what three static helpers of fetterContent return or change: the numeral for a count, the
 * caption for an attribute key and the colouring of appended text.
 */
namespace Tessaly.Client.Tests;

public sealed class OlderWindowTests : ClientTest
{
    /// <summary>
    /// Numerals exist for 0 to 9; a count outside that range gives an empty text and does not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(7, "七")]
    [InlineData(9, "九")]
    [InlineData(10, "")]
    [InlineData(-1, "")]
    public void SmallCountsAreWrittenAsNumerals(int count, string written) => Assert.Equal(written, fetterContent.starToChs(count));

    /// <summary>
    /// A leading dollar sign is dropped before the lookup, and an unknown key leaves the bare
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("defM", "基础魔防")]
    [InlineData("$defM", "基础魔防")]
    [InlineData("$hp", "基础生命")]
    [InlineData("skillPr", "基础特技")]
    [InlineData("mp", "基础")]
    [InlineData("$", "基础")]
    public void AttributeCaptionsAcceptADollarSign(string key, string caption) => Assert.Equal(caption, fetterContent.pre(key));

    [Fact]
    public void AppendedTextIsColouredByKind()
    {
        var label = new SceneObject("Label").Add(new Text { Value = "a" });
        fetterContent.appendText(label, fetterContent.addTextType.golden, "b");
        fetterContent.appendText(label, fetterContent.addTextType.coffee, "c");
        // Golden text is wrapped in a colour tag, while coffee text is added as it is.
        Assert.Equal("a<color=\"#FFBA30FF\">b</color>c", label.Value);
    }
}
