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

    // A piece that stands off the panel's plane is a picture; any other is a run of text.
    static float WidthOf(SceneObject piece) =>
        piece.LocalPosition.Z == 0 && piece.GetInChildren<Text>(includeInactive: true) is { } run
            ? run.PreferredWidth
            : piece.Box.Width;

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

    void TextSort(float lineWidth)
    {
        var contentPos = Object.Children[0].Box.At;
        var pen = new Vector2(type == MsgType.SysMsg ? newLinePosOffset : 0, 0);
        var used = 0f;
        height = heightDefault;
        foreach (var piece in Object.Children.Skip(1))
        {
            var width = WidthOf(piece);
            if (used > 0 && used + width >= lineWidth)
                (pen, used, height) = (new(newLinePosOffset, -height), 0, height + heightDefault);

            piece.Box.At = contentPos + pen;
            pen.X += width;
            used += width;
        }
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
