namespace Tessaly.Engine.Drawing;

/// <summary>A text with its style: measured, broken into lines and hit-tested on demand, and only once.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 1;

    readonly List<Letter> letters = [];
    bool hasLetters;
    TextBlock? unwrapped, spare;
    (TextBlock? Block, float Width) wrapped;
    (TextBlock? Block, Vector2 Box) arranged;

    /// <summary>The text as it was given, tags and all.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Forget();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Forget();
        }
    } = new();

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth => Unwrapped.Width;

    internal TextImage Image { get; } = new();

    // The blocks copy what they need of the letters, so the list is refilled when the text changes rather than made anew.
    List<Letter> Letters
    {
        get
        {
            if (!hasLetters)
            {
                RichText.Read(Text, Style.Markup, letters);
                hasLetters = true;
            }

            return letters;
        }
    }
    TextBlock Unwrapped
    {
        get
        {
            if (unwrapped is not null)
                return unwrapped;
            if (spare is null)
                return unwrapped = new TextBlock(Letters, Style, float.PositiveInfinity);

            (unwrapped, spare) = (spare, null);
            unwrapped.Refill(Letters, Style, float.PositiveInfinity);
            return unwrapped;
        }
    }

    /// <summary>The height that the text needs at a width, unshrunk.</summary>
    public float PreferredHeight(float width) => WrappedAt(width).Height;

    /// <summary>The size that the text takes up at a width, unshrunk.</summary>
    public Vector2 SizeWithin(float width) => new(WrappedAt(width).Width, WrappedAt(width).Height);

    /// <summary>Whether the text, shrunk as far as its style allows, reaches beyond the box.</summary>
    public bool Overflows(Rect box) => !Arrange(box).Fits(box.Width, box.Height);

    /// <summary>The lines of the text as it stands in a box, shrunk or cut short, without its markup and line feeds.</summary>
    public List<string> LinesIn(Rect box)
    {
        var block = Arrange(box);
        return [.. block.Lines.Select(line => string.Concat(block.Letters[line.Start..line.End]
            .Where(letter => letter.Letter.CodePoint != '\n').Select(letter => char.ConvertFromUtf32(letter.Letter.CodePoint))))];
    }

    /// <summary>Where a line of the text stands as it is arranged in a box, as high as the line.</summary>
    public Rect LineIn(Rect box, int index)
    {
        var (block, corner) = (Arrange(box), CornerIn(box));
        var line = block.Lines[index];
        return new Rect(corner.X + block.LeftOf(line), corner.Y - line.Bottom, line.Width, line.Height);
    }

    /// <summary>The value of the link tag around the letter at a point, if there is one.</summary>
    public string? LinkAt(Rect box, Vector2 point) => HitLink(box, point) is var (block, at) ? block.Letters[at].Letter.Look.Link : null;

    /// <summary>The words that the link at a point shows, over however many lines they run, if there is a link there.</summary>
    public string? LinkTextAt(Rect box, Vector2 point)
    {
        if (HitLink(box, point) is not var (block, at))
            return null;

        var (letters, link) = (block.Letters, block.Letters[at].Letter.Look.Link);
        var (first, last) = (at, at);
        while (first > 0 && letters[first - 1].Letter.Look.Link == link)
            first--;
        while (last < letters.Count - 1 && letters[last + 1].Letter.Look.Link == link)
            last++;

        return string.Concat(letters[first..(last + 1)].Select(letter => letter.Letter.CodePoint).Where(code => code != '\n')
            .Select(char.ConvertFromUtf32));
    }

    (TextBlock Block, int Index)? HitLink(Rect box, Vector2 point)
    {
        var (block, line, inLine) = Locate(box, point);
        if (inLine.Y < 0 || inLine.Y > line.Height)
            return null;

        for (var i = line.Start; i < line.End; i++)
        {
            var letter = block.Letters[i];
            if (inLine.X >= letter.X && inLine.X < letter.X + letter.Advance)
                return letter.Letter.Look.Link is null ? null : (block, i);
        }

        return null;
    }

    /// <summary>The place in <see cref="Text"/> at which a caret comes nearest to a point.</summary>
    public int IndexAt(Rect box, Vector2 point)
    {
        var (block, line, inLine) = Locate(box, point);
        var isLastLine = line == block.Lines[^1];
        for (var i = line.Start; i < line.End; i++)
        {
            var letter = block.Letters[i];
            if (inLine.X < letter.X + letter.Advance / 2 || (i == line.End - 1 && !isLastLine))
                return letter.Letter.Index;
        }

        return Text.Length;
    }

    /// <summary>The caret before a place in <see cref="Text"/>: a rectangle without width, as high as its line.</summary>
    public Rect CaretAt(Rect box, int index)
    {
        var block = Arrange(box);
        var next = 0;
        while (next < block.Letters.Count && block.Letters[next].Letter.Index < index)
            next++;

        var row = 0;
        while (row < block.Lines.Count - 1 && block.Lines[row].End <= next)
            row++;

        var (line, corner) = (block.Lines[row], CornerIn(box));
        var x = block.LeftOf(line) + (next < line.End ? block.Letters[next].X : line.Width);
        return new Rect(corner.X + x, corner.Y - line.Bottom, 0, line.Height);
    }

    /// <summary>Where each of the letters that it shows of one kind stands, in the order they are read, at their advance's width.</summary>
    public List<Rect> PlacesOf(Rect box, int codePoint)
    {
        var (block, corner) = (Arrange(box), CornerIn(box));
        var places = new List<Rect>();
        foreach (var line in block.Lines)
        {
            for (var i = line.Start; i < line.End; i++)
            {
                if (block.Letters[i] is { Letter.CodePoint: var letter } placed && letter == codePoint)
                    places.Add(new Rect(corner.X + block.LeftOf(line) + placed.X, corner.Y - line.Bottom, placed.Advance, line.Height));
            }
        }

        return places;
    }

    internal TextBlock Arrange(Rect box)
    {
        var size = box.Size;
        if (arranged is not { Block: { } block } || arranged.Box != size)
            arranged = (block = Fit(size), size);
        return block;
    }

    /// <summary>Where the top left corner of the arranged text lies.</summary>
    internal Vector2 CornerIn(Rect box)
    {
        var (block, align) = (Arrange(box), Style.Align);
        return new Vector2(
            box.X + (box.Width - block.Width) * align.Across(), box.Top - (box.Height - block.Height) * align.Down());
    }

    TextBlock WrappedAt(float width)
    {
        if (!Style.Wrap || width <= 0 || Unwrapped.Width <= width + TextBlock.Tolerance)
            return Unwrapped;

        if (wrapped is not { Block: { } block } || wrapped.Width != width)
            wrapped = (block = new TextBlock(Letters, Style, width), width);
        return block;
    }

    // Each smaller size is tried in one block of its own, refilled, as the blocks tried before it are not kept.
    TextBlock Fit(Vector2 box)
    {
        var (block, size) = (WrappedAt(box.X), Style.Size);
        var wrapWidth = Style.Wrap && box.X > 0 ? box.X : float.PositiveInfinity;
        TextBlock? tried = null;
        while (Style.MinSize > 0 && size > Style.MinSize && (block.SplitsAWord || !block.Fits(box.X, box.Y)))
        {
            size = Math.Max(size - ShrinkStep, Style.MinSize);
            block = Try(size);
        }

        if (!Style.Truncate || block.IsBlank || block.Fits(box.X, box.Y))
            return block;

        block = Try(size);
        block.Truncate(box.X, box.Y);
        return block;

        TextBlock Try(float size)
        {
            if (tried is null)
                return tried = new TextBlock(Letters, Style, wrapWidth, size / Style.Size);

            tried.Refill(Letters, Style, wrapWidth, size / Style.Size);
            return tried;
        }
    }

    /// <summary>The line nearest to a point, and the point measured from that line's top left corner.</summary>
    (TextBlock Block, TextLine Line, Vector2 InLine) Locate(Rect box, Vector2 point)
    {
        var (block, corner) = (Arrange(box), CornerIn(box));
        var down = corner.Y - point.Y;
        var line = block.Lines[Math.Max(block.Lines.FindLastIndex(line => line.Top <= down), 0)];
        return (block, line, new Vector2(point.X - corner.X - block.LeftOf(line), down - line.Top));
    }

    // The unwrapped block is kept to be refilled, and the image must not take it for the one it shows.
    void Forget()
    {
        spare = unwrapped ?? spare;
        (hasLetters, unwrapped, wrapped, arranged) = (false, null, default, default);
        Image.Outdate();
    }
}
