namespace Tessaly.Client.Features.Plans;

/// <summary>Something that can ask for a fresh list of plans.</summary>
public interface IBasePlanDataCallBack
{
    void CallForBasePlan(int pid);
}

/// <summary>Asks for the plans only for the sake of the player's records that come with the reply.</summary>
public sealed class BasePlanDataCallBack : IBasePlanDataCallBack
{
    public void CallForBasePlan(int pid) => SocketController.api("Plan.getData", [], _ => { });
}
