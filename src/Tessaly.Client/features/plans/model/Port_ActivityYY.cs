namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the operation-plan ports.</summary>
[Pending]
public sealed class Port_ActivityYY
{
    public Port_PlanSnatch planSnatch { get; } = new();

    public Port_PlanSnatchLog planSnatchLog { get; } = new();

    public Port_PlanShop planShop { get; } = new();

    public Port_planTreasure planTreasure { get; } = new();

    public Port_PlanTreasureLog planTreasureLog { get; } = new();

    public Port_GameEgg gameEgg { get; } = new();

    public Port_LuckyGameLog planLuckGameLog { get; } = new();
}
