/*
 * Checks that a mail title is cut after twelve characters as a reader counts them, with three dots
 * added only if something was cut.
 */
using Tessaly.Client.Features.Social.Mail.Script;

namespace Tessaly.Client.Tests;

public sealed class MailTitleTests
{
    /// <summary>
    /// A fox takes two UTF-16 units and an accented letter here is a letter plus a combining mark,
    /// yet each counts as one.
    /// </summary>
    [Theory]
    [InlineData("Twelve chars", "Twelve chars")]
    [InlineData("Thirteen char", "Thirteen cha...")]
    [InlineData("春天的集市就在镇上的广场开了", "春天的集市就在镇上的广场...")]
    [InlineData("Gifts for 🦊🦊🦊", "Gifts for 🦊🦊...")]
    [InlineData("Flowers 🌷🌷🌷🌷", "Flowers 🌷🌷🌷🌷")]
    [InlineData("Cafe\u0301 cre\u0300me!!", "Cafe\u0301 cre\u0300me!!")]
    public void A_long_title_keeps_its_first_twelve_characters_whole(string title, string shown) =>
        Assert.Equal(shown, MailTexts.ShortTitle(title));
}
