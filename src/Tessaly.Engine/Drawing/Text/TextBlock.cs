using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>The letters of a text as it is laid out, read by the rule of line ends.</summary>
readonly struct PlacedCodePoints(List<PlacedLetter> letters) : ICodePoints
{
    public int Length => letters.Count;

    public int this[int index] => letters[index].Letter.CodePoint;
}

/// <summary>A letter with its glyph and size, and its distance from the start of its line.</summary>
record struct PlacedLetter(Letter Letter, Glyph Glyph, float Size, float Kerning = 0, float X = 0)
{
    public readonly float Advance => Letter.CodePoint == '\n' ? 0 : (Glyph.Advance + Kerning) * Size;

    public readonly bool LooksLike(PlacedLetter other) => Glyph.Face == other.Glyph.Face && Letter.Look == other.Letter.Look;
}

/// <summary>A run of letters on one line, whose size is that of its largest letter.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    // The same for every face, so that a stand-in glyph does not move its line; capitals sit in the middle of it.
    public const float HeightPerSize = 1.2f;
    const float AscentPerSize = 0.96f;

    public float Height => Size * HeightPerSize;
    public float Bottom => Top + Height;
    public float Baseline => Top + Size * AscentPerSize;
}

/// <summary>Letters broken into lines at one width and one scale, measured from the top left corner, y down.</summary>
sealed class TextBlock
{
    // Boxes that were sized from this very text must not break it over a rounding error.
    public const float Tolerance = 0.05f;

    /// <summary>How far italics lean, as a share of their height.</summary>
    public const float Slant = 0.2f;

    const int Ellipsis = '…';

    /// <summary>
    /// How much of its width a line must fill to end at a clause rather than break between two Chinese letters, when the rest
    /// of the paragraph then fits on the next line.
    /// </summary>
    const float ShortestClauseLine = 1 / 3f;
    const float AddedWeightPerSize = 0.03f;

    TextStyle style;
    float scale;
    SKRect? inkBounds;

    public TextBlock(List<Letter> letters, in TextStyle style, float wrapWidth, float scale = 1) =>
        Refill(letters, style, wrapWidth, scale);

    public List<PlacedLetter> Letters { get; } = [];
    // Most texts are one line.
    public List<TextLine> Lines { get; } = new(1);
    public float Width { get; private set; }
    public float Height => Lines[^1].Bottom;
    public float LargestSize { get; private set; }
    public bool IsBlank => Width == 0;

    /// <summary>Whether a word, or a Chinese stat, was too wide for a line of its own and had to be split.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>All that the glyphs and their outlines may cover.</summary>
    public SKRect InkBounds => inkBounds ??= MeasureInk();

    public bool Fits(float width, float height) =>
        Width <= width + Tolerance && (Lines.Count == 1 ? LargestSize : Height) <= height + Tolerance;

    /// <summary>
    /// Breaks other letters in place of the ones held, reusing the lists: a damage number or a counter changes its text
    /// many times a second. Whoever kept this block must take it as new.
    /// </summary>
    public void Refill(List<Letter> letters, in TextStyle style, float wrapWidth, float scale = 1)
    {
        (this.style, this.scale, inkBounds) = (style, scale, null);
        (Width, LargestSize, SplitsAWord) = (0, 0, false);
        Letters.Clear();
        Lines.Clear();
        Letters.EnsureCapacity(letters.Count);
        for (var i = 0; i < letters.Count; i++)
            Letters.Add(Shape(letters[i], IsAmongIdeographs(letters, i)));
        Kern();
        SetMarksAmongIdeographs(letters);

        var start = 0;
        do
        {
            start = AddLine(start, EndOfLine(start, wrapWidth), wrapWidth);
        }
        while (start < Letters.Count);

        if (Letters is [.., { Letter.CodePoint: '\n' }])
            AddLine(start, start, wrapWidth);
    }

    public float LeftOf(TextLine line) => (Width - line.Width) * style.Align.Across();

    /// <summary>Drops what lies beyond a box and marks the cut with an ellipsis. The first line always stays.</summary>
    public void Truncate(float width, float height)
    {
        // Plain loops: the first text cut in a game would otherwise compile the list's searches for lines then and there.
        var last = -1;
        for (var i = 0; i < Lines.Count && last < 0; i++)
            last = Lines[i].Width > width + Tolerance ? i : -1;
        var lastInside = 0;
        for (var i = Lines.Count - 1; i > 0 && lastInside == 0; i--)
            lastInside = Lines[i].Bottom <= height + Tolerance ? i : 0;
        if (last < 0 && lastInside == Lines.Count - 1)
            return;

        last = last < 0 ? lastInside : Math.Min(last, lastInside);
        var (start, end) = (Lines[last].Start, Lines[last].End);
        var mark = Shape(Letters[end - 1].Letter with { CodePoint = Ellipsis });
        while (end > start && (IsSpace(end - 1) || Letters[end - 1].X + Letters[end - 1].Advance + mark.Advance > width))
            end--;

        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(mark);
        Lines.RemoveRange(last, Lines.Count - last);
        Width = Lines.Count == 0 ? 0 : Lines.Max(line => line.Width);
        AddLine(start, Letters.Count, float.PositiveInfinity);
    }

