namespace Tessaly.Client.UI;

/// <summary>What a key does while its view is the topmost.</summary>
[Wired]
public sealed class ViewKeyDownVO
{
    [Wired] public Key key { get; set; }
    [Wired] public Signal evt { get; } = new();
}
