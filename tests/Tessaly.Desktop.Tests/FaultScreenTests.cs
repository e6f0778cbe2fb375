using SkiaSharp;

namespace Tessaly.Desktop.Tests;

public class FaultScreenTests
{
    const float Width = 480;

    /// <summary>
    /// Every line fits the card, and the lines keep the message's letters in order: a path longer than a line is cut after a
    /// slash, a word without one where it must be, and East Asian letters anywhere.
    /// </summary>
    [Theory]
    [InlineData("/home/player/.config/tessaly/settings.ini(2): expected a name, an equals sign and a value.")]
    [InlineData("Could not write /var/games/tessaly/saves/sandbox/a-very-long-folder-name-without-breaks/players.db")]
    [InlineData("Averyveryveryveryveryveryveryveryveryveryveryverylongwordwithoutanyslashatallinsideit ends here")]
    [InlineData("設定檔第二行應為「名稱 = 值」，但這一行沒有等號，所以遊戲無法讀取它，請改正後再啟動遊戲。")]
    public void Lines_fit_the_card_and_keep_every_letter(string message)
    {
        using var face = SKTypeface.FromFamilyName("Lato", SKFontStyle.Bold);
        using var font = new SKFont(face, 30);

        var lines = FaultScreen.Wrap(message, font, Width);

        Assert.All(lines, line => Assert.True(font.MeasureText(line) <= Width, $"\"{line}\" is wider than the card"));
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>Every kind of fault has its sentence, with its place, in every language that the game offers.</summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("zh-CN", true)]
    [InlineData("zh-TW", true)]
    public void Every_fault_is_told_in_every_language(string language, bool isChinese)
    {
        var words = FaultScreen.Words.For(language);
        foreach (var kind in Enum.GetValues<StartFaultKind>())
        {
            var sentence = words.Describe(new StartFault(kind, "/saves"));
            Assert.DoesNotContain("{", sentence);
            Assert.Equal(isChinese, sentence.Any(letter => letter >= '\u2E80'));
        }
    }
}
