namespace Tessaly.Sandbox;

/// <summary>
/// Lights the star steps of an artifact's level and raises its level. A star step succeeds with its row's chance in percent
/// plus the luck gathered; a failure adds the row's luck, a success spends it. A level upgrade always succeeds, except where
/// artifacts serve careers: there it succeeds with its row's chance, a failure pays back that share of the items, and a
/// success cools the artifact down for the row's time, less what the VIP level takes off.
/// </summary>
public sealed class ArtifactUpgrades : Handler
{
    const int Steps = 8;

    [Command("Artifact.artifact_star_lvup")]
    void LightStar(int aid)
    {
        var artifact = Ready(aid);
        Require(artifact.Lv >= 2, "Activate every point first.");
        var step = Tables.Find<StarRow>(row => row.Aid == aid && row.Lv == artifact.Lv && row.Sort == artifact.Active + 1);
        Require(step is not null, "Every star of this level is lit.");
        Player.Charge(step.Cost);
        var isSuccess = Dice.Next(100) < step.Per + artifact.Luck;
        if (isSuccess)
        {
            artifact.Spec[artifact.Active] = Artifacts.Active;
            artifact.Luck = 0;
        }
        else
        {
            artifact.Luck += step.Luck;
        }

        Reply["isSuccess"] = isSuccess ? 1 : 0;
    }

    [Command("Artifact.artifact_star_upgrade")]
    void Upgrade(int aid)
    {
        var artifact = Ready(aid);
        Require(artifact.Active == artifact.Spec.Count, artifact.Lv == 1 ? "Activate every point first." : "Light every star first.");
        var next = Tables.Find<UpgradeRow>(row => row.Aid == aid && row.Lv == artifact.Lv + 1);
        Require(next is not null, "It is fully upgraded.");
        Require(User.Lv >= next.Rolelv, $"That takes level {next.Rolelv}.");
        Player.Charge(next.Cost);
        var byCareer = World.Edition.ArtifactsByCareer;
        var success = !byCareer || Dice.NextDouble() < next.RateSuccess;
        Reply["success"] = success ? 1 : 0;
        if (!success)
        {
            var back = string.Join(',', Award.ParseList(next.Cost)
                .Select(item => (item, count: (int)(item.Count * next.Payback)))
                .Where(entry => entry.count > 0)
                .Select(entry => $"{entry.item.Word}_{entry.item.Id}:{entry.count}"));
            if (back != "")
            {
                Player.Grant(back);
                Reply["addWards"] = back;
            }

            return;
        }

        (artifact.EvoReqlv, artifact.Lv, artifact.Spec) = (artifact.Lv, artifact.Lv + 1, [.. new int[Steps]]);
        if (byCareer)
        {
            var vip = Tables.Get<ArtifactVipRow>(row => row.Lv == User.Vip);
            (artifact.EvoCd, artifact.EvoViplv) = (Now + (int)((1 - vip.ArtCooldown) * next.Cooldown), User.Vip);
        }
    }

    /// <summary>Ends a cooldown for a spar a so many seconds, as the game's settings say.</summary>
    [Command("Artifact.speedupStarUpgrade")]
    void SpeedUp(int aid)
    {
        var artifact = Use<Artifacts>().Owned(aid);
        Require(artifact.EvoCd > Now, "It is not cooling down.");
        var secondsASpar = float.Parse(Tables.Get<GameSetting>(row => row.Name == "artifactEvoCoe").Data, Invariant);
        Player.Charge($"spar:{(int)MathF.Ceiling((artifact.EvoCd - Now) / secondsASpar)}");
        artifact.EvoCd = Now;
    }

    Artifact Ready(int aid)
    {
        var artifact = Use<Artifacts>().Owned(aid);
        Require(artifact.EvoCd <= Now, "It is still cooling down.");
        return artifact;
    }

    static IFormatProvider Invariant => System.Globalization.CultureInfo.InvariantCulture;

    [Table("base_artifact_star_upgrade")]
    sealed record StarRow(int Aid, int Lv, int Sort, string Cost, int Per, int Luck);

    [Table("base_artifact_upgrade")]
    sealed record UpgradeRow(int Aid, int Lv, int Rolelv, string Cost, float RateSuccess, int Cooldown, float Payback);

    [Table("base_game_data")]
    sealed record GameSetting(string Name, string Data);
}

/// <summary>What a VIP level does for artifacts: soul, cooldowns and wishes.</summary>
[Table("base_vip")]
public sealed record ArtifactVipRow(int Lv, int SoulSP, int SoulMax, float ArtCooldown, float Wishtime);
