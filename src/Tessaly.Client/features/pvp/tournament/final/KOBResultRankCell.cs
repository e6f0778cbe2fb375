/*
 * Fills one row of the final ranking; the place shown comes only from the row's index, so index 0
 * reads as rank 1 and the list's order decides the ranking.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A line of the final ranking: place, player, realm and prizes.</summary>
public sealed class KOBResultRankCell : KOBRankCell
{
    [Wired] Text txtName, txtZone;
    [Wired] CellItemList cellItemList;

    public FSUserVo? fsUserVo { get; private set; }
    public int rankNum { get; private set; }

    public void SetContent(FSUserVo player, int i)
    {
        (fsUserVo, rankNum) = (player, i + 1);
        ShowRank(rankNum);
        txtName.Value = player.userName;
        txtZone.Value = player.serverName;
        cellItemList.setData(player.award);
    }
}
