namespace Tessaly.Client.Features.Plans;

/// <summary>The port of the plan shop.</summary>
[Pending]
public sealed class Port_PlanShop
{
    public void LoadShopBase(JsonValue value) { }

    public void LoadActivityShop(JsonValue value) { }
}
