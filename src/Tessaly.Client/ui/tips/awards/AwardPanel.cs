namespace Tessaly.Client.UI;

/// <summary>A panel with a line of text above a strip of rewards, which is centred while they are few.</summary>
public abstract class AwardPanel : Behaviour
{
    [Wired] protected Text txtInfo;
    [Wired] CellItemList cellAwardList;

    /// <summary>The strip, which is as wide as its cells up to its greatest width.</summary>
    [Wired] Box rtfContent;

    protected void ShowAwards(string award)
    {
        rtfContent.Width = Math.Min(award.ToArray().Length * cellAwardList.height, rtfContent.MaxWidth);
        cellAwardList.setData(award);
    }
}
