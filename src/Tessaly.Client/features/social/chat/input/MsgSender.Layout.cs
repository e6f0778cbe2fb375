using System.Globalization;

namespace Tessaly.Client.Features.Social;

// Laying a message out as a row: the pieces are made here, the row places and wraps them itself.
public sealed partial class MsgSender
{
    const int LineFeed = 10;
    const float PieceFontSize = 25;

    void SendMsg2(Entry entry)
    {
        if (string.IsNullOrEmpty(entry.Msg))
        {
            if (entry.Type == MsgType.UserMsg)
                input?.BeginEditing();
            return;
        }

        var c = entry.ChannelId == -1 ? 0 : entry.ChannelId;
        var tab = entry.ChannelId == -1 ? null : validChannel.ElementAtOrDefault(entry.ChannelId);
        var anchor = entry.ChannelId == -1 ? panelPos : tab?.panelPos;
        if (panelTemplate is null || anchor is null || c >= count.Length)
            return;

        if (useChannel && c != channelIdNow)
            validChannel.ElementAtOrDefault(c)?.notice();

        var row = panelTemplate.Copy(anchor.Object.Parent);
        row.SetActive(true);
        row.Box.Size = anchor.Size;
        var panel = row.Require<MsgPanel>();
        (panel.channelId, panel.newLinePosOffset, panel.type, panel.sender) = (entry.ChannelId, newLineOffset, entry.Type, sender);
        (panel.panelPos, panel.contentSize) = (anchor, entry.ChannelId == -1 ? contentSize : tab?.contentSize);
        if (lastPanel[c].Alive() is { } above)
        {
            row.Box.At = above.Box.At - new Vector2(0, above.height);
            panel.lastPanel = above;
        }
        else
        {
            firstOfPanel[c] = row.Box;
            row.Box.At = anchor.At;
        }

        count[c]++;
        if (count[c] > msgMaxCount && firstOfPanel[c]?.Object is { } oldest)
        {
            oldest.DestroyNow();
            firstOfPanel[c] = null;
            count[c]--;
        }

        lastPanel[c] = panel;
        Lay(entry, row, c);
        if (entry.Type == MsgType.UserMsg && input is not null)
        {
            input.Value = "";
            input.BeginEditing();
        }
    }

    void Lay(Entry entry, SceneObject row, int c)
    {
        var measure = textTemplate?.Copy(row);
        var ruler = measure?.Get<Text>();
        ruler?.Font = entry.MsgFont ?? ruler.Font;
        ApplyStyle(ruler, entry.MsgFontStyle);
        var used = 0f;
        var indent = 0f;
        if (entry.Type is MsgType.OthersUserMsg or MsgType.UserMsg)
        {
            var button = CreateNameButton(entry.SenderColor, entry.Name, row, entry.NameFont, entry.NameFontStyle, c);
            // The colon after the name is the reader's own: ": " in English, "：" in Chinese.
            var colon = CreateText(Marks.Local(":"), entry.MsgColor, row, null, ChatFontStyle.Normal, c);
            used = (button?.Box.Width ?? 0) + (colon?.PreferredWidth ?? 0);
        }

        // The message's letters are walked as it shows them, without its line feeds, which lay out nothing, and each piece
        // gets the markup that draws its letters as they look in the whole: no tag of the writer's reaches a piece as letters.
        var marked = MarkedText.Of(entry.Msg.Replace("\n", "", StringComparison.Ordinal));
        var msg = marked.Shown;
        var limit = (sender?.Width ?? 0) - panelWidthOffset;
        var run = 0;
        void Emit(int from, int to)
        {
            CreateText(marked.Piece(from, to - from), entry.MsgColor, row, entry.MsgFont, entry.MsgFontStyle, c);
            run = to;
        }

        // A letter goes with the marks over it and the other half of its pair, which a piece of their own would draw apart.
        for (var (i, length) = (0, 0); i < msg.Length; i += length)
        {
            length = StringInfo.GetNextTextElementLength(msg, i);
            var picture = msg[i] == '/' && i + KeyLength < msg.Length ? imageList.GetValueOrDefault(msg.Substring(i + 1, KeyLength)) : null;
            if (selfAdaptation)
            {
                if (picture is not null)
                {
                    CreateImage(picture, row, c);
                    length += KeyLength;
                    run = i + length;
                }
                else
                {
                    Emit(i, i + length);
                }

                continue;
            }

            if (picture is not null)
            {
                if (run < i)
                    Emit(run, i);
                run = i + length + KeyLength;
                used += CreateImage(picture, row, c)?.Box.Width ?? 0;
                if (used >= limit - indent)
                {
                    (indent, used) = (newLineOffset, 0);
                    CreateText("", entry.MsgColor, row, entry.MsgFont, entry.MsgFontStyle, c);
                }

                length += KeyLength;
                continue;
            }

            if (ruler is not null)
                used += Measure(ruler, marked.Piece(i, length));

            if (used >= limit - indent && !string.IsNullOrWhiteSpace(msg.Substring(i, length)))
            {
                // The run ends at its last place where a line may end, and what follows it begins the next line's run.
                var end = ChatLineBreaks.LastBreak(msg[..(i + length)], run, i) ?? i;
                Emit(run, end);
                indent = newLineOffset;
                used = ruler is null ? 0 : Measure(ruler, marked.Piece(run, i + length - run));
            }
        }

        measure?.DestroyNow();
        if (run < msg.Length)
            Emit(run, msg.Length);
    }

