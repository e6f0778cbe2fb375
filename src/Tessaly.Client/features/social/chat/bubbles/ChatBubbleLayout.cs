namespace Tessaly.Client.Features.Social;

/// <summary>
/// Lays a chat message out as a row of text pieces and expression pictures, broken into lines by hand so that it reads the
/// same in every language: a character that crosses the right edge ends its line, and a picture that would cross it starts the
/// next. Positions are from the bubble's top left, y upwards.
/// </summary>
public abstract class ChatBubbleLayout : Behaviour
{
    const int LineFeed = 10;
    const int ExpressionKeyLength = 4;
    const int JumpLinkText = 15012;
    const float JumpGap = 10;
    const float PieceGap = 0.5f;
    static readonly Color HitTint = new(0, 0, 0, 1 / 225f);

    [Wired] protected SceneObject textCell;
    [Wired] protected SceneObject iconCell;
    [Wired] protected SceneObject? txtJumpCell;
    [Wired] protected Text txtTime;
    [Wired] protected SceneObject? headIcon;
    [Wired] protected Box traBg;

    readonly System.Text.StringBuilder iconKey = new();
    char[] msgText = [];
    Text? curText;
    float curTextWidth;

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
        curIcon = null;
        jumpText = null;
        curTextWidth = 0;
        isNewLine = false;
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
            curText = Make(textCell).Require<Text>();
            curText.Color = GetBubbleColor(type);
            curText.Markup = AllowsMarkup && c.Contains('<');
            curText.Value = c;
            curText.Box.At = new(curX, curY);
            curTextWidth = 0;
            if (CheckNewLine(Fit(curText)))
            {
                curText = null;
                return;
            }
        }
        else
        {
            curText.Value += c;
            if (CheckNewLine(Fit(curText) - curTextWidth))
            {
                curText = null;
                return;
            }
        }

        var width = curText.Box.Width;
        curX += width - curTextWidth + PieceGap;
        curTextWidth = width;
    }

    /// <summary>Places a picture; one that does not fit goes to the next line whole.</summary>
    public void SetIcon(Sprite icon)
    {
        var picture = Make(iconCell);
        curIcon = picture.Require<Image>();
        curIcon.Sprite = icon;
        var width = picture.Box.Width;
        CheckNewLine(width);
        picture.Box.At = new(curX, curY);
        curText = null;
        curX += width + PieceGap;
    }

    public void SetJump()
    {
        if (txtJumpCell is null)
            return;

        curX += JumpGap;
        var link = Make(txtJumpCell);
        link.Box.At = new(curX + JumpGap, curY);
        jumpText = link.Get<Text>();
        jumpText?.Value = Language.Get(JumpLinkText);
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

    void Walk(string msg)
    {
        msgText = msg.ToCharArray();
        for (var i = 0; i < msgText.Length; i++)
        {
            iconKey.Clear();
            if (msgText[i] == LineFeed)
                continue;

            if (msgText[i] == '/' && i + ExpressionKeyLength < msgText.Length
                && GetIcon(iconKey.Append(msgText, i + 1, ExpressionKeyLength).ToString()) is { } icon)
            {
                SetIcon(icon);
                i += ExpressionKeyLength;
                continue;
            }

            SetText(msgText[i].ToString());
        }

        iconKey.Clear();
    }

    void NewLine()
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
