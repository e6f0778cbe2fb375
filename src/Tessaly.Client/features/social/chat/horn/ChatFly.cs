using System.Text;

namespace Tessaly.Client.Features.Social;

/// <summary>
/// The flying barrage: world messages drift as single lines from the right of a fixed area to its left, at a height and size
/// drawn by chance and a pace that grows with their length. Lines that have flown by wait to be used again.
/// </summary>
public sealed class ChatFly : Behaviour
{
    const float HalfWidth = 480, HalfHeight = 640, StartSpread = 50;
    const int ShortText = 10, MiddleText = 20;
    const int SlowPace = 3, MiddlePace = 5, FastPace = 7;

    static readonly int[] sizeArr = [24, 26, 28, 30, 32, 34, 36];
    static readonly int[] sizeRand = [5, 10, 20, 30, 20, 10, 5];

    readonly List<Text> ShowCells = [];
    readonly List<Text> unShowCells = [];

    [Wired] SceneObject Cell;

    Text? _cell;
    float newX;

    /// <summary>The lines on their way, as last counted.</summary>
    public int CellCount { get; private set; }

    /// <summary>The lines on their way.</summary>
    public IReadOnlyList<Text> Flying => ShowCells;

    /// <summary>Launches a message without its line breaks and expression codes.</summary>
    public void sendChatFly(string msg) => Launch(Clean(msg));

    /// <summary>Drops every line break, and every expression code that has a picture.</summary>
    public string Clean(string msg) => ChatConfig.WithoutExpressions(msg.Replace("\n", ""), IsExpression);

    /// <summary>Whether a key names a picture of the chat that the barrage flies over: the window's or the compact box's.</summary>
    bool IsExpression(string key) => Object.GetInParents<ChatAll>() is { } window
        ? window.config.GetIcon(key) is not null
        : Object.GetInParents<Chat>()?.Sender.imageList.ContainsKey(key) == true;

    /// <summary>Mostly the middle sizes, now and then a very small or very large one.</summary>
    public static int getFontSize()
    {
        var roll = Dice.Range(0, 100);
        for (var i = 0; i < sizeArr.Length; i++)
        {
            roll -= sizeRand[i];
            if (roll < 0)
                return sizeArr[i];
        }

        return sizeArr[^1];
    }

    /// <summary>Units a frame: longer texts, counted in UTF-8 bytes, fly faster.</summary>
    public static int getFontSpeed(string msg) => Encoding.UTF8.GetByteCount(msg) switch
    {
        <= ShortText => SlowPace,
        <= MiddleText => MiddlePace,
        _ => FastPace,
    };

    /// <summary>A whole number from the lowest one at or above <paramref name="low"/> to the last one below <paramref name="high"/>.</summary>
    static int WholeFrom(float low, float high) => Dice.Range((int)MathF.Ceiling(low), (int)MathF.Ceiling(high));

    protected override void OnLateFrame()
    {
        CellCount = ShowCells.Count;
        for (var i = 0; i < ShowCells.Count; i++)
        {
            var line = ShowCells[i];
            newX = line.Box.X - getFontSpeed(line.Value);
            line.Box.X = newX;
            if (newX > -HalfWidth)
                continue;

            line.Object.SetActive(false);
            ShowCells.RemoveAt(i--);
            unShowCells.Add(line);
        }
    }

    void Launch(string text)
    {
        if (text == "")
            return;

        if (unShowCells.Count > 0)
        {
            _cell = unShowCells[0];
            unShowCells.RemoveAt(0);
        }
        else
        {
            _cell = Cell.Copy(Object).Require<Text>();
        }

        var line = _cell;

        line.Value = text;
        line.FontSize = getFontSize();
        var (width, height) = (line.PreferredWidth, line.PreferredHeight);
        line.Box.Size = new(width, height);
        var x = WholeFrom(HalfWidth - width - StartSpread, HalfWidth - width);
        var y = WholeFrom(height - HalfHeight, HalfHeight);
        line.Box.At = new(x, y);
        line.Object.SetActive(true);
        ShowCells.Add(line);
    }
}
