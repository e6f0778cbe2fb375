namespace Tessaly.Client.Features.Plans;

/// <summary>What the hub hands the egg game: its plan, and what to do when the player closes it.</summary>
public sealed record EggGameVo(Base_plan planData, Action? callBack);

/// <summary>One egg of a plan.</summary>
public sealed record EggGameCellVo(Base_plan_egg baseData, int pid);

/// <summary>One rate of the help panel: what is converted, and what it becomes.</summary>
public sealed record EggGameExchangeVo(string orginData, string exchangeData);
