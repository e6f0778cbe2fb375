namespace Tessaly.Client.Features.Plans;

/// <summary>Everything about one egg plan.</summary>
public sealed class EggGameData
{
    public int pid { get; init; }

    public User_plan_egg? userData { get; set; }

    /// <summary>Its eggs, its exchange and its conversion rates.</summary>
    public List<Base_plan_egg> ListBaseData { get; set; } = [];

    /// <summary>By kind.</summary>
    public Dictionary<int, User_plan_egg_item> listUserItem { get; } = [];
}
