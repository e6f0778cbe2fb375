/*
 * Shows one place of the ranking, in a table row or in the pinned row of the player's guild.
 * setData stores the place and its rank, then updateUI picks the background and fills the texts
 * from the guild, or with zeros when the place has none.
 */
namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>A place of the guild-fight ranking: the guild's emblem, name, level and server, its record and score.</summary>
public sealed class GuildFightRankCell : Behaviour
{
    const int LevelText = 23235, EmptyText = 23236, EmptyIcon = 1, Medalled = 3;

    [Wired] Text txtRank, txtName, txtLvAndServer, txtWin, txtLose, txtWin2, txt_score;
    [Wired] Sprite[] rankBGs = [];
    [Wired] Image imgBG;
    [Wired] Guild_IconCell iconCell;

    public RankCellVo? data { get; private set; }
    public int rank { get; private set; }

    public void setData(RankCellVo vo)
    {
        (data, rank) = (vo, vo.rank);
        updateUI();
    }

    public void updateUI()
    {
        // Ranks 1 to 3 take sprites 0 to 2, so rank 2 reads rankBGs[1]; other ranks, 0 and -1
        // included, take the last sprite.
        if (rankBGs.Length > 0)
            imgBG.Sprite = rank is >= 1 and <= Medalled ? rankBGs[rank - 1] : rankBGs[^1];

        // The ranking panel passes -1 when the player has no guild.
        txtRank.Value = rank == -1 ? "0" : Func.Obj2StringNumber(rank);
        if (data?.data is { } guild)
        {
            txtName.Value = guild.name;
            txtLvAndServer.Value = Language.Get(LevelText, Func.Bare(guild.lv)) + " " + guild.sname;
            (txtWin.Value, txtLose.Value, txtWin2.Value) = (Func.Obj2StringNumber(guild.win), Func.Obj2StringNumber(guild.fail), Func.Obj2StringNumber(guild.allwin));
            txt_score.Value = Func.Bare(guild.score);
            iconCell.setData(guild.iconid);
            return;
        }

        txtName.Value = Language.Get(EmptyText);
        txtLvAndServer.Value = "";
        (txtWin.Value, txtLose.Value, txtWin2.Value, txt_score.Value) = ("0", "0", "0", "0");
        iconCell.setData(EmptyIcon);
    }
}
