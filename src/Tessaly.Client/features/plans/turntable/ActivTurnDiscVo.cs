namespace Tessaly.Client.Features.Plans;

/// <summary>What the hub hands a turntable: its plan, and what to do once the player closes it.</summary>
public sealed record ActivTurnDiscVo(Base_plan bp, Action? callBack);

/// <summary>What the hub hands the secret turntable.</summary>
public sealed record ActivTurnDiscVoNew(Base_plan bp, Action? callBack);
