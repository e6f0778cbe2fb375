namespace Tessaly.Client.UI;

/// <summary>A panel with a line of text above a strip of rewards, which is centred while they are few.</summary>
public abstract class AwardPanel : Behaviour
{
    /// <summary>The most rewards that sit centred; more start at the left of the whole strip.</summary>
    protected abstract int MostCentred { get; }

    [Wired] protected Text txtInfo;
    [Wired] CellItemList cellAwardList;

    /// <summary>The strip, which is as wide as its cells up to its greatest width.</summary>
    [Wired] Box rtfContent;

    protected void ShowAwards(string award)
    {
        var count = award.ToArray().Length;
        rtfContent.Width = count <= MostCentred ? Math.Min(count * cellAwardList.height, rtfContent.MaxWidth) : rtfContent.MaxWidth;
        cellAwardList.setData(award);
    }
}
