namespace Tessaly.Client.Features.Social;

/// <summary>
/// Lays a chat message out as a row of text pieces and expression pictures, broken into lines by hand so that it reads the
/// same in every language: a line of Chinese ends with the character that crosses the right edge, one of words at the last
/// blank before it, and a picture that would cross it starts the next. Positions are from the bubble's top left, y upwards.
/// A message of more lines than a bubble shows ends with a mark where it was cut.
/// </summary>
public abstract class ChatBubbleLayout : Behaviour
{
    const int LineFeed = 10;
    const int ExpressionKeyLength = 4;
    const int JumpLinkText = 15012;
    const float JumpGap = 10;
    const float PieceGap = 0.5f;

    /// <summary>The most lines that a bubble shows of what a player wrote: the longest that a player can write takes fewer.</summary>
    public const int LongestLines = 8;

    /// <summary>The most lines of a notice of the game's own, which is never cut short of a window's height.</summary>
    public const int LongestNoticeLines = 40;

    static readonly Color HitTint = new(0, 0, 0, 1 / 225f);

    [Wired] protected SceneObject textCell;
    [Wired] protected SceneObject iconCell;
    [Wired] protected SceneObject? txtJumpCell;
    [Wired] protected Text txtTime;
    [Wired] protected SceneObject? headIcon;
    [Wired] protected Box traBg;

    readonly System.Text.StringBuilder iconKey = new();

    // The message that is being laid out, as it shows.
    MarkedText marked = MarkedText.Of("");
    Text? curText;
    Text? lastPiece;
    float curTextWidth;
    int lines = 1;

    // The last line is full and the next step would begin another, which the bubble does not show.
    bool isFull;

    /// <summary>The last picture placed.</summary>
    protected Image? curIcon { get; private set; }

    /// <summary>The link, once placed.</summary>
    protected Text? jumpText { get; private set; }

    [Wired] public float curHeight { get; set; }
    [Wired] public float initX { get; set; }
    [Wired] public float initY { get; set; }
    [Wired] public float ySpacing { get; set; } = 30;
    [Wired] public float hegihtSpacing { get; set; } = 32;
    [Wired] public float widthMax { get; set; } = 580;

    public float curX { get; private set; }
    public float curY { get; private set; }
    public bool isNewLine { get; private set; }
    public ChatMsgType type { get; private set; }
    public int jump { get; private set; }

    /// <summary>Whether the message had more than the bubble shows, and ends with <see cref="ChatText.CutMark"/>.</summary>
    public bool isCut { get; private set; }

    /// <summary>The height before the last message was laid out, which a reset returns to.</summary>
    public float recordCurHeight { get; private set; }

    protected CommonCell? commonCell { get; set; }

    /// <summary>The children that belong to the template and outlive every reset.</summary>
    protected abstract int KeptChildren { get; }

    /// <summary>Whether the message gets its link; the layout has placed everything else by then.</summary>
    protected abstract bool WantsJumpLink { get; }

    /// <summary>How tall the bubble asks to be in its list.</summary>
    protected abstract float PreferredHeight { get; }

    protected abstract Sprite? GetIcon(string key);

    protected abstract Color GetBubbleColor(ChatMsgType type);

    /// <summary>Shows the sender's parts of the name field.</summary>
    protected abstract void SetName(string[] parts);

    protected void Lay(string name, string msg, ChatMsgType messageType, int messageJump)
    {
        recordCurHeight = curHeight;
        (curX, curY, type, jump) = (initX, initY, messageType, messageJump);
        SetName(name.ToArray());
        Walk(msg);
        if (WantsJumpLink)
            SetJump();

        traBg.Height = curHeight;
        Object.Box.Height = PreferredHeight;
        Object.Get<Image>()?.Color = HitTint;
    }

    public virtual void reset()
    {
        curText = null;
        lastPiece = null;
        curIcon = null;
        jumpText = null;
        curTextWidth = 0;
        isNewLine = false;
        (lines, isFull, isCut) = (1, false, false);
        curHeight = recordCurHeight;
        for (var i = Object.Children.Count - 1; i >= KeptChildren; i--)
            Object.Children[i].DestroyNow();
    }

    /// <summary>Breaks the line when a piece of that width would cross the right edge.</summary>
    public bool CheckNewLine(float add)
    {
        isNewLine = curX + add > widthMax;
        if (isNewLine)
            NewLine();

        return isNewLine;
    }

