namespace Tessaly.Sandbox;

/// <summary>The player has set out for a stage.</summary>
public sealed record StageStarted(StageRecord Stage);

/// <summary>The player has won a stage: a <see cref="Stage"/> of a chapter, or an <see cref="ActivityStage"/>.</summary>
public sealed record StageCleared(StageRecord Stage, bool IsFirst);

/// <summary>The stage fight that the player is in, with the drops that were dealt for it.</summary>
public sealed record OpenStageFight : SoleRecord
{
    /// <summary>0 between fights.</summary>
    public int CopyID { get; set; }
    public bool IsActivity { get; set; }
    public int Token { get; set; }
    public string Drops { get; set; } = "";
}

/// <summary>Starts and settles the fights of chapter and activity stages. Only a win costs stamina and a try.</summary>
public sealed class StageFights : Handler
{
    const int MainLine = 1;
    const int TutorialStage = 1011;

    OpenStageFight Fight => Player.One<OpenStageFight>();

    [Command("Copy.goFight")]
    void Start(int cid)
    {
        var stage = Reached<Stage>(cid);
        Require(stage.Num > 0, "You have no tries left for this stage today.");
        var dice = Open(stage, Tables.Get<ChapterStageTerms>(row => row.Id == cid));
        Reply["FT"] = $"{Fight.Token = dice.Next(1, int.MaxValue)}";
    }

    [Command("CopyActivity.goFight")]
    void StartActivity(int cid)
    {
        var stage = Reached<ActivityStage>(cid);
        Require(ChallengesOf(stage).Num > 0, "You have no tries left for this activity today.");
        Open(stage, Tables.Get<ActivityStageTerms>(row => row.Id == cid));
    }

    [Command("Copy.endFight")]
    void End(int cid, int FT, string star, int win, int realLost = 0)
    {
        var stage = Reached<Stage>(cid);
        var terms = Tables.Get<ChapterStageTerms>(row => row.Id == cid);

        // The tutorial's first fight begins without asking.
        if (cid == TutorialStage && FT == 0 && stage.IsPass == 0)
            Open(stage, terms);

        Settle(stage, terms, FT, win, realLost, () =>
        {
            var hadAllStars = !stage.StarMissionStatus.Contains(0);
            stage.Num--;
            Use<StageBook>().Clear(Tables.Get<ChapterStageRow>(row => row.Id == cid), Stars(star));
            if (stage.CopyType == MainLine && !hadAllStars && !stage.StarMissionStatus.Contains(0))
                User.SkillNum++;
        });
    }

    [Command("CopyActivity.endFight")]
    void EndActivity(int cid, string star, int win, int realLost = 0)
    {
        var stage = Reached<ActivityStage>(cid);
        var terms = Tables.Get<ActivityStageTerms>(row => row.Id == cid);
        Settle(stage, terms, token: 0, win, realLost, () =>
        {
            ChallengesOf(stage).Num--;
            Use<ActivityChapters>().Clear(terms, Stars(star));
        });
    }

    static List<int> Stars(string text) => [.. text.Split(',').Select(digit => digit == "1" ? 1 : 0)];

    T Reached<T>(int cid) where T : StageRecord =>
        Player.Find<T>(stage => stage.CopyID == cid) ?? throw new Refusal("That stage is not open yet.");

    ActivityChallenges ChallengesOf(ActivityStage stage) => Player.Get<ActivityChallenges>(left => left.Chapter == stage.Chapter);

    /// <summary>Deals the fight its drops, and returns the fight's own chance for what more it needs.</summary>
    /// <remarks>So what the player did before, other fights and stages included, changes nothing in this one.</remarks>
    Random Open(StageRecord stage, StageTerms terms)
    {
        Require(User.Lv >= terms.OpenLv, $"That stage opens at level {terms.OpenLv}.");
        Require(User.Action >= terms.NeedAction, "Not enough stamina.");

        var dice = World.DiceOf(Player.Uid, stage is ActivityStage ? 1 : 0, stage.CopyID, ++stage.Fights);
        var drops = Use<StageSpoils>().Roll(terms, isGenerous: stage is ActivityStage || stage.IsPass == 0, dice);
        (Fight.CopyID, Fight.IsActivity, Fight.Token) = (stage.CopyID, stage is ActivityStage, 0);
        Fight.Drops = string.Join('&', drops);
        Reply["halfAward"] = string.Join('&', drops.Select(StageSpoils.AsLoot));
        Reply["ok"] = 1;
        Player.Raise(new StageStarted(stage));
        return dice;
    }

    /// <summary>Closes the open fight. A win brings all that was dealt, whether or not an enemy dropped it.</summary>
    void Settle(StageRecord stage, StageTerms terms, int token, int win, int realLost, Action bookWin)
    {
        Require((Fight.CopyID, Fight.IsActivity, Fight.Token) == (stage.CopyID, stage is ActivityStage, token),
            "That fight is over.");
        Fight.CopyID = 0;
        Use<FightReports>().Book(realLost);
        if (win != 1)
            return;

        var isFirst = stage.IsPass == 0;
        Player.Charge($"action:{terms.NeedAction}");
        bookWin();
        Use<FightReports>().Reward([StageSpoils.ExperienceOf(terms), Fight.Drops]);
        Player.Raise(new StageCleared(stage, isFirst));
    }
}
