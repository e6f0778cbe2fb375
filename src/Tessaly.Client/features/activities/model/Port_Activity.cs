namespace Tessaly.Client.Features.Activities;

/// <summary>The port of activities, plans, bank.</summary>
[Pending]
public sealed class Port_Activity
{
    public int bankTime { get; set; }

    public bool inSignActivity { get; set; }

    public void Load(JsonValue value) { }

    public void LoadNewServerRank(JsonValue value) { }

    public void LoadShopBase(JsonValue value) { }

    public void LoadActivityShop(JsonValue value) { }

    public void LoadUserPlan(JsonValue value) { }

    public void LoadUserBank(JsonValue value) { }

    public void LoadUserActivityAction(JsonValue value) { }

    public void setNewActivDays(int days) { }

    public void LoadBaseList(JsonValue value) { }
}
