namespace Tessaly.Client.Fx;

/// <summary>A timed player for an object that others switch on and off: closing leaves it as it is.</summary>
public sealed class WaitRePlay : WaitPlay
{
    public override void Close() => StopClock();
}
