namespace Tessaly.Sandbox;

/// <summary>A wish that is running, or waits to be collected.</summary>
[ReplyKey("user_artifact_wish_log")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record ArtifactWish : ListRecord
{
    /// <summary>The wish row, not the artifact.</summary>
    public int Aid { get; set; }

    public long EndTime { get; set; }
    public int IsGet { get; set; }
    public int Vip { get; set; }
}

/// <summary>
/// One wish runs at a time. It is free while the day's free wishes of the player and of its row last, and else costs its
/// materials and, where artifacts serve careers, its price. It takes its row's hours, less what the VIP level takes off
/// there. Its collection always gives the sure gain, and the possible gain with the row's chance plus the bonus of the
/// player's wish level; the row's experience then raises that level.
/// </summary>
public sealed class ArtifactWishes : Handler
{
    const int WishesAnArtifact = 3, Artifacts = 4;

    ArtifactWisher Wisher => Player.One<ArtifactWisher>();

    /// <summary>Each wish row's free wishes for the day, at its place of (artifact − 1) × 3 + sort.</summary>
    public void ResetFree()
    {
        var free = new int[WishesAnArtifact * Artifacts];
        foreach (var row in Tables.All<WishRow>())
        {
            free[((row.Aid - 1) * WishesAnArtifact) + row.Sort] = row.Free;
        }

        (Wisher.Wish, Wisher.Free2, Wisher.Free) = (0, 0, [.. free]);
    }

    [Command("Artifact.artifact_wish")]
    void MakeWish(int aid)
    {
        var row = Tables.Get<WishRow>(wish => wish.Id == aid);
        Require(!Player.All<ArtifactWish>().Any(wish => wish.IsGet == 0 && wish.EndTime > 0), "A wish is already running.");
        Require(Wisher.Wish < BaseInit.Values.WishMax, "No wishes are left today.");
        var artifact = Use<Artifacts>().Owned(row.Aid);
        Require(row.Type != 0 ? User.Vip >= row.Vip : artifact.Lv >= row.Open, "That wish is not open yet.");
        var place = ((row.Aid - 1) * WishesAnArtifact) + row.Sort;
        var isFree = !World.Edition.ArtifactsByCareer && row.Free > 0 && Wisher.Free2 < BaseInit.Values.WishFree
            && Wisher.Free.ElementAtOrDefault(place) > 0;
        if (isFree)
        {
            Wisher.Free2++;
            Wisher.Free[place]--;
        }
        else
        {
            Player.Charge(row.Cost);
            if (World.Edition.ArtifactsByCareer)
            {
                Player.Charge(row.Currency);
            }
        }

        Wisher.Wish++;
        var log = Player.Find<ArtifactWish>(wish => wish.Aid == row.Id) ?? Player.Add(new ArtifactWish { Aid = row.Id });
        (log.EndTime, log.IsGet, log.Vip) = (Now + Duration(row), 0, User.Vip);
    }

    [Command("Artifact.artifact_wish_award")]
    void Collect(int aid)
    {
        var log = Player.Get<ArtifactWish>(wish => wish.Aid == aid && wish.IsGet == 0 && wish.EndTime > 0);
        Require(Now >= log.EndTime, "The wish is not done yet.");
        var row = Tables.Get<WishRow>(wish => wish.Id == aid);
        var level = Tables.Find<WishLevelRow>(wishLevel => wishLevel.Lv == Wisher.Lv);
        var (might, chance) = row.RateOP.Split('|') is [var award, var rate]
            ? (award, float.Parse(rate, System.Globalization.CultureInfo.InvariantCulture))
            : (row.RateOP, 0f);
        var gains = Dice.NextDouble() < chance + (level?.Up ?? 0) ? $"{row.MustOP},{might}" : row.MustOP;
        Player.Grant(gains);
        (log.IsGet, log.EndTime) = (1, 0);
        Reply["addWards"] = gains;
        Grow(row.Exp);
    }

    /// <summary>Experience counts in both columns; the edition's column decides when the level rises.</summary>
    void Grow(int experience)
    {
        (Wisher.Exp, Wisher.Time) = (Wisher.Exp + experience, Wisher.Time + experience);
        while (Tables.Find<WishLevelRow>(row => row.Lv == Wisher.Lv + 1) is { } next
               && (World.Edition.ArtifactsByCareer ? Wisher.Exp >= next.Exp : Wisher.Time >= next.Time))
        {
            Wisher.Lv = next.Lv;
        }
    }

    /// <summary>Its hours, and where artifacts serve careers less the VIP level's share, in single precision.</summary>
    int Duration(WishRow row)
    {
        var seconds = row.Time * 3600f;
        return World.Edition.ArtifactsByCareer
            ? (int)((1 - Tables.Get<ArtifactVipRow>(vip => vip.Lv == User.Vip).Wishtime) * seconds)
            : (int)seconds;
    }

    [Table("base_artifact_wish")]
    sealed record WishRow(int Id, int Aid, int Sort, int Type, int Open, int Vip, int Free, int Time, int Exp, string Cost,
        string Currency, string MustOP, string RateOP);

    [Table("base_artifact_wish_upgrade")]
    sealed record WishLevelRow(int Lv, int Exp, int Time, float Up);
}
