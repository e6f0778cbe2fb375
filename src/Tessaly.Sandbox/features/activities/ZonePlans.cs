namespace Tessaly.Sandbox;

/// <summary>The zone's festivals. None is on yet, so the list is empty; the monthly calendar still asks after each sign.</summary>
public sealed class ZonePlans : Handler
{
    [Command("Plan.getData")]
    void GetData(int cpid = -1) => Reply["list"] = Array.Empty<object>();
}
