namespace Tessaly.Sandbox;

/// <summary>The wishing tree: one wish at a time, paid for, waited on or hurried, and then its award.</summary>
public sealed class FarmWishes : Handler
{
    const int ThePlainWish = 1, Percent = 100;

    [Command("Farm.Wish")]
    void Wish(int wishType)
    {
        var wish = Player.One<FarmWish>();
        Require(wish.IsNone, "A wish is already under way.");
        var row = Tables.Get<WishRow>(row => row.Id == wishType);
        Player.Charge(row.Need);
        (wish.Wid, wish.WishEt) = (row.Id, Now + row.Time);
    }

    /// <summary>Hurries a running wish: a fee for every minute, or part of one, that is left.</summary>
    [Command("Farm.WishFinish")]
    void WishFinish()
    {
        var wish = Player.One<FarmWish>();
        Require(!wish.IsNone && Now < wish.WishEt, "No wish is waiting to be hurried.");
        var row = Tables.Get<WishRow>(row => row.Id == (wish.Wid == 0 ? ThePlainWish : wish.Wid));
        var fee = (int)(Math.Ceiling((wish.WishEt - Now) / 60f) * double.Parse(row.Speedup));
        if (fee > 0)
            Player.Charge($"spar:{fee}");
        Reply["addWards"] = Fulfil(wish, row);
    }

    [Command("Farm.GetWishAward")]
    void GetWishAward()
    {
        var wish = Player.One<FarmWish>();
        Require(!wish.IsNone && Now >= wish.WishEt, "No wish has come true yet.");
        Reply["addWards"] = Fulfil(wish, Tables.Get<WishRow>(row => row.Id == (wish.Wid == 0 ? ThePlainWish : wish.Wid)));
    }

    /// <summary>Gold and spar within the row's ranges, and each other entry of its award at its chance.</summary>
    string Fulfil(FarmWish wish, WishRow row)
    {
        var chances = row.Ratio.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var items = row.Award.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select((entry, i) => (entry, chance: int.Parse(chances.ElementAtOrDefault(i) ?? $"{Percent}")))
            .Where(pair => Award.Parse(pair.entry).Word is not ("gold" or "spar") && Dice.Next(Percent) < pair.chance)
            .Select(pair => pair.entry);
        var award = string.Join(",",
            [$"gold:{Dice.Next(row.Goldmin, row.Goldmax + 1)}", $"spar:{Dice.Next(row.Sparmin, row.Sparmax + 1)}", .. items]);
        Player.Grant(award);
        (wish.Wid, wish.WishEt) = (0, 0);
        return award;
    }

    [Table("base_wish")]
    sealed record WishRow(int Id, int Time, string Need, string Award, string Ratio, string Speedup, int Goldmin, int Goldmax,
        int Sparmin, int Sparmax);
}
