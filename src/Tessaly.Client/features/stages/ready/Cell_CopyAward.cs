namespace Tessaly.Client.Features.Stages;

/// <summary>What a stage may drop for this player, without amounts.</summary>
public sealed class Cell_CopyAward : Behaviour
{
    [Wired] CellItemList itemView;

    /// <summary>An entry such as "e_1101:1-2" is only for main roles of that career.</summary>
    public static string[] AwardsFor(string awardShow, int career) =>
    [
        .. from entry in awardShow.ToArray()
           let parts = entry.ToArray('-')
           where parts.Length == 1 || parts[1] == $"{career}"
           select parts[0],
    ];

    public void setData(Vo_CellCopy vo) =>
        itemView.setData(AwardsFor(vo.Row.awardShow, DataPort.pet.GetRoleMain()?.BasePet.career ?? 0), _isShowNum: false);
}
