namespace Tessaly.Client.UI;

/// <summary>
/// One message of the chat box. It keeps itself under the message before it, wraps its pieces into lines, makes room for itself
/// in the scrolling content, and hides while it is out of sight. Its first child marks where the first line begins.
/// </summary>
[Needs(typeof(Image))]
public sealed class MsgPanel : Widget
{
    /// <summary>The strip at the foot of the chat box in which no message shows.</summary>
    const float FootHeight = 30;

    /// <summary>How much narrower than the chat box a line is.</summary>
    [Wired] float panelWidthOffset = 45;

    float heightDefault, lastXSize, lastYSize;
    float lastYPos = float.NaN;
    bool isStacked;

    public float height { get; private set; }

    /// <summary>The message above, in the same channel.</summary>
    public MsgPanel? lastPanel { get; set; }

    /// <summary>The chat box; by default the nearest above.</summary>
    public Box? sender { get; set; }

    /// <summary>The place and the width of the channel's first message.</summary>
    public Box? panelPos { get; set; }

    public Box? contentSize { get; set; }

    /// <summary>The indent of wrapped lines, and of a system message's first line.</summary>
    public float newLinePosOffset { get; set; } = 4.5f;

    public MsgType type { get; set; }

    /// <summary>-1 when the box has just one channel.</summary>
    public int channelId { get; set; } = -1;

    protected override void OnFirstFrame()
    {
        sender ??= Object.GetInParents<MsgSender>()?.Object.Box;
        height = heightDefault = Box.Height;
    }

    protected override void OnFrame()
    {
        if (sender is null)
            return;

        Stack(sender);
        if (panelPos is not null)
        {
            if (sender.Width != lastXSize)
                TextSort((lastXSize = sender.Width) - panelWidthOffset);
            Box.Size = new(panelPos.Width, height);
        }

        TakeRoom(Box.Height);
        HideOutside(sender);
    }

    protected override void OnRemoved() => TakeRoom(0);

    // A piece that stands off the panel's plane is a picture or the sender's name; any other is a run of text.
    static Text? RunOf(SceneObject piece) =>
        piece.LocalPosition.Z == 0 ? piece.GetInChildren<Text>(includeInactive: true) : null;

    void Stack(Box chatBox)
    {
        if (lastPanel.IsAlive())
        {
            Box.At = lastPanel.Box.At - new Vector2(0, lastPanel.height);
        }
        else if (isStacked)
        {
            chatBox.Object.Get<MsgSender>()?.firstOfPanel[Math.Max(channelId, 0)] = Box;
            Box.At = panelPos?.At ?? default;
        }

        isStacked = lastPanel.IsAlive();
    }

    /// <summary>
    /// Lays the pieces out in lines. A line of words ends at its last blank, and the word that would reach the edge begins the
    /// next; a line of Chinese ends between any two characters; a picture or the name may begin a line. Only a word that
    /// alone is longer than a line is split, where it reaches the edge. A blank at the edge hangs past it.
    /// </summary>
    void TextSort(float lineWidth)
    {
        var pieces = Object.Children.Skip(1).ToList();
        var runs = pieces.Select(RunOf).ToList();
        var widths = pieces.Select((piece, i) => runs[i]?.PreferredWidth ?? piece.Box.Width).ToList();
        var (said, starts) = Said(runs);
        var contentPos = Object.Children[0].Box.At;
        var (lineStart, indent, used) = (0, type == MsgType.SysMsg ? newLinePosOffset : 0, 0f);
        height = heightDefault;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (used > 0 && used + widths[i] >= lineWidth && !IsBlank(runs[i]))
            {
                var next = LastBreak(said, starts, runs, lineStart, i) ?? i;
                (lineStart, indent, used, height) = (next, newLinePosOffset, 0, height + heightDefault);
                for (var moved = next; moved < i; moved++)
                    used = Place(moved, used);
            }

            used = Place(i, used);
        }

        float Place(int piece, float x)
        {
            pieces[piece].Box.At = contentPos + new Vector2(indent + x, heightDefault - height);
            return x + widths[piece];
        }
    }

    static bool IsBlank(Text? run) => run is { Value: var value } && value != "" && string.IsNullOrWhiteSpace(value);

    /// <summary>The words of the row's runs of text, one after another, and where each piece's own begin among them.</summary>
    static (string Said, int[] Starts) Said(List<Text?> runs)
    {
        var said = new System.Text.StringBuilder();
        var starts = new int[runs.Count + 1];
        for (var i = 0; i < runs.Count; i++)
        {
            starts[i] = said.Length;
            said.Append(runs[i]?.Value);
        }

        starts[^1] = said.Length;
        return (said.ToString(), starts);
    }

    /// <summary>
    /// The last piece after the line's first and at most the one that reaches its edge before which the line may end: beside
    /// a picture or the name, or where the words allow it; none where the line's text is one word.
    /// </summary>
    static int? LastBreak(string said, int[] starts, List<Text?> runs, int lineStart, int crossing)
    {
        for (var at = crossing; at > lineStart; at--)
        {
            if (runs[at] is null || runs[at - 1] is null || LineEnds.IsFree(said, starts[at]))
                return at;
        }

        return null;
    }

    void TakeRoom(float room)
    {
        if (room != lastYSize && contentSize.IsAlive())
            (contentSize.Height, lastYSize) = (contentSize.Height + room - lastYSize, room);
    }

    void HideOutside(Box chatBox)
    {
        var y = chatBox.Object.PointToLocal(Object.Position).Y - chatBox.Rect.Bottom;
        if (y == lastYPos)
            return;

        lastYPos = y;
        var isSeen = y > FootHeight && y < chatBox.Height + Box.Height;
        Object.Require<Image>().Enabled = isSeen;
        Object.Children.ShowFirst(isSeen ? Object.Children.Count : 0);
    }
}

/// <summary>Whom a chat message is from.</summary>
public enum MsgType
{
    SysMsg,
    OthersUserMsg,
    UserMsg,
}
