/*
 * Supplies the shared picture panel with a type 17 plan: texts, awards and the hero come from the
 * plan's settings, piece states from the player's record. OnCreate finds and parses the plan, then
 * requests Plan.get; its reply runs Loaded, which looks the record up again and redraws. The base
 * class reaches the same step after a claim through AfterClaim.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>A plan's picture puzzle: its pieces are the player's plan record, its texts and awards the plan's lines.</summary>
public sealed class ActivityYYPanelPicture : PicturePanel
{
    const int PictureType = 17;
    const string NoneMet = "0,0,0,0,0,0,0,0,0";

    public Base_plan? basePlan { get; private set; }

    public User_plan? userPlan { get; private set; }

    public List<ActivityYYPanelPictureData> listData { get; private set; } = [];

    protected override IReadOnlyList<string> States => userPlan?.gets ?? [];

    protected override bool IsHeroTaken => userPlan?.sum == 1;

    protected override int HeroId => listData.FirstOrDefault()?.pid ?? 0;

    protected override string InfoOf(int piece) => listData.ElementAtOrDefault(piece)?.info ?? "";

    protected override string AwardOf(int piece) => listData.ElementAtOrDefault(piece)?.prize ?? "";

    protected override void OnCreate()
    {
        base.OnCreate();
        basePlan = DataPort.activity.listPlan.Find(plan => plan.type == PictureType);
        if (basePlan is not { } plan)
        {
            DataPort.tip.ViewSysText(MissingText);
            Object.Destroy();
            return;
        }

        listData = ActivityYYPanelPictureData.Parse(plan.property);
        SocketController.api("Plan.get", new() { ["pid"] = plan.id }, _ => this.Alive()?.Loaded());
    }

    void Loaded()
    {
        userPlan = basePlan is { } plan ? DataPort.activity.GetUserPlan(plan.id) : null;
        // With no record, nine "0" states stand in, so the pieces are drawn as unmet and the
        // hero's button stays hidden.
        userPlan ??= new User_plan { gets = NoneMet.ToArray(',') };
        updataUI();
    }

    /// <summary>
    /// Pieces count from 0 in the panel but from 1 in the request: a tap on piece 0 sends num 1.
    /// </summary>
    protected override void SendPiece(int piece, Action<JsonValue> answered) =>
        SocketController.api("PlanPuzzle.getAward", new() { ["num"] = piece + 1, ["pid"] = basePlan?.id ?? 0 }, answered);

    protected override void SendHero(Action<JsonValue> answered) =>
        SocketController.api("PlanPuzzle.getPetAward", new() { ["pid"] = basePlan?.id ?? 0 }, answered);

    protected override void AfterClaim() => Loaded();
}
