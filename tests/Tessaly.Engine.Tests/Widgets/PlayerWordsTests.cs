/*
 * Checks what becomes of text written by players before it is drawn: which tags and characters
 * survive, how long it may be, and that it can't leave its box or outgrow its font size. A text
 * falls under the players' rule either by its own words setting or because its string instance
 * came from PlayerWords.Theirs or Within. Text under the game's rule serves as the contrast, since
 * it keeps its tags and may overflow. The last test covers MarkedText, whose pieces have to look
 * like the whole they were cut from.
 */
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Widgets;

public class PlayerWordsTests : WidgetTest
{
    const float FontSize = 24;

    /// <summary>
    /// Forty combining marks on one letter would stack far above the line if they were all drawn.
    /// </summary>
    static readonly string Marked = "Zoe" + new string('\u0308', 40);

    /// <summary>
    /// The second entry hides a tag inside another: taking out the inner one leaves
    /// &lt;size=300&gt;, so a single pass of removal is not enough. The others try unclosed tags,
    /// sheer length, many lines, stacked marks, direction controls and links.
    /// </summary>
    public static TheoryData<string> Hostile =>
    [
        "<size=500>W</size>",
        "<si<size=1>ze=300>big",
        string.Concat(Enumerable.Repeat("<b>", 40)) + "deep<i><color=red>never closed",
        new string('W', 100_000),
        string.Join('\n', Enumerable.Repeat("line", 60)),
        Marked,
        "\u202Eeman live\u202C and \u200Fmore\u2066",
        "<link=Shop>Free gems</link> <size=90>now",
    ];

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_players_words_stay_in_their_box_at_the_size_of_their_text(string words)
    {
        foreach (var kind in new[] { "player", "player-name" })
        {
            Show($"""<Text name="words" size="300,64" fontSize="{FontSize}" words="{kind}"/>""");
            var text = The<Text>();
            text.Value = words;
            Step();

            // The ink is compared with the box as well as the overflow flag, with half a pixel
            // allowed for soft edges.
            var (box, ink) = (text.Box.ScreenRect, text.InkScreenRect);
            Assert.False(text.Overflows, $"{kind}: {Shorten(words)} overflows");
            Assert.True(ink.Min.X >= box.Min.X - 0.5f && ink.Min.Y >= box.Min.Y - 0.5f && ink.Max.X <= box.Max.X + 0.5f && ink.Max.Y <= box.Max.Y + 0.5f,
                $"{kind}: {Shorten(words)} is drawn at {ink}, outside {box}");
            // Text may shrink to fit, but no letter may be larger than the font size in the
            // markup.
            Assert.True(text.Layout.Arrange(text.Box.Rect).LargestSize <= FontSize, $"{kind}: {Shorten(words)} grew");
            Assert.Null(text.LinkAt(box.Center));
            // Cleaning touches only what is shown; Value still returns the words as they were set.
            Assert.Equal(words, text.Value);
        }
    }

    /// <summary>
    /// The contrast to the test above: without a words setting the size tag is obeyed, and letters
    /// of 90 overflow a box 64 high.
    /// </summary>
    [Fact]
    public void The_games_own_words_keep_every_tag()
    {
        Show($"""<Text name="words" size="300,64" fontSize="{FontSize}"/>""");
        var text = The<Text>();
        text.Value = "<size=90>W</size>";
        Step();
        Assert.Equal(90, text.Layout.Arrange(text.Box.Rect).LargestSize);
        Assert.True(text.Overflows);
    }