    static float Measure(Text ruler, string text)
    {
        ruler.Value = text;
        return ruler.PreferredWidth;
    }

    /// <summary>
    /// The sender's id in a message's name field. The box's own messages name "[time] name,id"; those that come from the world
    /// channel's other senders carry the label, the time and then the id, so their second part is only the time.
    /// </summary>
    static string SenderId(string name)
    {
        var parts = name.ToArray();
        return parts.Length > 2 ? ChatSender.Parse(name).Uid : parts.ElementAtOrDefault(1) ?? "";
    }

    /// <summary>The sender's name, which opens the menu of things to do with that player.</summary>
    public SceneObject? CreateNameButton(Color senderColor, string name, SceneObject row, FontKind? font, ChatFontStyle style, int c) =>
        Measured(c, () =>
        {
            if (nameButtonTemplate?.Copy(row) is not { } button)
                return null;

            var parts = name.ToArray();
            button.SetActive(true);
            if (button.Get<ChatNameHandler>() is { } handler)
                (handler.uid, handler.tip) = (SenderId(name), pChat?.tip);

            if (button.GetInChildren<Text>() is { } label)
            {
                label.Font = font ?? label.Font;
                ApplyStyle(label, style);
                // The first part of the sender's field is the line that the sender's game wrote round its name.
                (label.FontSize, label.Color, label.Value) = (PieceFontSize, senderColor, PlayerWords.Theirs(parts.ElementAtOrDefault(0) ?? "", TextWords.Player));
                button.LocalPosition = button.LocalPosition with { Z = 1 };
                button.Box.Size = new(label.PreferredWidth + nameExtraSpace, button.Box.Height);
                label.Box.Size = new(button.Box.Width, label.PreferredHeight);
            }

            return button;
        });

    public Text? CreateText(string text, Color color, SceneObject row, FontKind? font, ChatFontStyle style, int c) =>
        Measured(c, () =>
        {
            if (textTemplate?.Copy(row).Get<Text>() is not { } piece)
                return null;

            piece.Object.SetActive(true);
            piece.Font = font ?? piece.Font;
            ApplyStyle(piece, style);
            (piece.FontSize, piece.Color, piece.Value) = (PieceFontSize, color, text);
            piece.Object.LocalPosition = piece.Object.LocalPosition with { Z = 0 };
            piece.Box.Size = new(piece.PreferredWidth, piece.PreferredHeight);
            return piece;
        });

    public SceneObject? CreateImage(Sprite picture, SceneObject row, int c) =>
        Measured(c, () =>
        {
            if (imageTemplate?.Copy(row) is not { } piece)
                return null;

            piece.SetActive(true);
            piece.Get<Image>()?.Sprite = picture;
            piece.LocalPosition = piece.LocalPosition with { Z = 1 };
            return piece;
        });

    static void ApplyStyle(Text? text, ChatFontStyle style)
    {
        if (text is null)
            return;

        text.Bold = style is ChatFontStyle.Bold or ChatFontStyle.BoldAndItalic;
        text.Italic = style is ChatFontStyle.Italic or ChatFontStyle.BoldAndItalic;
    }

    /// <summary>Shows the channel's column while a piece is measured, and puts it back as it was.</summary>
    T Measured<T>(int c, Func<T> make)
    {
        var column = validChannel.ElementAtOrDefault(c)?.scrollView;
        var wasShown = column?.ActiveSelf ?? true;
        column?.SetActive(true);
        var made = make();
        column?.SetActive(wasShown);
        return made;
    }
}
