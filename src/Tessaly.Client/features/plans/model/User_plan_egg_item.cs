namespace Tessaly.Client.Features.Plans;

/// <summary>The player's stock of one kind of hammer or shell.</summary>
[Pending]
public sealed class User_plan_egg_item
{
    public int num { get; set; }
    public Base_plan_egg_item? BaseData => null;
}
