namespace Tessaly.Client.Features.Pvp;

/// <summary>A line of the qualifying ranking: rank, player, realm and damage.</summary>
public class KOBPreliminariesCell : KOBRankCell
{
    [Wired] Text txtName, txtZone, txtAllHurt;

    public FSRecordVo? fsRecordVo { get; private set; }

    public virtual void SetContent(FSRecordVo record)
    {
        fsRecordVo = record;
        ShowRank(record.rank);
        txtName.Value = record.userName;
        txtZone.Value = record.serverName;
        txtAllHurt.Value = TournamentCells.Amount(record.hurt);
    }
}