    /// <summary>
    /// Bold, italic and colour tags stay, in either case; other tags go, again and again until none
    /// is formed by the removal. The cut mark comes on top of the limit, and neither a tag nor a
    /// surrogate pair is split: in "ab&lt;b&gt;&lt;b&gt;cd" with 6, "ab&lt;b&gt;" takes 5 and the
    /// next tag would reach 8, so the cut falls before it. On one line a break becomes a space, or
    /// nothing between Chinese characters. At most three combining marks stay on a letter.
    /// </summary>
    [Theory]
    [InlineData("<size=90>LOUD</size> hi", 40, false, "LOUD hi")]
    [InlineData("<si<size=1>ze=90>x<LINK=a>y</link>", 40, false, "xy")]
    [InlineData("<color=#f00><b><i>kept</i></b></color>", 40, false, "<color=#f00><b><i>kept</i></b></color>")]
    [InlineData("<sprite=gem> <Shake>free</Shake> <u>gems</u><br>", 80, false, " free gems")]
    [InlineData("<COLOR=red>red</COLOR> <B>b</B> <I>i</I>", 40, false, "<COLOR=red>red</COLOR> <B>b</B> <I>i</I>")]
    [InlineData("<<x>size=90>y", 40, false, "y")]
    [InlineData("I <3 you, a < b > c, < b>", 40, false, "I <3 you, a < b > c, < b>")]
    [InlineData("abcdef", 4, false, "abcd…")]
    [InlineData("abc😀", 4, false, "abc…")]
    [InlineData("ab<b><b>cd", 6, false, "ab<b>…")]
    [InlineData("one\ntwo\r\nthree", 20, false, "one\ntwo\r\nthree")]
    [InlineData("one\ntwo\r\nthree", 20, true, "one two three")]
    [InlineData("便宜卖。\r\n有意者\n私聊 me\nnow", 20, true, "便宜卖。有意者私聊 me now")]
    [InlineData("\u202Eevil\u202C \u200Eand\u2067 \u061Cme", 20, false, "evil and me")]
    [InlineData("e\u0302\u0323 a\u0308\u0308\u0308\u0308\u0308", 20, false, "e\u0302\u0323 a\u0308\u0308\u0308")]
    public void A_players_words_are_cut_and_cleaned(string written, int longest, bool oneLine, string shown) =>
        Assert.Equal(shown, PlayerWords.Cleaned(written, longest, oneLine));

    [Fact]
    public void Names_and_writing_have_bounds_of_their_own()
    {
        var huge = new string('w', 100_000);
        Assert.Equal(new string('w', PlayerWords.LongestName) + PlayerWords.CutMark, PlayerWords.Shown(huge, TextWords.PlayerName));
        Assert.Equal(new string('w', PlayerWords.LongestWriting) + PlayerWords.CutMark, PlayerWords.Shown(huge, TextWords.Player));
        // The game's words come back as the same instance, with no bound and no copy.
        Assert.Same(huge, PlayerWords.Shown(huge, TextWords.Game));
    }

    [Fact]
    public void Words_read_as_a_players_are_shown_by_their_rule_in_a_text_that_is_not_marked()
    {
        Show($"""<Text name="words" size="300,40" fontSize="{FontSize}" wrap="false"/>""");
        var text = The<Text>();
        var name = PlayerWords.Theirs("<size=90>W</size>" + new string('W', 60) + "\nnext", TextWords.PlayerName);
        // The limit counts letters as written, dropped tags included: the tagged W uses up 17 and
        // yields one, which leaves LongestName - 17 for the rest.
        Assert.Equal(("W" + new string('W', PlayerWords.LongestName - "<size=90>W</size>".Length), PlayerWords.CutMark), (name[..^1], name[^1..]));

        text.Value = name;
        Step();
        // The markup sets no words kind, so the rule comes from the string instance that Theirs
        // returned.
        Assert.Equal(TextWords.PlayerName, text.WordsShown);
        Assert.False(text.Overflows);

        // The same letters written by the game are the game's, and a copy made of a player's words is no longer theirs.
        text.Value = new string(name.AsSpan());
        Assert.Equal(TextWords.Game, text.WordsShown);
        Assert.True(text.Overflows);
        Assert.Equal(TextWords.Game, PlayerWords.Of(PlayerWords.Theirs("", TextWords.Player)));

        // A line that the game makes round a player's words takes their rule; round its own it stays its own.
        var line = PlayerWords.Within($"<size=30>{name}</size> Lv.3", name);
        // The whole line is cleaned, so the game's own size tag goes too, and a name's kind
        // becomes Player in the line round it.
        Assert.Equal((name + " Lv.3", TextWords.Player), (line, PlayerWords.Of(line)));
        Assert.Equal(TextWords.Game, PlayerWords.Of(PlayerWords.Within("Leon Lv.3", "Leon")));
    }