    PlacedLetter Shape(Letter letter, bool amongIdeographs = false) => new(
        letter,
        Typeface.Of(style.Font, style.Bold || letter.Look.Bold).GlyphOf(letter.CodePoint == '\n' ? ' ' : letter.CodePoint, amongIdeographs),
        (letter.Look.Size ?? style.Size) * scale);

    /// <summary>
    /// Gives a middle dot among ideographs half of an ideograph's width, the dot in its middle, as Chinese sets it: drawn in
    /// its own narrow width it reads as a bullet crammed between two ideographs.
    /// </summary>
    void SetMarksAmongIdeographs(List<Letter> letters)
    {
        for (var i = 0; i < Letters.Count; i++)
        {
            if (!IsAmongIdeographs(letters, i))
                continue;

            var mark = Letters[i];
            var ideograph = i > 0 && LineBreaks.IsIdeograph(letters[i - 1].CodePoint) ? Letters[i - 1] : Letters[i + 1];
            var side = MathF.Max(0, ((ideograph.Glyph.Advance * ideograph.Size / mark.Size / 2) - mark.Glyph.Advance) / 2);
            if (i > 0 && Letters[i - 1].Size > 0)
                Letters[i - 1] = Letters[i - 1] with { Kerning = Letters[i - 1].Kerning + (side * mark.Size / Letters[i - 1].Size) };
            else
                side *= 2;
            Letters[i] = mark with { Kerning = mark.Kerning + side };
        }
    }

    // A mark that Latin and East Asian writing share takes the look of the words that it stands between.
    static bool IsAmongIdeographs(List<Letter> letters, int index) =>
        Typeface.IsShared(letters[index].CodePoint)
        && ((index > 0 && LineBreaks.IsIdeograph(letters[index - 1].CodePoint))
            || (index + 1 < letters.Count && LineBreaks.IsIdeograph(letters[index + 1].CodePoint)));

    /// <summary>Tucks neighbours together. Digits are left alone, so that a running counter keeps its width.</summary>
    void Kern()
    {
        for (var i = 1; i < Letters.Count; i++)
        {
            if (!IsSpace(i - 1) && !IsSpace(i) && Letters[i - 1].Letter.CodePoint is < '0' or > '9')
                Letters[i - 1] = Letters[i - 1] with { Kerning = Typeface.Kerning(Letters[i - 1].Glyph, Letters[i].Glyph) };
        }
    }

    // Every empty pixel around a text would be blended each frame, so the bounds are tight.
    SKRect MeasureInk()
    {
        SKRect? all = null;
        foreach (var line in Lines)
        {
            for (var i = line.Start; i < line.End; i++)
            {
                var (letter, glyph, size, _, x) = Letters[i];
                var weight = glyph.NeedsWeight ? AddedWeightPerSize : 0;
                var shape = SKRect.Inflate(glyph.Bounds, weight + (style.Italic || letter.Look.Italic ? Slant : 0), weight);
                shape = SKMatrix.CreateScaleTranslation(size, size, LeftOf(line) + x, line.Baseline).MapRect(shape);
                all = SKRect.Union(all ?? shape, shape);
            }
        }

        return SKRect.Inflate(all ?? default, style.Outline + 1, style.Outline + 1);
    }

    bool IsSpace(int index) => LineBreaks.IsSpace(Letters[index].Letter.CodePoint);

    int EndOfLine(int start, float wrapWidth)
    {
        var (x, lastBreak, breakBefore) = (0f, start, start);
        var (clauseEnd, clauseWidth) = (start, 0f);
        var (beforeAValue, insideAName) = (start, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var codePoint = Letters[i].Letter.CodePoint;
            if (codePoint == '\n')
                return i + 1;
            switch (i > start ? LineBreaks.Before(new PlacedCodePoints(Letters), i) : LineBreak.None)
            {
                case LineBreak.Free:
                    (breakBefore, lastBreak) = (lastBreak, i);
                    if (LineBreaks.EndsAClause(Letters[i - 1].Letter.CodePoint))
                        (clauseEnd, clauseWidth) = (i, x);
                    break;
                case LineBreak.BeforeAValue:
                    beforeAValue = i;
                    break;
                case LineBreak.InsideAName:
                    insideAName = i;
                    break;
            }

            var left = x;
            x += Letters[i].Advance;
            if (x <= wrapWidth + Tolerance || i == start || IsSpace(i) || Squeezes(i, left, wrapWidth))
                continue;

            SplitsAWord |= lastBreak == start;
            if (lastBreak == start)
                return beforeAValue > start ? beforeAValue : insideAName > start ? insideAName : Split(start, i);

            // A stat that would not fit on the next line either is better parted from its value here, on a line it fills.
            if (beforeAValue > lastBreak && !FitsALine(lastBreak, wrapWidth))
            {
                SplitsAWord = true;
                return beforeAValue;
            }

            var end = breakBefore > start && LeavesALoneLetter(lastBreak) ? breakBefore : lastBreak;
            var endsAtClause = clauseEnd > start && clauseEnd < end && clauseWidth >= wrapWidth * ShortestClauseLine
                && IsInsideARun(end) && RestFits(clauseEnd, wrapWidth);
            return endsAtClause ? clauseEnd : end;
        }

        return Letters.Count;
    }

