using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class TextLayoutTests : DrawingTest
{
    static readonly TextStyle Wrapping = new() { Size = 20, Wrap = true };

    [Theory]
    [InlineData("<b>a</b><i>b</i><size=30>c</size><link=7>d</link>", "abcd")]
    [InlineData("<color=red>never closed", "never closed")]
    [InlineData("stray</color> <color=#12>bad colour</color>", "stray bad colour")]
    [InlineData("1 < 2 > 0 <p><size=big>", "1 < 2 > 0 <p><size=big>")]
    [InlineData("a\r\nb", "a\nb")]
    public void OnlyKnownTagsAreTakenOut(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Theory]
    [InlineData("<color=red>x", 0xff0000ff)]
    [InlineData("<color=#38BF13>x", 0x38bf13ff)]
    [InlineData("<color='#38BF1380'>x", 0x38bf1380)]
    [InlineData("<COLOR=\"yellow\"><b><color=red></color>x", 0xffff00ff)]
    public void ColoursAreReadInEveryFormAndNest(string text, uint rgba) =>
        Assert.Equal(rgba, RichText.Read(text, obeyTags: true).Single().Look.Color?.ToRgba());

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one\n\ntwo\n", "one two", "one\n|\n|two\n|")]
    [InlineData("mmmmmmm", "mmm", "mmm|mmm|m")]
    [InlineData("ab", ".", "a|b")]
    [InlineData("Attack +10% Ward +8", "Attack +10% Ward", "Attack +10% Ward |+8")]
    [InlineData("一二三。四五", "一二三+", "一二三。|四五")]
    [InlineData("一二三。四五", "一二三", "一二|三。|四五")]
    [InlineData("一二三！」四", "一二三", "一二|三！」|四")]
    [InlineData("一二「三」", "一二「", "一二|「三」")]
    [InlineData("物防:+8 魔防:+8", "物防:+8 魔", "物防:+8 |魔防:+8")]
    [InlineData("血量 +10% 攻擊 +10%", "血量 +10% 攻擊 +", "血量 +10% |攻擊 +10%")]
    [InlineData("章節加成：血量+5%", "章節加成：血量", "章節加成：|血量+5%")]
    [InlineData("一二三四五六:+1", "一二三四五六", "一二三四五|六:+1")]
    [InlineData("一二三四五。", "一二三四", "一二三|四五。")]
    [InlineData("一二三四五。\n六", "一二三四", "一二三|四五。\n|六")]
    [InlineData("one two a.", "one two", "one two |a.")]
    [InlineData("一二。三四五六", "一二。三四五", "一二。|三四五六")]
    [InlineData("一二。三四五六七八九", "一二。三四五", "一二。三四五|六七八九")]
    [InlineData("一。二三四五六七", "一。二三四五六", "一。二三四五|六七")]
    [InlineData("One. Two three", "One. Two thr", "One. Two |three")]
    // A Chinese stat stays whole while it fits on a line, breaks between its name and its value when it does not, and is cut
    // inside its value only where the value alone is too wide, and where it would not fit the next line either, on the line it
    // fills; a figure that ends a sentence takes none of it for a name.
    [InlineData("攻擊 +10%", "攻擊 +10", "攻擊 |+10%")]
    [InlineData("攻击 +10%", "攻击 +1", "攻击 |+10%")]
    [InlineData("血量+5%、攻擊+5%", "血量+5", "血量|+5%、|攻擊|+5%")]
    [InlineData("血量+5%、攻击+5%", "血量+5", "血量|+5%、|攻击|+5%")]
    [InlineData("物防:+8", "物防:+", "物防:|+8")]
    [InlineData("+10%", "+10", "+1|0%")]
    [InlineData("攻擊力提高20%。", "攻擊力提高", "攻擊力提高|20%。")]
    [InlineData("攻击力提高20%。", "攻击力提高", "攻击力提高|20%。")]
    [InlineData("對陣有芬奈爾的隊伍時，物防提高15%。", "一二三四五六七", "對陣有芬奈爾的|隊伍時，|物防提高15%。")]
    [InlineData("对阵有芬奈尔的队伍时，物防提高15%。", "一二三四五六七", "对阵有芬奈尔的|队伍时，|物防提高15%。")]
    [InlineData("對陣有芬奈爾的隊伍時，物防提高15%。", "一二三四", "對陣有芬|奈爾的隊|伍時，|物防提高|15%。")]
    [InlineData("对阵有芬奈尔的队伍时，物防提高15%。", "一二三四", "对阵有芬|奈尔的队|伍时，|物防提高|15%。")]
    [InlineData("月光蓋過了群星：對陣有奧雷里奧的隊伍時，攻擊提高12%。", "一二三四五六", "月光蓋過了群|星：對陣有奧|雷里奧的隊伍|時，攻擊提高|12%。")]
    [InlineData("月光盖过了群星：对阵有奥雷里奥的队伍时，攻击提高12%。", "一二三四五六", "月光盖过了群|星：对阵有奥|雷里奥的队伍|时，攻击提高|12%。")]
    [InlineData("精煉突破的成功率提高50%。", "一二三四五六七八", "精煉突破的成功率|提高50%。")]
    [InlineData("精炼突破的成功率提高50%。", "一二三四五六七八", "精炼突破的成功率|提高50%。")]
    [InlineData("神器冷卻時間縮短5%", "一二三四五六", "神器冷卻時間|縮短5%")]
    [InlineData("神器冷却时间缩短5%", "一二三四五六", "神器冷却时间|缩短5%")]
    [InlineData("Aldric向加长长凳捐献了20公会币·2026-03-04\u00A008:00:00", "Aldric向加长长凳捐献了20公会", "Aldric向加长长凳捐献了20|公会币·2026-03-04\u00A008:00:00")]
    [InlineData("Aldric向加長長凳捐獻了20公會幣·2026-03-04\u00A008:00:00", "Aldric向加長長凳捐獻了20公會", "Aldric向加長長凳捐獻了20|公會幣·2026-03-04\u00A008:00:00")]
    public void LinesBreakWhereAReaderExpects(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, LinesOf(Layout(text, Wrapping), new Rect(0, 0, WidthOf(asWideAs), 500)));

    [Fact]
    public void AClosingMarkAtTheEdgeTakesTheRoomOfItsInkAlone()
    {
        var box = new Rect(0, 0, WidthOf("一二三+"), 500);
        foreach (var text in (string[])["一二三。四五", "一二三。\n四五"])
        {
            var layout = Layout(text, Wrapping with { MinSize = 10 });
            Assert.False(layout.Overflows(box));
            Assert.InRange(layout.SizeWithin(box.Width).X, WidthOf("一二三") + 1, WidthOf("一二三。") - 1);
            Assert.Equal(2 * Wrapping.Size * TextLine.HeightPerSize, layout.PreferredHeight(box.Width), 0.01f);
        }
    }

    [Fact]
    public void PreferredSizesAreRightAtOnceAfterAChange()
    {
        var layout = Layout("one two", Wrapping);
        var width = layout.PreferredWidth;
        Assert.Equal(24, layout.PreferredHeight(width), 0.01f);
        Assert.Equal(48, layout.PreferredHeight(width - 1), 0.01f);

        layout.Text = "<size=40>one two</size>";
        Assert.Equal(2 * width, layout.PreferredWidth, 0.01f);
        layout.Style = Wrapping with { Markup = false };
        Assert.True(layout.PreferredWidth > 2 * width);
    }

    [Fact]
    public void PairsAreKerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);

    [Fact]
    public void TextShrinksAsFarAsItMayAndIsThenCut()
    {
        var layout = Layout("Legendary", Wrapping with { MinSize = 10, Truncate = true });
        Assert.Equal("Legendary", LinesOf(layout, new Rect(0, 0, WidthOf("Legendary") * 0.6f, 100)));

        var tiny = new Rect(0, 0, WidthOf("Legendary") * 0.4f, 14);
        Assert.Matches("^Leg[a-z]*…$", LinesOf(layout, tiny));
        Assert.False(layout.Overflows(tiny));
    }

    [Fact]
    public void AStatThatWouldPartFromItsValueShrinksFirstWhereItMay()
    {
        var layout = Layout("時，物防提高15%。", Wrapping with { MinSize = 10 });
        Assert.Contains("物防提高15%。", LinesOf(layout, new Rect(0, 0, WidthOf("一二三四五六"), 500)));
    }

    /// <summary>A text cut short keeps the lines that fit in its box, the last of them ending in an ellipsis.</summary>
    [Theory]
    [InlineData("one two three four", "one two", 50, "^one two \\|three…$")]
    [InlineData("one two three four", "one two", 20, "^one t[wo]*…$")]
    [InlineData("one two", "one two", 50, "^one two$")]
    public void ACutTextKeepsTheLinesThatFit(string text, string asWideAs, float height, string lines) =>
        Assert.Matches(lines, LinesOf(Layout(text, Wrapping with { Truncate = true }), new Rect(0, 0, WidthOf(asWideAs), height)));

    [Fact]
    public void ALinkIsHitOnItsOwnLettersOnly()
    {
        var layout = Layout("first\nsee <link=\"hero:7\">Aldric</link>", Wrapping with { Align = TextAlign.BottomRight });
        var box = new Rect(0, 0, 300, 100);
        Assert.Equal("hero:7", layout.LinkAt(box, new Vector2(295, 10)));
        Assert.Null(layout.LinkAt(box, new Vector2(290 - WidthOf("Aldric"), 10)));
        Assert.Null(layout.LinkAt(box, new Vector2(295, 35)));
        Assert.Null(layout.LinkAt(box, new Vector2(295, -5)));
        Assert.Equal("Aldric", layout.LinkTextAt(box, new Vector2(295, 10)));
        Assert.Null(layout.LinkTextAt(box, new Vector2(290 - WidthOf("Aldric"), 10)));
    }

    [Fact]
    public void ALinkShowsItsWordsWholeOverTheLinesItRunsAcross()
    {
        var layout = Layout("go to <link=\"page\">one two three</link> now", Wrapping with { Align = TextAlign.BottomLeft });
        var box = new Rect(0, 0, WidthOf("go to one two"), 200);
        Assert.Equal("one two three", layout.LinkTextAt(box, new Vector2(2, 10)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("one two three \nfour ")]
    public void ACaretAndItsPlaceLeadToEachOther(string text)
    {
        var layout = Layout(text, Wrapping with { Align = TextAlign.Center });
        var box = new Rect(10, 20, WidthOf("one two"), 200);
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, layout.IndexAt(box, layout.CaretAt(box, index).Center));
    }

    [Fact]
    public void EastAsianLettersFindAFaceThatHasThem() =>
        Assert.All("A中あ한", letter => Assert.NotEqual(0, Typeface.Of(FontKind.Body, bold: false).GlyphOf(letter).Id));

    /// <summary>
    /// The game's faces are those of the system packages that the scripts install. Without them every letter still finds some
    /// face, but a wider one, so texts overrun the boxes that were made for them and Chinese shows as empty boxes: this names
    /// the cause where the pictures' thousand faults would not.
    /// </summary>
    [Theory]
    [InlineData('A', "Lato")]
    [InlineData('7', "Lato")]
    [InlineData('中', "WenQuanYi Micro Hei")]
    [InlineData('級', "WenQuanYi Micro Hei")]
    public void LettersAreWrittenInTheGamesOwnFaces(char letter, string family) =>
        Assert.Equal(family, Typeface.Of(FontKind.Body, bold: false).GlyphOf(letter).Face.FamilyName);

    [Fact]
    public void FadingTextDoesNotShowItsOutlineThroughItsLettersAndFollowsChanges()
    {
        var text = new SceneObject("Text").Add(new WorldText { Value = "I", FontSize = 200, PixelsPerUnit = 1, Outline = 20 });
        (text.OutlineColor, text.Color) = (Color.Blue, Color.Red.WithAlpha(0.5f));
        AssertColorAt(new Color(0.5f, 0, 0));
        AssertColorAt(new Color(0, 0, 0.5f), 28);

        text.Value = "<color=lime>I</color>";
        AssertColorAt(new Color(0, 0.5f, 0));
    }

    /// <summary>
    /// How often a text is rasterized as it is drawn frame after frame at these scales, its resting scale 1: a pop-up that
    /// grows is rasterized once, at its resting scale; a name that
    /// wavers keeps the image that it came to rest with; one seen in perspective that draws slowly nearer keeps it until it has
    /// grown by more than a hundredth, and shows the new one from the frame after, but a text on the pixel grid is made anew
    /// for every scale that it rests at.
    /// </summary>
    [Theory]
    [InlineData("0.2 0.5 0.8 1 1", false, 1)]
    [InlineData("0.685 0.685 0.6876 0.6852 0.6876 0.6852 0.6876 0.6852", false, 2)]
    [InlineData("0.685 0.685 0.6876 0.6852 0.6876 0.6852 0.6876 0.6852", true, 2)]
    [InlineData("0.8 0.8 0.8005 0.801 0.8015 0.802 0.8025 0.803 0.8035 0.804 0.8045 0.805", true, 2)]
    [InlineData("0.8 0.8 0.8005 0.801 0.8015 0.802 0.8025 0.803 0.8035 0.804 0.8045 0.805 0.806 0.807 0.808 0.809 0.81 0.81 0.81", true, 3)]
    [InlineData("0.8 0.8 0.8005 0.801 0.8015 0.802 0.8025 0.803 0.8035 0.804 0.8045 0.805", false, 7)]
    public async Task AMovingTextIsRasterizedOnlyWhenItsImageNoLongerServes(string scales, bool isSmoothed, int rasterized)
    {
        var layout = Layout("Walker 4", new TextStyle { Size = 30, Outline = 3 });
        var block = layout.Arrange(default);
        var images = new HashSet<SkiaSharp.SKImage>(ReferenceEqualityComparer.Instance);
        foreach (var scale in scales.Split(' ').Select(float.Parse))
        {
            images.Add(layout.Image.For(block, layout.Style, scale, restingScale: 1, isSmoothed));
            await layout.Image.Painting;
        }

        Assert.Equal(rasterized, images.Count);
        layout.Image.Release();
    }

    [Fact]
    public async Task ANameInPerspectiveShowsItsImageAtHandWhileItsNewOneIsPaintedAndNeverAnOutdatedOne()
    {
        var layout = Layout("Walker 4", new TextStyle { Size = 30, Outline = 3 });
        var block = layout.Arrange(default);
        Draw(0.8f);
        Draw(0.8f);
        await layout.Image.Painting;
        var (atRest, bounds) = (Draw(0.8f), layout.Image.Bounds);
        var width = atRest.Width;
        Assert.Equal(0.8f, layout.Image.Scale);

        // Come to rest further off, the image at hand is drawn where it was until the new one is ready.
        Assert.True(ReferenceEquals(atRest, Draw(0.9f)));
        Assert.True(ReferenceEquals(atRest, Draw(0.9f)));
        Assert.Equal((0.8f, bounds), (layout.Image.Scale, layout.Image.Bounds));
        await layout.Image.Painting;
        var painted = Draw(0.9f);
        Assert.False(ReferenceEquals(atRest, painted));
        Assert.Equal(0.9f, layout.Image.Scale);
        Assert.True(painted.Width > width);

        // A text that changes while its new image is being painted shows the change at once, and never that image after it.
        Draw(1);
        Draw(1);
        layout.Text = "Walker 40";
        var renamed = layout.Arrange(default);
        var changed = layout.Image.For(renamed, layout.Style, 1, restingScale: 1, isSmoothed: true);
        await Task.Delay(50);
        Assert.True(ReferenceEquals(changed, layout.Image.For(renamed, layout.Style, 1, restingScale: 1, isSmoothed: true)));
        layout.Image.Release();

        SkiaSharp.SKImage Draw(float scale) => layout.Image.For(block, layout.Style, scale, restingScale: 1, isSmoothed: true);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(300)]
    public void ALineOfOneLookIsPaintedToItsLastLetter(int letters)
    {
        // The glyphs of a run are gathered on the stack, or on the heap when there are more than the stack is given.
        var layout = Layout(new string('W', letters), new TextStyle { Size = 10 });
        var image = layout.Image.For(layout.Arrange(default), layout.Style, 1, restingScale: 1);
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        Assert.True(pixels.Width > letters * 8);
        Assert.Contains(Enumerable.Range(0, pixels.Height), y => pixels.GetPixel(pixels.Width - 4, y).Alpha > 0);
        layout.Image.Release();
    }

    [Fact]
    public void AMiddleDotAmongIdeographsTakesTheirFaceAndHalfTheirWidthWithTheDotInItsMiddle()
    {
        var chinese = Layout("战士·里昂", Wrapping).Arrange(default).Letters;
        var (before, dot, after) = (chinese[1], chinese[2], chinese[3]);
        Assert.Same(before.Glyph.Face, dot.Glyph.Face);
        var ideograph = before.Glyph.Advance * before.Size;
        Assert.Equal(ideograph / 2, after.X - before.X - ideograph, 2);

        var left = dot.X + (dot.Glyph.Bounds.Left * dot.Size) - (before.X + ideograph);
        var right = after.X - (dot.X + (dot.Glyph.Bounds.Right * dot.Size));
        Assert.Equal(left, right, 1);

        // Between Latin words it stays the Latin face's own.
        var latin = Layout("Warrior · Leon", Wrapping).Arrange(default).Letters;
        Assert.Same(latin[0].Glyph.Face, latin[8].Glyph.Face);
        Assert.NotSame(latin[8].Glyph.Face, dot.Glyph.Face);
    }

    static TextLayout Layout(string text, TextStyle style) => new() { Text = text, Style = style };

    static float WidthOf(string text) => Layout(text, Wrapping).PreferredWidth;

    static string LinesOf(TextLayout layout, Rect box)
    {
        var block = layout.Arrange(box);
        return string.Join('|', block.Lines.Select(line =>
            string.Concat(block.Letters[line.Start..line.End].Select(letter => (char)letter.Letter.CodePoint))));
    }
}
