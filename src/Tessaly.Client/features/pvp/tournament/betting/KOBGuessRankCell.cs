/*
 * Fills a row from a player and passes touches to the KOBGuessRank that owns it, which decides
 * whether a pick counts and calls ShowPicked to redraw the mark. The picks themselves live in the
 * owner's data, not in the row.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>A player on offer for the bet: name, realm, power and odds, marked once picked.</summary>
public sealed class KOBGuessRankCell : Behaviour
{
    [Wired] Text txtName, txtZone, txtFight, txtOdds;
    [Wired] SceneObject imgSelected;

    public FSUserVo? fsUserVo { get; private set; }
    public KOBGuessRank? kobGuessRank { get; private set; }
    public KOBGuessRankData? kobGuessRankData => kobGuessRank?.kobGuessRankData;

    public void SetContent(FSUserVo player, KOBGuessRank owner)
    {
        (fsUserVo, kobGuessRank) = (player, owner);
        txtName.Value = player.userName;
        txtZone.Value = player.serverName;
        txtFight.Value = TournamentCells.Amount(player.fight);
        txtOdds.Value = Func.Bare(player.ratio);
        // Set on or off at each fill, so a row given another player doesn't keep the former one's
        // mark.
        ShowPicked(owner.CheckIsSelected(player));
    }

    public void ShowPicked(bool picked) => imgSelected.SetActive(picked);

    [Handler]
    public void OnClickCell() => kobGuessRank?.OnClickCell(this);
}
