namespace Tessaly.Sandbox;

/// <summary>A hero as the draws see it: how often it comes out of the boat.</summary>
[Table("base_pet")]
public sealed record DrawnHero(int Id, int Quality, float DrawnRatio);

/// <summary>The hero and equipment draws of the summoning hall. The odds are in odds.md beside this file.</summary>
public sealed class HeroDraws : Handler
{
    /// <summary>From this quality a hero or a piece counts as rare, and the lucky draw gives one.</summary>
    public const int RareQuality = 4;

    /// <summary>The seconds between free single draws.</summary>
    public const int HeroFreeEvery = 8 * 3600, EquipFreeEvery = 4 * 3600;

    /// <summary>Every hero drawn brings this too; the hall sums them after the animation.</summary>
    public const string HeroExtra = "gold:2000";

    const int Ten = 10;

    /// <summary>The weight of a piece of equipment in the pool, by its quality.</summary>
    static readonly int[] EquipWeights = [0, 40, 30, 18, 9, 3];

    DrawBox Box => Player.One<DrawBox>();

    [Command("Box.getOneCard")]
    void DrawOneHero()
    {
        if (Box.OneET <= Now)
            Box.OneET = Now + HeroFreeEvery;
        else
            Player.Charge(BaseInit.Values.CardOneHero);

        GrantHeroes(1);
    }

    [Command("Box.getTenCards")]
    void DrawTenHeroes()
    {
        Player.Charge(BaseInit.Values.CardTenHero);
        GrantHeroes(Ten);
    }

    [Command("Box.getEquipBox")]
    void DrawOnePiece()
    {
        if (Box.EquipOneET <= Now)
            Box.EquipOneET = Now + EquipFreeEvery;
        else
            Player.Charge(BaseInit.Values.CardOneEquip);

        Reply["award"] = GrantPieces(1);
    }

    [Command("Box.getTenEquipBox")]
    void DrawTenPieces()
    {
        Player.Charge(BaseInit.Values.CardTenEquip);
        Reply["awards"] = GrantPieces(Ten);
    }

    /// <summary>Draws heroes one by one; the one on which the lucky count runs out is rare.</summary>
    void GrantHeroes(int count)
    {
        var pool = Tables.All<DrawnHero>().Where(hero => hero.DrawnRatio > 0).ToList();
        List<string> awards = [];
        for (var i = 0; i < count; i++)
        {
            var lucky = CountDown(() => Box.Num, num => Box.Num = num);
            var hero = Pick(lucky ? pool.Where(hero => hero.Quality >= RareQuality).ToList() : pool, hero => hero.DrawnRatio);
            awards.Add($"p_{hero.Id}:1");
        }

        var text = string.Join(',', awards);
        Player.Grant(text);
        Reply["awards"] = text;
        Reply["awards_extra"] = string.Join(',', Enumerable.Repeat(HeroExtra, count));
        Player.Grant(HeroExtra, count);
    }

    string GrantPieces(int count)
    {
        var pool = Tables.All<EquipRow>().ToList();
        List<string> awards = [];
        for (var i = 0; i < count; i++)
        {
            var lucky = CountDown(() => Box.EquipNum, num => Box.EquipNum = num);
            var piece = Pick(lucky ? pool.Where(row => row.Quality >= RareQuality).ToList() : pool, row => EquipWeights[row.Quality]);
            awards.Add($"e_{piece.Id}:1");
        }

        var text = string.Join(',', awards);
        Player.Grant(text);
        return text;
    }

    /// <summary>Counts a draw off; true, and the count starts again, when it was the lucky one.</summary>
    static bool CountDown(Func<int> count, Action<int> store)
    {
        var left = count() - 1;
        store(left <= 0 ? DrawBox.LuckyDraw : left);
        return left <= 0;
    }

    T Pick<T>(IReadOnlyList<T> pool, Func<T, float> weight)
    {
        var roll = Dice.NextSingle() * pool.Sum(weight);
        foreach (var entry in pool)
        {
            roll -= weight(entry);
            if (roll < 0)
                return entry;
        }

        return pool[^1];
    }
}
