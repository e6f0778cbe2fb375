using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tessaly.Engine.Widgets;

/// <summary>Shows a text with markup. It lets the pointer through, unless its own object takes pointer events.</summary>
public class Text : Graphic
{
    [Wired] string text = "";

    TextLayout? layout;

    // What the text shows of a player's words, worked out once a change.
    string? shown;

    // Whose words its value holds by where they came from.
    TextWords theirs;

    public Text() => BlocksPointer = false;

    /// <summary>
    /// Told of each value that code gives a text, with the very string given: how a record kept of what the game writes learns
    /// which text took which of its strings.
    /// </summary>
    public static event Action<Text, string>? ValueGiven;

    /// <summary>The text with its markup; none counts as empty.</summary>
    [AllowNull]
    public string Value
    {
        get => text;
        set
        {
            value ??= "";
            ValueGiven?.Invoke(this, value);
            Reword(ref theirs, PlayerWords.Of(value));
            Reword(ref text, value);

            // Whose words a string holds goes with the very string, so an equal one given anew is kept in its place.
            text = value;
        }
    }

    /// <summary>
    /// Whose words it shows, where its value does not say so itself. What players wrote or named is shown as
    /// <see cref="PlayerWords"/> says, for whoever sent it: bounded, with colour, bold and italics only, on one line where the
    /// text does not wrap, and cut short at the edge of its box.
    /// </summary>
    [Wired] public TextWords Words { get; set => Reword(ref field, value); }

    /// <summary>
    /// Whose words it shows: a player's when its value came in as such (see <see cref="PlayerWords.Theirs"/>) or its
    /// <see cref="Words"/> say so, by the stricter rule of the two, as a name stays on one line.
    /// </summary>
    public TextWords WordsShown => (TextWords)Math.Max((int)theirs, (int)Words);

    [Wired] public FontKind Font { get; set => Change(ref field, value); }

    [Wired] public float FontSize { get; set => Change(ref field, value); } = 24;

    /// <summary>A text that overflows its box shrinks, down to this size; 0 for never.</summary>
    [Wired] public float MinFontSize { get; set; }

    [Wired] public bool Bold { get; set => Change(ref field, value); }

    [Wired] public bool Italic { get; set => Change(ref field, value); }

    [Wired] public float Outline { get; set => Change(ref field, value); }

    [Wired] public Color OutlineColor { get; set; } = Color.Black;

    [Wired] public TextAlign Align { get; set; } = TextAlign.Center;

    [Wired] public bool Wrap { get; set => Reword(ref field, value); } = true;

    /// <summary>Ends a text that overflows its box with an ellipsis.</summary>
    [Wired] public bool Truncate { get; set; }

    [Wired] public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// When off, the game's own tags are shown as they stand, as a field shows what is typed into it. Players' words always
    /// draw the tags that they may keep (<see cref="PlayerWords.AllowedTags"/>), as their writers meant them, whatever a
    /// template says: the rest is taken out before they are shown. Only a field that is being edited shows them as written
    /// (see <see cref="ShowsSource"/>).
    /// </summary>
    [Wired] public bool Markup { get; set => Change(ref field, value); } = true;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>The height that the text needs at the present width of its box.</summary>
    public float PreferredHeight => Layout.PreferredHeight(Box.Width);

    /// <summary>Whether the text, shrunk as far as it may, reaches beyond its box.</summary>
    public bool Overflows => Layout.Overflows(Box.Rect);

    /// <summary>Its lines as they stand in its box now, without markup.</summary>
    public List<string> Lines => Layout.LinesIn(Box.Rect);

    /// <summary>Where one of its <see cref="Lines"/> stands on the screen now.</summary>
    public Rect LineScreenRect(int line)
    {
        var rect = Layout.LineIn(Box.Rect, line);
        return Rect.Between(Box.PointToScreen(rect.Min), Box.PointToScreen(rect.Max));
    }

    /// <summary>Where each letter of one kind that it shows stands in its own space, as wide as the letter's advance.</summary>
    public List<Rect> PlacesOf(char letter) => Layout.PlacesOf(Box.Rect, letter);

