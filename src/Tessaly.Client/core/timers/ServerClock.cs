namespace Tessaly.Client.Core;

/// <summary>A server time in whole seconds that runs on by real time between two settings. It starts from -1.</summary>
public sealed class ServerClock
{
    long offset = -1;

    public long Now
    {
        get => offset + (long)Time.SinceStart;
        set => offset = value - (long)Time.SinceStart;
    }
}
