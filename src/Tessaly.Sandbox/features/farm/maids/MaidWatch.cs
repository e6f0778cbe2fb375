namespace Tessaly.Sandbox;

/// <summary>Other players' maids that are out: which the outing page shows, and whether one may be snatched from now.</summary>
/// <remarks>
/// The page shows up to five out maids of the townsfolk and of other players. Asking again (type 0) moves on to the next
/// five, so that the player meets others; opening the page (type 1) shows the same ones again while they are out. A
/// maid's state code: 103 when she is back home (or there is none), 101 while she is not open to snatching, 102 once
/// she has been snatched from as often as the settings allow, 0 when she may be.
/// </remarks>
public sealed class MaidWatch : Handler
{
    public const int Open = 0, Shielded = 101, SnatchedOut = 102, BackHome = 103;
    const int Shown = 5;

    Neighbours Neighbours => new(World, Request.Language);

    [Command("Maid.RefreshMaid")]
    void RefreshMaid(int type)
    {
        var shown = World.Memory<Turns>().Of(Player.Uid);
        var outMaids = OutMaids().ToList();
        if (type == 0 && outMaids.Count > 0)
            shown.Start = (shown.Start + Shown) % outMaids.Count;
        var picked = outMaids.Skip(shown.Start % Math.Max(outMaids.Count, 1)).Concat(outMaids).Distinct().Take(Shown).ToList();

        Reply["other_maid"] = picked;
        Reply["other_info"] = picked.Select(maid => maid.Uid).Distinct()
            .Select(uid => new { uid, name = Neighbours.Speaker(uid)?.Name ?? "" }).ToList();
    }

    [Command("Maid.nowStatus")]
    void NowStatus(int ouid)
    {
        var maid = OutMaidOf(ouid);
        Reply["maid_status_code"] = maid switch
        {
            null => BackHome,
            { OutingEnd: var end } when end <= Now => BackHome,
            { Status: not 0 } => Shielded,
            { StatusNum: var times } when times >= BaseInit.Values.StatusNum => SnatchedOut,
            _ => Open,
        };
        if (maid is not null)
            Reply["now_maid_status"] = maid;
    }

    /// <summary>The maid that a player has out, or last sent out.</summary>
    Maid? OutMaidOf(int uid) =>
        World.Player(uid).All<Maid>().Where(maid => maid.OutingEnd > 0).MaxBy(maid => maid.OutingEnd);

    IEnumerable<Maid> OutMaids() => Neighbours.Bots.Select(bot => bot.Uid).Concat(World.Online)
        .Where(uid => uid != Player.Uid).Distinct()
        .Select(OutMaidOf).OfType<Maid>().Where(maid => maid.OutingEnd > Now);

    sealed class Turns
    {
        [Cap(Limits.Players)] readonly OrderedDictionary<int, Turn> turns = [];

        public Turn Of(int uid) => turns.TryGetValue(uid, out var turn) ? turn : turns[uid] = new Turn();
    }

    sealed class Turn
    {
        public int Start { get; set; }
    }
}
