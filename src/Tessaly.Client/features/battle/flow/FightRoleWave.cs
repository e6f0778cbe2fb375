namespace Tessaly.Client.Battle;

/// <summary>One part of a wave: the enemies that come on together.</summary>
/// <param name="delay">Seconds after the part before.</param>
/// <param name="bgm">The wave's music, on the part that holds its first entry.</param>
public sealed record FightRoleWave(List<FightRoleVo> fightRoleVo, float delay, WaveTipVo? tip, string? bgm);
