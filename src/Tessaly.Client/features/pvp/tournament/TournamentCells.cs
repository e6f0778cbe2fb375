namespace Tessaly.Client.Features.Pvp;

/// <summary>How the tournament's screens fill icon cells: portraits without their stars, and teams without counts.</summary>
public static class TournamentCells
{
    /// <summary>A player's portrait in a cell of its own, made the first time; later times it is only redrawn.</summary>
    public static CommonCell Portrait(ref CommonCell? cell, SceneObject place, string rid)
    {
        cell ??= CommonCell.Create(place);
        cell.Data = new CommonCellData(TournamentFormats.Portrait(rid));
        cell.setStar(false);
        return cell;
    }

    /// <summary>A team's heroes in a held strip.</summary>
    public static void ShowTeam(CellItemList list, FSTeamVo team)
    {
        list.setData(team.Icons, ',', _isShowNum: false);
        list.CreatedStopSroll();
    }

    /// <summary>Gives a portrait cell back to the pool.</summary>
    public static void Release(ref CommonCell? cell)
    {
        cell?.Clear();
        cell = null;
    }

    /// <summary>A team's power as the server counts it, whole, in the game's number form as power is everywhere else.</summary>
    public static string Power(float fight) => Func.Obj2StringNumber((long)fight);

    /// <summary>The damage or a score as the tournament shows it: in units, with separators.</summary>
    public static string Amount(float value) => Func.NumAddUintComm(value, doc: 1);
}
