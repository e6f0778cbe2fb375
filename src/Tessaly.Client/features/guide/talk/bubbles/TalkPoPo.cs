/*
 * Stacks bubbles downwards and scrolls to the newest. addOneData copies the hidden template and
 * lets the copy measure itself. A frame later the copy calls setLayout, which places it and adds
 * it to the list.
 */
namespace Tessaly.Client.Guide;

/// <summary>A talk as a scrolling list of bubbles, each as large as its text.</summary>
public sealed class TalkPoPo : Behaviour
{
    const float Gap = 10;

    [Wired] TalkPoPoCell cellRes;
    [Wired] Box mask;
    [Wired] Box contMove;

    readonly List<TalkPoPoCell> list = [];

    float Length => list.Sum(cell => cell.Object.Box.Height + Gap);

    public void addOneData(bool isLeft, string str)
    {
        var cell = cellRes.Object.Copy(contMove.Object).Require<TalkPoPoCell>();
        cell.Object.SetActive(true);
        cell.Show(isLeft, str, setLayout);
    }

    protected override void OnCreate() => cellRes.Object.SetActive(false);

    void setLayout(TalkPoPoCell cell)
    {
        var (box, pointer) = (cell.Object.Box, cell.jianzui.Width);
        // Length leaves out the new bubble until list.Add: after bubbles 60 and 90 high it goes to
        // -170.
        box.At = new(cell.isLeft ? pointer : contMove.Width - box.Width - pointer, -Length);
        list.Add(cell);
        setMoveY();
    }

    void setMoveY() => contMove.Y = Math.Max(0, Length - mask.Height);
}