    /// <summary>Whether the letters from a break up to the next free one fit on a line of their own.</summary>
    bool FitsALine(int first, float wrapWidth)
    {
        var x = 0f;
        for (var i = first; i < Letters.Count && Letters[i].Letter.CodePoint != '\n'; i++)
        {
            if (i > first && LineBreaks.Before(new PlacedCodePoints(Letters), i) == LineBreak.Free)
                return true;

            var left = x;
            x += Letters[i].Advance;
            if (x > wrapWidth + Tolerance && !IsSpace(i) && !Squeezes(i, left, wrapWidth))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Where a word too wide for a line is cut, at its edge, or a little before it so that no closing mark begins the next line.
    /// </summary>
    int Split(int start, int overflowing)
    {
        var end = overflowing;
        while (end > start + 1 && LineBreaks.IsClosing(Letters[end].Letter.CodePoint))
            end--;
        return end;
    }

    /// <summary>Whether a break here would part two Chinese letters, which may be one word.</summary>
    bool IsInsideARun(int index) =>
        LineBreaks.IsIdeograph(Letters[index - 1].Letter.CodePoint) && LineBreaks.IsIdeograph(Letters[index].Letter.CodePoint);

    /// <summary>Whether the rest of the paragraph from here fits on one line, a closing mark at its end in the room of its ink.</summary>
    bool RestFits(int first, float wrapWidth)
    {
        var x = 0f;
        for (var i = first; i < Letters.Count && Letters[i].Letter.CodePoint != '\n'; i++)
        {
            var left = x;
            x += Letters[i].Advance;
            var endsParagraph = i + 1 == Letters.Count || Letters[i + 1].Letter.CodePoint == '\n';
            if (x > wrapWidth + Tolerance && !(endsParagraph && Squeezes(i, left, wrapWidth)))
                return false;
        }

        return true;
    }

    /// <summary>Whether a paragraph's last line would begin here with one Chinese letter and hold nothing but the marks after it.</summary>
    bool LeavesALoneLetter(int first)
    {
        if (!LineBreaks.IsIdeograph(Letters[first].Letter.CodePoint))
            return false;

        for (var i = first + 1; i < Letters.Count && Letters[i].Letter.CodePoint != '\n'; i++)
        {
            if (!LineBreaks.IsClosing(Letters[i].Letter.CodePoint))
                return false;
        }

        return true;
    }

    /// <summary>Whether the letter is a closing mark whose ink, though not its blank half, ends within the line.</summary>
    bool Squeezes(int index, float left, float wrapWidth) =>
        LineBreaks.MaySqueeze(Letters[index].Letter.CodePoint) && left + InkWidth(index) <= wrapWidth + Tolerance;

    float InkWidth(int index) => Math.Max(Letters[index].Glyph.Bounds.Right, 0) * Letters[index].Size;

    int AddLine(int start, int end, float wrapWidth)
    {
        // Spaces at which a line was wrapped take no room; those that end a paragraph do, for the caret's sake.
        var isWrapped = end < Letters.Count && Letters[end - 1].Letter.CodePoint != '\n';
        var (x, width, size) = (0f, 0f, start == end ? style.Size * scale : 0);
        for (var i = start; i < end; i++)
        {
            Letters[i] = Letters[i] with { X = x };
            x += Letters[i].Advance;
            size = Math.Max(size, Letters[i].Size);
            if (!isWrapped || !IsSpace(i))
                width = x;
        }

        // A closing mark that ends a full line takes the room of its ink only, as a space at which it wrapped takes none.
        var last = end > start && Letters[end - 1].Letter.CodePoint == '\n' ? end - 2 : end - 1;
        if (last >= start && width > wrapWidth + Tolerance && Squeezes(last, Letters[last].X, wrapWidth))
            width = Letters[last].X + InkWidth(last);

        var top = Lines is [.., var above] ? above.Top + above.Height * style.LineSpacing : 0;
        Lines.Add(new TextLine(start, end, width, top, size));
        (Width, LargestSize) = (Math.Max(Width, width), Math.Max(LargestSize, size));
        return end;
    }
}
