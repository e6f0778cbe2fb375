namespace Tessaly.Client.Guide;

/// <summary>The arena: its banner in the trials, and the challenge of the weakest opponent once the ladder has them all.</summary>
public sealed class WeakTip_StepLadder : ActivityCopyGuide
{
    protected override void addData()
    {
        var trials = TrialsButton();
        trials.soundKey = "1704_01";
        var banner = Banner("CellResLadder", "LadderPanel", name: "活动副本竞技场按钮");
        banner.nextTypesFilter = ["ActivLadder"];
        ListStep.Add(
        [
            trials,
            banner,
            FoundThere("竞技场页面", "s", findFing, delay: 0.1f, text: 49018, at: new(0, -411)),
        ]);
    }

    /// <summary>The challenge of the opponent with the least power, the first listed of equals; none until all are known.</summary>
    static void findFing(Action<SceneObject?> found)
    {
        var opponents = (Inside(UIViewName.LADDER, "ChallengeGroup") ?? Inside(UIViewName.LADDER_MONTH, "ChallengeGroup"))?.Children
            .Select(child => child.Get<LadderPlayerChallenge>())
            .OfType<LadderPlayerChallenge>()
            .ToList();
        if (opponents is not [_, ..] || opponents.Exists(opponent => opponent.Vo is null))
            return;

        var weakest = opponents.MinBy(opponent => opponent.Vo?.fight ?? 0);
        if (weakest?.Object.Find("ListButton/ButtonChallenge") is { } challenge)
            found(challenge);
    }
}
