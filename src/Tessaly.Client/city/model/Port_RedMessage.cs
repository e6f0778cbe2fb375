namespace Tessaly.Client.City;

/// <summary>The port of red dots by path.</summary>
[Pending]
public sealed class Port_RedMessage
{
    public int bankTime { get; set; }

    public void UpdateMessageByName(string path, object? data = null) { }

    public void Destroy() { }

    public void init() { }

    public void UpdateAll() { }

    public void UpdateActivityPanel() { }
}
