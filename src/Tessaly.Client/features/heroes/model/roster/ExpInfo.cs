namespace Tessaly.Client.Heroes;

/// <summary>A level, the experience gathered inside it, and the experience that leads out of it.</summary>
public sealed record ExpInfo(int lv, int exp, int max);
