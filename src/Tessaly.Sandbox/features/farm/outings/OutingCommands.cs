namespace Tessaly.Sandbox;

/// <summary>Sending the training maid out, collecting what each leg finds, and hurrying a leg for spar.</summary>
public sealed class OutingCommands : Handler
{
    Outings Rules => Use<Outings>();

    [Command("Maid.MaidTravle")]
    void MaidTravle(int mid)
    {
        var maid = Player.Get<Maid>(maid => maid.Train && maid.Mid == mid);
        Require(maid.Lv > 0, "That maid has not been hired yet.");
        Require(User.MaidNum < Outings.Legs, "No outing is left for today.");
        Require(maid.OutingEnd <= Now, "She is out already.");
        Require(Player.All<MaidTravel>().Count == 0, "Collect what her last outing found first.");
        (maid.OutingEnd, maid.Status, maid.StatusNum) = (Now + (Outings.Legs * Outings.LegSeconds), 0, 0);
        User.MaidNum++;
        Player.One<OutingBook>().LegsWritten = 0;
    }

    /// <summary>Writes down what every leg that is over has found.</summary>
    [Command("Maid.OneTimeAward")]
    void OneTimeAward() => Rules.WriteLegs();

    [Command("Maid.GetAward")]
    void GetAward()
    {
        var earliest = Player.All<MaidTravel>().MinBy(row => row.Num);
        Require(earliest is not null, "Nothing waits to be collected.");
        Player.Grant(earliest.Award.Replace('|', ','));
        Player.Remove(earliest);
        Reply["addWards"] = earliest.Award.Replace('|', ',');
    }

    /// <summary>Ends the leg under way at once, for the spar of its whole minutes left.</summary>
    [Command("Maid.EndOnceTravel")]
    void EndOnceTravel(int mid)
    {
        var maid = Player.Get<Maid>(maid => maid.Mid == mid && maid.OutingEnd > Now);
        var legLeft = (maid.OutingEnd - Now) % Outings.LegSeconds;
        Require(legLeft > 0, "That leg is over already.");
        var fee = (int)Math.Ceiling(Tables.Get<OtherRow>(row => row.Id == 1).Speedup * (legLeft / 60));
        if (fee > 0)
            Player.Charge($"spar:{fee}");

        maid.OutingEnd -= legLeft;
    }

    [Table("base_maid_other")]
    sealed record OtherRow(int Id, float Speedup);
}
