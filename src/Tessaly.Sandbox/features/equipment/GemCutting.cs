namespace Tessaly.Sandbox;

/// <summary>Makes finer gems out of lesser ones, three at a time.</summary>
public sealed class GemCutting : Handler
{
    const int Batch = 3, EveryKind = 1;

    /// <summary>Betters a worn gem: with two more like it, or else by a swap for a finer one from the bag.</summary>
    /// <returns>The gem to wear in its place.</returns>
    public int Improve(int gid)
    {
        var worn = Cuttable(gid);
        var others = $"g_{gid}:{Batch - 1}";
        if (Player.CanPay(others))
        {
            Player.Charge(others);
            return worn.NextStoneId;
        }

        var finer = Tables.Get<GemRow>(row => row.Type == worn.Type && row.Lv > worn.Lv && Player.CanPay($"g_{row.Id}:1"));
        Player.Charge($"g_{finer.Id}:1");
        Player.Grant($"g_{gid}:1");
        return finer.Id;
    }

    [Command("Gem.Composite")]
    void Compose(int type, int gid = 0)
    {
        if (type != EveryKind)
        {
            Cut(Cuttable(gid), 1);
            return;
        }

        foreach (var kind in Tables.All<GemRow>().Where(row => row.NextStoneId != 0).OrderBy(row => row.Lv))
        {
            if (Player.Find<Gem>(stack => stack.Gid == kind.Id) is { Num: >= Batch } stack)
                Cut(kind, stack.Num / Batch);
        }
    }

    GemRow Cuttable(int gid) => Tables.Get<GemRow>(row => row.Id == gid && row.NextStoneId != 0);

    void Cut(GemRow kind, int times)
    {
        Player.Charge($"g_{kind.Id}:{Batch}", times);
        Player.Grant($"g_{kind.NextStoneId}:1", times);
    }
}