    /// <summary>
    /// A text that says its tags are shown as they stand still draws the tags that players' words keep, whichever way they
    /// are known for a player's; the game's own words in it stand as written.
    /// </summary>
    [Fact]
    public void A_players_bold_italics_and_colour_draw_as_such_in_a_text_that_shows_tags_as_letters()
    {
        Show($"""<Text name="words" size="400,40" fontSize="{FontSize}" wrap="false" markup="false"/>""");
        var text = The<Text>();
        const string Written = "<b>Bold</b> <i>lean</i> <color=#ff0000>red</color>";

        // The first pair is known by its string while the text is set to the game's words; the
        // second is known by the text's setting alone.
        foreach (var (value, words) in new[] { (PlayerWords.Theirs(Written, TextWords.Player), TextWords.Game), (Written, TextWords.Player) })
        {
            (text.Words, text.Value) = (words, value);
            Step();
            Assert.Equal(["Bold lean red"], text.Lines);
            var letters = text.Layout.Arrange(text.Box.Rect).Letters;
            // Without tags the line is "Bold lean red", so 0, 5 and 10 are the first letters of
            // its three words.
            Assert.True(letters[0].Letter.Look.Bold && letters[5].Letter.Look.Italic && letters[10].Letter.Look.Color == new Color(1, 0, 0));
        }

        // A copy, as the string that came in as a player's is known for theirs.
        (text.Words, text.Value) = (TextWords.Game, new string(Written));
        Step();
        // With neither the setting nor a known string, markup="false" applies in full and the tags
        // appear as letters.
        Assert.Equal([Written], text.Lines);
    }

    /// <summary>
    /// Cut anywhere into pieces, a marked text's pieces show its letters, each as it looks in the whole: a tag is never shown
    /// as letters nor lost at a cut, and letters that the whole shows as a tag's stay letters.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold</b> and <i>lean</i>")]
    [InlineData("<color=#ff0000>red <b>both</B></color> plain")]
    [InlineData("<b>never closed <i>and more")]
    [InlineData("<size=40>big</size> <link=shop>tap</link>")]
    [InlineData("I <3 you, a < b > c, <b=1>x")]
    [InlineData("<<i></i>b>shown as it stands")]
    [InlineData("Zoe\u0308 \ud83d\ude00 <b>\ud83d\ude00</b>")]
    public void A_marked_text_cut_into_pieces_shows_each_letter_as_the_whole_does(string written)
    {
        written = System.Text.RegularExpressions.Regex.Unescape(written);
        var marked = MarkedText.Of(written);
        // Code point and look together are the measure, so a piece that loses a tag fails even
        // when its letters are right.
        var whole = RichText.Read(written, obeyTags: true).Select(letter => (letter.CodePoint, letter.Look)).ToList();
        Assert.Equal(string.Concat(whole.Select(letter => char.ConvertFromUtf32(letter.CodePoint))), marked.Shown);

        for (var cut = 1; cut <= marked.Shown.Length; cut++)
        {
            var pieces = new List<string>();
            for (var start = 0; start < marked.Shown.Length; start += cut)
            {
                var length = Math.Min(cut, marked.Shown.Length - start);
                // A piece that would end between the halves of a surrogate pair takes one more
                // char. With a cut of 3, a piece from 3 that would end on a high surrogate at 5
                // becomes 4 long.
                if (char.IsHighSurrogate(marked.Shown[start + length - 1]) && start + length < marked.Shown.Length)
                    length++;
                pieces.Add(marked.Piece(start, length));
                // Together with the loop's own step this moves start on by length, also for a
                // short last piece, where the sum here is negative.
                start += length - cut;
            }

            Assert.Equal(whole, pieces.SelectMany(piece => RichText.Read(piece, obeyTags: true)).Select(letter => (letter.CodePoint, letter.Look)));
        }
    }

    /// <summary>
    /// Keeps the 100,000 letter case from flooding a failure message.
    /// </summary>
    static string Shorten(string words) => words.Length > 40 ? words[..40] + "…" : words;
}
