namespace Tessaly.Client.UI;

/// <summary>A panel with a line of text above a strip of rewards, which is centred while they are few.</summary>
public abstract class AwardPanel : Behaviour
{
    [Wired] protected Text txtInfo;
    [Wired] CellItemList cellAwardList;
    [Wired] Box rtfContent;

    protected void ShowAwards(string award, int mostCentred)
    {
        rtfContent.Pivot = new Vector2(award.Split(',').Length <= mostCentred ? 0.5f : 0, 0.5f);
        cellAwardList.setData(award);
    }
}
