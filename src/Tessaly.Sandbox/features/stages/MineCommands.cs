/*
 * Leads each cell of the grid through its states: Dig uncovers it, a won fight in EndFight makes
 * its prize wait, and TakePrize pays it out and leaves the cell empty. Deal replaces the whole
 * grid, without charge on a new day or through MoveOn for gold. The commands share one MineGrid
 * record, whose Type, Status, Award and Fight lists hold one entry per cell under the same index.
 */
using static Tessaly.Sandbox.MineGrid;

namespace Tessaly.Sandbox;

/// <summary>
/// Deals the mine's grids and settles what is found in them. The monsters of one grid are worth just the points that open the
/// chest.
/// </summary>
public sealed class MineCommands : Handler
{
    const int MonsterPoints = 3, BossPoints = 6;
    const int DoubledGridsADay = 2;
    const int CannotPay = -1, DugAlready = -2;

    /// <summary>
    /// Sixteen cells: one boss, three monsters, seven prizes and five empty. Together the fights
    /// bring 6 + 3 × 3 = 15 points.
    /// </summary>
    static readonly int[] Kinds =
        [Boss, Monster, Monster, Monster, Prize, Prize, Prize, Prize, Prize, Prize, Prize, Empty, Empty, Empty, Empty, Empty];

    MineGrid Grid => Player.One<MineGrid>();

    /// <summary>
    /// Falls back on the table's first mine, so that a first grid can be dealt before CopyID names
    /// one.
    /// </summary>
    MineRow Mine => Tables.Find<MineRow>(row => row.Id == Grid.CopyID) ?? Tables.All<MineRow>()[0];

    bool HasDigsLeft =>
        !World.Edition.LimitsDigs || Grid.DigTime < BaseInit.Values.NumRefreshDig + Grid.Buytimes * BaseInit.Values.NumAddDig;

    protected internal override void StartNewcomer() => OnNewDay();

    protected internal override void OnNewDay()
    {
        (Grid.Buytimes, Grid.DigTime, Grid.Refresh) = (0, 0, DoubledGridsADay);
        Deal(Mine);
    }

    [Command("CopyActivityDig.initCopyActivity")]
    void Show()
    {
        if (Grid.CopyID == 0)
            OnNewDay();
        Player.Resend<MineGrid>();
    }

    [Command("CopyActivityDig.goFight")]
    void Dig(int copyID, int index)
    {
        var price = $"gold:{Mine.CostDig}";
        // StatusOf refuses another mine or an index outside the grid; a cell already dug, or one
        // that cannot be paid for, is answered with a code instead.
        var isCovered = StatusOf(copyID, index) == Covered;
        var isPaid = isCovered && HasDigsLeft && Player.CanPay(price);
        (Reply["ok"], Reply["index"]) = (isPaid ? 1 : isCovered ? CannotPay : DugAlready, index);
        if (!isPaid)
            return;

        Player.Charge(price);
        Grid.DigTime++;
        Grid.Status[index] = Grid.Type[index] == Prize ? PrizeWaits : Uncovered;
    }

    [Command("CopyActivityDig.endFight")]
    void EndFight(int copyID, int index, int isWin, int realLost = 0)
    {
        // StatusOf comes first, as its range check guards the lookup in Type. A lost fight leaves
        // the cell uncovered, so it can be fought again.
        Require(StatusOf(copyID, index) == Uncovered && Grid.Type[index] is Monster or Boss, "That fight is over.");
        Use<FightReports>().Book(realLost);
        if (isWin != 1)
            return;

        Grid.Status[index] = PrizeWaits;
        Grid.Num = Math.Min(Grid.Num + (Grid.Type[index] == Boss ? BossPoints : MonsterPoints), BaseInit.Values.KillBossDig);
        Use<FightReports>().Reward([$"exp:{Mine.ExpTeam},pexp:{Mine.ExpHero}"]);
    }

