namespace Tessaly.Client.Features.Shop;

/// <summary>The figures of the spar-to-gold view: today's allowance, and the price and yield of the next exchanges.</summary>
public sealed class GoldPointingModel
{
    public const int initSpar = 5;
    public const int addSpar = 5;
    public const int initGold = 20000;
    public const double goldX = 1.02;

    const int GoldType = 6, MostInABatch = 5;
    const int SparStep = 5, DuneBase = 20, DuneStep = 100;

    Base_vip? nowVip;
    List<Base_cost_get>? listBaseCostGet;

    public enum GoldenType { FIRST, DEFAULT }

    /// <summary>Set at creation and whenever a record is drawn.</summary>
    public bool isRefushFinish { get; set; } = true;

    public int needSpar { get; private set; }
    public int getGold { get; private set; }

    /// <summary>Today's allowance of exchanges, by the VIP level that the player had when the view opened.</summary>
    public int GoldenTotal => (nowVip ??= Db.First<Base_vip>($"lv = {DataPort.user.data.vip}"))?.goldenTotal ?? 0;

    public List<Base_cost_get> ListBaseCostGet => listBaseCostGet ??= Db.All<Base_cost_get>($"type={GoldType}");

    public int NeedSpar => needSpar = NextRow()?.cost ?? 0;

    public int GetGold => getGold = NextRow()?.get ?? 0;

    /// <summary>The spar that the exchange after <paramref name="goldenNum"/> earlier ones costs by the formula.</summary>
    public static int getNeedSpar(int goldenNum)
    {
        var steps = MathF.Floor(((goldenNum + 1) * 0.5f) + 0.5f);
        return VersionInit.Profile.serverType == VersionEnum.ServerType.dune
            ? (int)((DuneBase * initSpar) + (DuneStep * steps))
            : (int)(initSpar + (SparStep * steps));
    }

    /// <summary>The gold that the exchange after <paramref name="goldenNum"/> earlier ones yields by the formula.</summary>
    public static int getNeedGold(int goldenNum) => (int)(initGold * Math.Pow(goldX, goldenNum));

    /// <summary>The next batch: {count, total spar, total gold}, at most five exchanges and no more than are left.</summary>
    public int[] getSparGold()
    {
        var done = DataPort.user.data.goldenNum;
        var count = Math.Min(GoldenTotal - done, MostInABatch);
        if (count <= 0)
            return [count, 0, 0];

        var turns = Enumerable.Range(done, count).ToList();
        return [count, turns.Sum(getNeedSpar), turns.Sum(getNeedGold)];
    }

    // The row of the next exchange, or else that of the last one made.
    Base_cost_get? NextRow()
    {
        var done = DataPort.user.data.goldenNum;
        return ListBaseCostGet.Find(row => row.num == done + 1) ?? ListBaseCostGet.Find(row => row.num == done);
    }
}
