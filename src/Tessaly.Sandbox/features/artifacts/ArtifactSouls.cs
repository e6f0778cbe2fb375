namespace Tessaly.Sandbox;

/// <summary>
/// Soul comes back on the clock: every so many seconds the VIP level's share, while the player holds less than its cap;
/// at the cap it is stored instead, up to twice the cap, for buying back. Feeding it to an artifact fills the artifact's
/// soul level step by step, as the client does: a step is the level's cost, or the soul left when that is less, and what
/// passes the level is carried into the next.
/// </summary>
public sealed class ArtifactSouls : Handler
{
    const int SoulPoints = 8;

    ArtifactVipRow Vip => Tables.Get<ArtifactVipRow>(row => row.Lv == User.Vip);

    /// <summary>
    /// Brings soul up to now. Only the reading and the feeding of soul do so: their replies carry the second of the last
    /// regeneration, from which the client counts on by itself. The player's record goes out whole.
    /// </summary>
    public void Regenerate()
    {
        var (vip, speed) = (Vip, BaseInit.Values.GainSoulSpeed);
        if (User.SoulTime == 0)
        {
            User.SoulTime = Now;
        }

        for (; User.SoulTime + speed <= Now; User.SoulTime += speed)
        {
            if (User.Soul < vip.SoulMax)
            {
                User.Soul += vip.SoulSP;
            }
            else
            {
                User.SaveSoul = Math.Min(2 * vip.SoulMax, User.SaveSoul + vip.SoulSP);
            }
        }

        Player.Resend<User>();
    }

    [Command("Artifact.update_soul")]
    void Feed(int aid, int number)
    {
        Regenerate();
        var artifact = Use<Artifacts>().Owned(aid);
        Require(artifact.Active >= SoulPoints || artifact.Lv > 1, "Activate more points first.");
        Require(number > 0, "Nothing was fed.");
        for (var step = 0; step < number; step++)
        {
            var level = Level(aid, artifact.Slv);
            Require(User.Soul >= 1, "No soul is left.");
            Require(Level(aid, artifact.Slv + 1) is not null, "The soul is at its top level.");
            var need = Math.Min(level!.Cost, User.Soul);
            (User.Soul, artifact.Soul) = (User.Soul - need, artifact.Soul + need);
            if (artifact.Soul >= level.Soul)
            {
                (artifact.Slv, artifact.Soul) = (artifact.Slv + 1, artifact.Soul - level.Soul);
            }
        }
    }

    /// <summary>Buys back all the stored soul, at a spar for each 24 and one more.</summary>
    [Command("Artifact.buyback_soul")]
    void BuyBack()
    {
        Require(User.SaveSoul > 0, "No soul is stored.");
        Player.Charge($"spar:{(User.SaveSoul / 24) + 1}");
        (User.Soul, User.SaveSoul) = (User.Soul + User.SaveSoul, 0);
    }

    SoulRow? Level(int aid, int lv) => Tables.Find<SoulRow>(row => row.Aid == aid && row.Lv == lv);

    [Table("base_artifact_soul")]
    sealed record SoulRow(int Aid, int Lv, int Soul, int Cost);
}