    /// <summary>Adds one character to the open piece, or opens one for it.</summary>
    public void SetText(string c)
    {
        if (curText is null)
        {
            curText = OpenPiece(c);
            if (EndsLine(curText, Fit(curText)))
                return;
        }
        else
        {
            curText.Value += c;
            if (EndsLine(curText, Fit(curText) - curTextWidth))
                return;
        }

        var width = curText.Box.Width;
        curX += width - curTextWidth + PieceGap;
        curTextWidth = width;
    }

    /// <summary>Places a picture; one that does not fit goes to the next line whole.</summary>
    public void SetIcon(Sprite icon)
    {
        var picture = Make(iconCell);
        var image = picture.Require<Image>();
        image.Sprite = icon;
        var width = picture.Box.Width;
        CheckNewLine(width);
        curText = null;
        if (isFull)
        {
            picture.DestroyNow();
            Cut();
            return;
        }

        (curIcon, lastPiece) = (image, null);
        picture.Box.At = new(curX, curY);
        curX += width + PieceGap;
    }

    /// <summary>
    /// Puts the link after the text. One that the last line has no room for takes a line of its own, also below a message cut
    /// at the most lines: the link is the game's and not part of what was written.
    /// </summary>
    public void SetJump()
    {
        if (txtJumpCell is null)
            return;

        var link = Make(txtJumpCell);
        jumpText = link.Get<Text>();
        jumpText?.Value = Language.Get(JumpLinkText);
        var width = jumpText is null ? link.Box.Width : Fit(jumpText);
        if (curX > initX && curX + (2 * JumpGap) + width > widthMax)
            StepDown();

        curX += JumpGap;
        link.Box.At = new(curX + JumpGap, curY);
    }

    protected virtual bool AllowsMarkup => false;

    protected override void OnRemoved()
    {
        reset();
        iconKey.Clear();
        commonCell?.Clear();
        commonCell = null;
    }

    /// <summary>Shows a head from a hero code, making the cell on first use.</summary>
    protected CommonCell? ShowHead(string heroCode, int vip, bool isTappable)
    {
        if (headIcon is null)
            return null;

        commonCell ??= CommonCell.Create(headIcon);
        commonCell.Enabled = isTappable;
        commonCell.Data = new CommonCellData(heroCode) { isHideStar = true, vip = vip };
        return commonCell;
    }

    /// <summary>
    /// Goes through the message as <see cref="SetText"/> and <see cref="SetIcon"/> would one character at a time, but places
    /// each run of text between two pictures a line at a time, measuring it a few times rather than once a character. The
    /// characters are those that the message shows, without its tags and line feeds, and each piece draws its own as they
    /// look in the whole message, so that a writer's tag is neither shown as letters nor cut in two at the end of a line.
    /// </summary>
    void Walk(string msg)
    {
        marked = MarkedText.Of(msg.Replace("\n", "", StringComparison.Ordinal));
        var shown = marked.Shown;
        var runStart = 0;
        for (var i = 0; i < shown.Length && !isCut; i++)
        {
            iconKey.Clear();
            if (shown[i] == '/' && i + ExpressionKeyLength < shown.Length
                && GetIcon(iconKey.Append(shown, i + 1, ExpressionKeyLength).ToString()) is { } icon)
            {
                PlaceRun(runStart, i);
                if (!isCut && isFull)
                    Cut();
                if (!isCut)
                    SetIcon(icon);
                i += ExpressionKeyLength;
                runStart = i + 1;
            }
        }

        PlaceRun(runStart, shown.Length);
        iconKey.Clear();
    }

