using System.Text;

namespace Tessaly.Client.Features.Social;

/// <summary>The layout settings and expression pictures of a chat window.</summary>
public sealed class ChatConfig
{
    const int MostExpressions = 10000;
    const int ExpressionCodeLength = 5;
    const float offsetX = 10;
    const float offsetY = 2;
    const int chatNum = 20;

    static readonly Color BubbleText = new(139 / 255f, 79 / 255f, 32 / 255f, 1);

    /// <summary>The expression pictures, by the four digits that follow "/" in a message.</summary>
    public Dictionary<string, Sprite> iconsList { get; } = [];

    public Color otherBubble { get; set; } = BubbleText;
    public Color myBubble { get; set; } = BubbleText;
    public Color sysBubble { get; set; } = BubbleText;

    /// <summary>The bubbles that a channel's list keeps.</summary>
    public int ChatNum => chatNum;

    public void init(IEnumerable<Sprite?> icons)
    {
        foreach (var (index, icon) in icons.Take(MostExpressions).Index())
        {
            if (icon is not null)
                iconsList[$"{index:0000}"] = icon;
        }
    }

    public Sprite? GetIcon(string key) => iconsList.GetValueOrDefault(key);

    /// <summary>
    /// A message without the expression codes whose key <paramref name="isExpression"/> knows, for a line that can show only
    /// letters; a code without a picture stays as it was written, as a bubble shows it.
    /// </summary>
    public static string WithoutExpressions(string msg, Func<string, bool> isExpression)
    {
        var clean = new StringBuilder(msg.Length);
        for (var i = 0; i < msg.Length; i++)
        {
            if (msg[i] == '/' && i + ExpressionCodeLength <= msg.Length && isExpression(msg.Substring(i + 1, ExpressionCodeLength - 1)))
            {
                i += ExpressionCodeLength - 1;
                continue;
            }

            clean.Append(msg[i]);
        }

        return clean.ToString();
    }

    /// <summary>
    /// A message with each expression code whose key <paramref name="isExpression"/> knows put as <paramref name="place"/>,
    /// letters that keep the picture's room in a line of letters, and the keys in the order of their places. The writer's own
    /// letters of that kind become blanks, so that every place is a picture's; a code without a picture stays as written.
    /// </summary>
    public static (string Text, List<string> Keys) WithPlaces(string msg, Func<string, bool> isExpression, string place)
    {
        var text = new StringBuilder(msg.Length);
        var keys = new List<string>();
        for (var i = 0; i < msg.Length; i++)
        {
            if (msg[i] == '/' && i + ExpressionCodeLength <= msg.Length && isExpression(msg.Substring(i + 1, ExpressionCodeLength - 1)))
            {
                keys.Add(msg.Substring(i + 1, ExpressionCodeLength - 1));
                text.Append(place);
                i += ExpressionCodeLength - 1;
                continue;
            }

            text.Append(place.Contains(msg[i], StringComparison.Ordinal) ? ' ' : msg[i]);
        }

        return (text.ToString(), keys);
    }

    public float GetOffset(string key) => key == "x" ? offsetX : offsetY;

    public Color GetBubbleColor(ChatMsgType type) => type switch
    {
        ChatMsgType.SysMsg => sysBubble,
        ChatMsgType.OtherMsg => otherBubble,
        _ => myBubble,
    };
}