    /// <summary>Where its letters stand on the screen as they are drawn now, shrunk or cut short; empty when it shows none.</summary>
    public Rect InkScreenRect
    {
        get
        {
            var box = Box.Rect;
            var block = Layout.Arrange(box);
            if (block.IsBlank)
                return default;

            var corner = Layout.CornerIn(box);
            return Rect.Between(Box.PointToScreen(corner with { Y = corner.Y - block.Height }), Box.PointToScreen(corner with { X = corner.X + block.Width }));
        }
    }

    /// <summary>The size on the screen of its smallest letter as it is drawn now; 0 when it shows none.</summary>
    public float SmallestScreenSize
    {
        get
        {
            var letters = Layout.Arrange(Box.Rect).Letters.Where(static placed => !Rune.IsWhiteSpace(new Rune(placed.Letter.CodePoint)));
            var pointsPerUnit = Vector2.Distance(Box.PointToScreen(Vector2.Zero), Box.PointToScreen(new Vector2(0, 1)));
            return letters.Select(static placed => placed.Size).DefaultIfEmpty().Min() * pointsPerUnit;
        }
    }

    /// <summary>
    /// The letters that it shows which no font of the game or the machine can draw, so that a box or a blank stands in
    /// their place.
    /// </summary>
    public string MissingLetters => string.Concat(Layout.Arrange(Box.Rect).Letters
        .Where(static placed => IsInk(placed.Letter.CodePoint) && (placed.Glyph.Id == 0 || placed.Glyph.Bounds.IsEmpty))
        .Select(static placed => char.ConvertFromUtf32(placed.Letter.CodePoint)).Distinct());

    /// <summary>The field that shows its value here, and draws it with the caret.</summary>
    internal InputField? Editor { get; set; }

    /// <summary>
    /// Shows the value as it stands, every tag as letters and nothing taken out, as a field does while it is being edited, so
    /// that the caret stands among the very letters that are typed and the writer can mend a tag.
    /// </summary>
    internal bool ShowsSource { get; set => Change(ref field, value); }

    internal TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            var theirs = WordsShown != TextWords.Game && !ShowsSource;
            layout.Text = theirs ? shown ??= PlayerWords.Shown(text, WordsShown, oneLine: !Wrap) : text;
            layout.Style = new TextStyle
            {
                Font = Font,
                Size = FontSize,
                MinSize = MinFontSize,
                Color = Color.WithAlpha(1),
                Bold = Bold,
                Italic = Italic,
                Outline = Outline,
                OutlineColor = OutlineColor,
                Align = Align,
                Wrap = Wrap,
                Truncate = Truncate || theirs,
                LineSpacing = LineSpacing,
                Markup = Markup || theirs,
            };
            return layout;
        }
    }

    // A setting that changes what the text shows of a player's words.
    void Reword<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        shown = null;
        Change(ref setting, value);
    }

    protected internal override float NaturalWidth => MathF.Ceiling(PreferredWidth);

    protected internal override bool IsBackground => false;

    private protected override bool TakesHits => BlocksPointer || Object.Get<IPointerTarget>() is not null;

    /// <summary>The value of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Box.ScreenToPoint(screenPoint) is { } point ? Layout.LinkAt(Box.Rect, point) : null;

    /// <summary>The words shown by the link under a point on the screen, if there is one.</summary>
    public string? LinkTextAt(Vector2 screenPoint) =>
        Box.ScreenToPoint(screenPoint) is { } point ? Layout.LinkTextAt(Box.Rect, point) : null;

    protected internal override float NaturalHeight(float width) => MathF.Ceiling(Layout.PreferredHeight(width));

    protected internal override void Draw(Painter painter, Rect area, in Ink ink)
    {
        // The colour is the letters' own, so that coloured runs and the outline keep theirs.
        var letters = ink with { Tint = Color.White.WithAlpha(ink.Tint.A) };
        if (Editor is not null)
            Editor.DrawLabel(painter, area, letters);
        else if (text.Length > 0)
            painter.DrawText(Layout, area, letters);
    }

    static bool IsInk(int codePoint) => Rune.GetUnicodeCategory(new Rune(codePoint)) is not (UnicodeCategory.SpaceSeparator
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Control or UnicodeCategory.Format);
}
