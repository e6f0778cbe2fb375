namespace Tessaly.Client.Features.Pvp;

/// <summary>A row of a tournament ranking: medals for the first three, a number on a plate for the rest.</summary>
public abstract class KOBRankCell : Behaviour
{
    [Wired] protected Image rankBg;
    [Wired] protected Sprite[] rankBgSpr = [];
    [Wired] protected Text txtRank;

    protected void ShowRank(int rank)
    {
        var (background, text) = TournamentFormats.Rank(rank);
        rankBg.Sprite = rankBgSpr[background];
        txtRank.Value = text;
    }
}
