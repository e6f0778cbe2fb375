/*
 * Checks what the application layer answers: settings with their defaults, the opening of web
 * pages, and terms in several languages. Settings are parsed from text and laid over one another,
 * so a lookup finds the upper value first. Pages go to a ClosedDesktop that records them in place
 * of a real browser. The terms tests rely on the order of calls, because languages can be handed
 * over as readers that run when first needed.
 */
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Tests.Platform;

public sealed class AppTests : EngineTest
{
    [Fact]
    public void SettingsLieOverTheirDefaultsAndUnsetMetaDataAnswersItsKey()
    {
        var defaults = Settings.Empty.With("hosts", "world", "localhost").With("hosts", "port", "7006");
        // The upper settings win for the world, while the port, which they leave out, comes from
        // the defaults. A value runs on after the first equals sign, so "a=b" stays whole.
        App.Settings = Settings.Parse("# ours\r\n[hosts]\r\nworld = example.org\r\n\r\n[meta]\r\nLogo = a=b").Over(defaults);

        Assert.Equal(("example.org", 7006), (App.Settings.Get("hosts", "world"), App.Settings.GetInt("hosts", "port")));
        Assert.Equal(("a=b", "[Channel]"), (App.Meta("Logo"), App.Meta("Channel")));
    }

    /// <summary>
    /// In order: a key before any section, a line without an equals sign, a key given twice, and a
    /// value that is not a number. Blank lines count towards the line number.
    /// </summary>
    [Theory]
    [InlineData("port = 1", 1)]
    [InlineData("[hosts]\n\nport", 3)]
    [InlineData("[hosts]\nport = 1\nport = 2", 3)]
    [InlineData("[hosts]\nport = seven", 2)]
    public void BrokenSettingsNameTheFileAndLine(string text, int line)
    {
        // Reading is part of the same call because "seven" parses as text and fails when it is
        // asked for as a number.
        var error = Assert.Throws<SettingsException>(() => Settings.Parse(text, "my.ini").GetInt("hosts", "port"));
        Assert.StartsWith($"my.ini({line}): ", error.Message);
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebPagesAreOpened(string? address, bool isOpened)
    {
        Assert.Equal(isOpened, App.OpenAddress(address));
        // The answer alone could mislead, so the desktop's record must agree with it.
        Assert.Equal(isOpened, ((ClosedDesktop)App.Desktop).OpenedPages.Count == 1);
    }

    [Fact]
    public void APageThatNoBrowserTakesIsNotReportedAsOpened()
    {
        App.Desktop = new ClosedDesktop { HasBrowser = false };
        Assert.False(App.OpenAddress("https://example.org/terms"));
        Assert.Empty(((ClosedDesktop)App.Desktop).OpenedPages);
    }

    [Fact]
    public void TermsFallBackToEnglishAndReportWhatIsMissing()
    {
        List<string> missing = [];
        Terms.Missing += missing.Add;
        Terms.Add("en", [new("1", "Gold"), new("2", "Spar")]);
        Terms.Add("ja", "1", "金");
        Terms.Language = "ja";

        // Term 2 comes from English and is not reported; term 3 is in neither language, so it
        // reads as empty and is.
        Assert.Equal(("金", "Spar", ""), (Terms.Get("1"), Terms.Get("2"), Terms.Get("3")));
        Assert.Equal(["3"], missing);
    }

    [Fact]
    public void A_language_is_whole_once_it_gives_every_English_text_that_is_not_blank_even_as_empty_on_purpose()
    {
        Terms.Add("en", [new("1", "Gold"), new("2", "Spar"), new("3", " ")]);
        Terms.Add("ja", "1", "金");
        Terms.Add("ko", [new("1", "골드"), new("2", "")]);
        // Term 3 is blank in English, so no language has to give it. Korean counts its empty term
        // 2 as given, Japanese lacks that term, and German has no terms at all.
        Assert.Equal((true, false, true, false), (Terms.IsWhole("en"), Terms.IsWhole("ja"), Terms.IsWhole("ko"), Terms.IsWhole("de")));

        Terms.Add("ja", "2", "晶石");
        Assert.True(Terms.IsWhole("ja"));
        Terms.Language = "ko";
        // An empty text given on purpose is shown as empty and does not fall back to "Spar".
        Assert.Equal(("골드", ""), (Terms.Get("1"), Terms.Get("2")));
    }

    [Fact]
    public void A_language_handed_over_for_later_is_read_once_at_its_first_term_and_in_the_order_of_what_was_added()
    {
        var reads = new List<string>();
        IEnumerable<KeyValuePair<string, string>> Read(string language, params (string Term, string Text)[] texts)
        {
            // Noted when the reader is called, not when its texts are walked, so the list shows
            // how often and when each language was read.
            reads.Add(language);
            return texts.Select(text => KeyValuePair.Create(text.Term, text.Text));
        }

        Terms.AddLater("en", () => Read("en", ("1", "Gold"), ("2", "Spar")));
        Terms.AddLater("ja", () => Read("ja", ("1", "金"), ("2", "晶")));
        Terms.AddLater("ko", () => Read("ko", ("1", "골드")));
        Assert.Equal("Gold", Terms.Get("1"));
        Assert.Equal(["en"], reads);

        // Added before the Japanese reader has run, yet after it was handed over, so this text
        // must replace the reader's own.
        Terms.Add("ja", "2", "晶石");
        Terms.Language = "ja";
        Assert.Equal(("金", "晶石"), (Terms.Get("1"), Terms.Get("2")));
        // German has no reader, so the question is answered without reading Korean.
        Assert.False(Terms.IsWhole("de"));
        Assert.Equal(["en", "ja"], reads);

        // Whether Korean is whole cannot be told without its terms, so asking is what makes it
        // read.
        Assert.False(Terms.IsWhole("ko"));
        Assert.Equal(["en", "ja", "ko"], reads);
    }
}
