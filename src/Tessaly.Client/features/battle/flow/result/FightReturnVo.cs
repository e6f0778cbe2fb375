namespace Tessaly.Client.Battle;

/// <summary>The view that the town opens after a fight; none when the name is empty.</summary>
public sealed record FightReturnVo(string viewName = "", object? data = null);