    [Command("CopyActivityDig.getCopyPrize")]
    void TakePrize(int copyID, int index)
    {
        Require(StatusOf(copyID, index) == PrizeWaits, "There is nothing to take.");
        // The kind is emptied too: a beaten monster's cell goes back to Uncovered, and would
        // otherwise pass for a fight still to be won.
        Player.Grant(Grid.Award[index]);
        (Grid.Type[index], Grid.Status[index]) = (Empty, Uncovered);
        (Reply["ok"], Reply["index"]) = (1, index);
    }

    [Command("CopyActivityDig.GetBoxPrize")]
    void OpenChest()
    {
        Require(Grid.Num >= BaseInit.Values.KillBossDig && Grid.IsBox == 0, "The chest cannot be opened now.");
        Grid.IsBox = 1;
        Player.Grant(Mine.AwardBox);
        (Reply["ok"], Reply["award"]) = (1, Mine.AwardBox);
    }

    [Command("CopyActivityDig.RefreshCopyActivity")]
    void Renew() => MoveOn(Mine, Mine.CostRefresh);

    [Command("CopyActivityDig.ChangeCopyActivity")]
    void Change(int copyID)
    {
        var mine = Tables.Get<MineRow>(row => row.Id == copyID);
        Require(User.Lv >= mine.OpenLv, $"That mine opens at level {mine.OpenLv}.");
        MoveOn(mine, mine.CostChange);
    }

    [Command("CopyActivityDig.buy")]
    void BuyDigs()
    {
        Require(Grid.Buytimes < BaseInit.Values.NumBuyDig, "You cannot buy more digs today.");
        Player.Charge(BaseInit.Values.CostDig);
        Grid.Buytimes++;
    }

    int StatusOf(int copyID, int index)
    {
        Require(copyID == Grid.CopyID && index >= 0 && index < Grid.Status.Count, "You are not digging there.");
        return Grid.Status[index];
    }

    void MoveOn(MineRow mine, int gold)
    {
        Player.Charge($"gold:{gold}");
        // Lowered before the deal, which reads it: from 2, the first move deals at 1, still
        // doubled, and the second at 0, single.
        Grid.Refresh = Math.Max(Grid.Refresh - 1, 0);
        (Reply["ok"], Reply["addWards"]) = (1, Deal(mine));
    }

    /// <summary>Lays a new grid. Prizes that still lay on the old one go to the player, and are answered.</summary>
    string Deal(MineRow mine)
    {
        // Must be read before the old lists are replaced below.
        var leftOver = string.Join(',', Grid.Award.Where((_, index) => Grid.Status[index] == PrizeWaits));
        Player.Grant(leftOver);
        // Points toward a chest still closed carry over to the new grid; only an opened chest
        // starts again from 0.
        if (Grid.IsBox == 1)
            (Grid.IsBox, Grid.Num) = (0, 0);

        int[] kinds = [.. Kinds];
        Dice.Shuffle(kinds);
        var faces = mine.Param.Split(',');
        (Grid.CopyID, Grid.Datetime, Grid.IsDouble) = (mine.Id, Now, Math.Sign(Grid.Refresh));
        (Grid.Type, Grid.Status) = ([.. kinds], [.. kinds.Select(_ => Covered)]);
        Grid.Award = [.. kinds.Select(kind => kind switch
        {
            Prize => OneOf(mine.Award),
            Monster => OneOf(mine.AwardGem),
            Boss => OneOf(mine.AwardBoss),
            _ => "0",
        })];
        Grid.Fight = [.. kinds.Select(kind => kind switch
        {
            Monster => $"{mine.FightID}:{faces[0]}",
            Boss => $"{mine.FightBossID}:{faces[1]}",
            _ => "0",
        })];
        return leftOver;
    }

    string OneOf(string awards)
    {
        // Deal sets IsDouble before it draws: 1 gives awards times 2, 0 gives them times 1.
        var choices = Award.ParseList(awards, times: 1 + Grid.IsDouble);
        return $"{choices[Dice.Next(choices.Count)]}";
    }
}
