namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the ports of the plans' games.</summary>
public sealed class Port_ActivityYY : IPort
{
    /// <summary>The type of plan that the hub's tabs leave out.</summary>
    public const int ZHAOMUSHOPTYPE = 16;

    /// <summary>The type of the secret turntable.</summary>
    public const int TURNNEWTYPE = 19;

    public Port_PlanSnatch planSnatch { get; } = new();
    public Port_PlanSnatchLog planSnatchLog { get; } = new();
    public Port_PlanShop planShop { get; } = new();
    public Port_LuckyGame planLuckyGame { get; } = new();
    public Port_LuckyGameLog planLuckGameLog { get; } = new();
    public Port_planTreasure planTreasure { get; } = new();
    public Port_PlanTreasureLog planTreasureLog { get; } = new();
    public Port_GameEgg gameEgg { get; } = new();

    /// <summary>Fetches the list of plans afresh.</summary>
    public void CallForBaseData(int pid) =>
        SocketController.api("Plan.getData", new() { ["cpid"] = pid }, reply => DataPort.activity.TakePlans(reply));

    public void Destroy()
    {
        IPort[] ports = [planSnatch, planSnatchLog, planShop, planLuckyGame, planLuckGameLog, planTreasure, planTreasureLog, gameEgg];
        Array.ForEach(ports, port => port.Destroy());
    }
}
