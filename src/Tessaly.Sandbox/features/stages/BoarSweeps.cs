/*
 * Checks the stage's stars, the player's level or VIP row and the hunts left, then takes one hunt
 * and the action cost and pays experience and a generous roll of spoils.
 */
namespace Tessaly.Sandbox;

/// <summary>Settles a boar hunt without a fight, for a player who has all its stars.</summary>
public sealed class BoarSweeps : Handler
{
    const int BoarChapter = 4;

    [Command("CopyActivity.sweep_boar")]
    void Sweep(int cid)
    {
        var stage = Player.Get<ActivityStage>(one => one.CopyID == cid && one.Chapter == BoarChapter);
        var terms = Tables.Get<ActivityStageTerms>(row => row.Id == cid);
        // The level asked for is that of the hunt after this one; a hunt with no follower is
        // judged by its own.
        var next = Tables.Find<ActivityStageTerms>(row => row.Id == terms.NextPass) ?? terms;
        var challenges = Player.Get<ActivityChallenges>(left => left.Chapter == BoarChapter);
        Require(!stage.StarMissionStatus.Contains(0), "Earn all three stars first.");
        Require(User.Lv >= next.OpenLv || Tables.Find<VipRow>(row => row.Lv == User.Vip)?.PigClean == 1,
            "You cannot sweep that hunt yet.");
        Require(challenges.Num > 0, "You have no hunts left today.");

        challenges.Num--;
        Player.Charge($"action:{terms.NeedAction}");
        Use<FightReports>().Reward([StageSpoils.ExperienceOf(terms), .. Use<StageSpoils>().Roll(terms, isGenerous: true)]);
        // Not a first win, as a stage with all its stars has been won before.
        Player.Raise(new StageCleared(stage, IsFirst: false));
        Reply["user_copyActNum"] = challenges;
    }

    [Table("base_vip")]
    sealed record VipRow(int Lv, int PigClean);
}
