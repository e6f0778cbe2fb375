namespace Tessaly.Client.Features.Plans;

/// <summary>The lucky wheel's own port: the wheel keeps no state between its screens, all of it comes with each reply.</summary>
public sealed class Port_LuckyGame : IPort
{
    public void Destroy() { }
}