    /// <summary>
    /// Lays out the text gathered since the last picture, the shown characters from one place to another. The first character
    /// whose right edge crosses the edge of the bubble is found by doubling and then halving how many are tried; the line ends
    /// with it in Chinese, and at the last blank before it in words, which go to the next line whole. Only a word longer than
    /// a line of its own is split, at that character.
    /// </summary>
    void PlaceRun(int from, int to)
    {
        if (from >= to || isCut)
            return;

        var text = marked.Shown[..to];
        for (var start = from; start < text.Length && !isCut;)
        {
            if (isFull)
            {
                Cut();
                return;
            }

            var (x, rest, before) = (curX, text.Length - start, lastPiece);
            var piece = curText = OpenPiece(marked.Piece(start, 1));
            bool Crosses(int count)
            {
                piece.Value = marked.Piece(start, count);
                return x + piece.PreferredWidth + (PieceGap * (count - 1)) > widthMax;
            }

            var (fits, crosses) = (0, 1);
            while (crosses < rest && !Crosses(crosses))
                (fits, crosses) = (crosses, Math.Min(crosses * 2, rest));
            if (crosses == rest && !Crosses(rest))
            {
                piece.Value = Written(marked.Piece(start, rest));
                curTextWidth = Fit(piece);
                curX = x + curTextWidth + (PieceGap * rest);
                return;
            }

            while (crosses - fits > 1)
            {
                var middle = fits + ((crosses - fits) / 2);
                if (Crosses(middle))
                    crosses = middle;
                else
                    fits = middle;
            }

            var end = ChatLineBreaks.LastBreak(text, start, start + crosses);
            if (end is null && x > initX)
            {
                // The word does not fit beside what stands before it on this line, and begins the next.
                piece.Object.DestroyNow();
                (curText, lastPiece) = (null, before);
                CheckNewLine(float.PositiveInfinity);
                continue;
            }

            var count = (end ?? ChatLineBreaks.WholeCharacters(text, start + crosses)) - start;
            piece.Value = Written(marked.Piece(start, count));
            EndsLine(piece, float.PositiveInfinity);
            start = ChatLineBreaks.SkipBlanks(text, start + count);
        }
    }

    /// <summary>
    /// A piece of the message or of its sender's field as it shows: what a player wrote by the players' rule, which the piece
    /// cut out of the whole would lose, and a notice of the game's own as it stands. A sender's field is one line.
    /// </summary>
    protected string Written(string piece, bool oneLine = false) => type == ChatMsgType.SysMsg || piece.Length == 0
        ? piece
        : PlayerWords.Theirs(oneLine ? PlayerWords.Shown(piece, TextWords.Player, oneLine: true) : piece, TextWords.Player);

    Text OpenPiece(string first)
    {
        var piece = Make(textCell).Require<Text>();
        piece.Color = GetBubbleColor(type);
        piece.Markup = AllowsMarkup && first.Contains('<');
        piece.Value = first;
        piece.Box.At = new(curX, curY);
        curTextWidth = 0;
        lastPiece = piece;
        return piece;
    }

    /// <summary>
    /// Breaks the line after a piece whose last character crosses the edge, or that holds a line's worth; the piece is closed.
    /// Whether the line broke: where it could not, the piece is where the line ends.
    /// </summary>
    bool EndsLine(Text piece, float add)
    {
        var width = Fit(piece);
        if (curX + add <= widthMax)
            return false;

        curX = piece.Box.X + width + PieceGap;
        CheckNewLine(float.PositiveInfinity);
        (curText, curTextWidth) = (null, 0);
        return true;
    }

    /// <summary>Ends the last line with the mark of a cut, after its last piece of text or beside its last picture.</summary>
    void Cut()
    {
        isCut = true;
        if (lastPiece is { } piece)
        {
            piece.Value += ChatText.CutMark;
            curX = piece.Box.X + Fit(piece) + PieceGap;
            return;
        }

        var mark = OpenPiece(ChatText.CutMark);
        mark.Markup = false;
        curX += Fit(mark) + PieceGap;
        curText = null;
    }

    /// <summary>
    /// The last line that a bubble shows takes no step to another, and what would have gone there is cut; the line keeps its
    /// end, where a link goes. A notice of the game's own may take more lines than what a player wrote.
    /// </summary>
    void NewLine()
    {
        if (lines == (type is ChatMsgType.SysMsg ? LongestNoticeLines : LongestLines))
        {
            isFull = true;
            return;
        }

        lines++;
        StepDown();
    }

    void StepDown()
    {
        curX = initX;
        curY -= ySpacing;
        curHeight += hegihtSpacing;
    }

    SceneObject Make(SceneObject template)
    {
        var piece = template.Copy(Object);
        piece.SetActive(true);
        return piece;
    }

    static float Fit(Text text)
    {
        text.Box.Size = new(text.PreferredWidth, text.PreferredHeight);
        return text.Box.Width;
    }
}
