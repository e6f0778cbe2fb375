namespace Tessaly.Client.UI;

/// <summary>What a key does while its view is the topmost.</summary>
[Wired]
public sealed class ViewKeyDownVO
{
    [Wired] public Key key { get; set; }
    [Wired] public Signal evt { get; } = new();

    /// <summary>Fires if this is its key; with none given, if its key went down in this frame.</summary>
    public void Offer(Key? keycode)
    {
        if (keycode is null ? Input.WentDown(key) : keycode == key)
            evt.Raise();
    }
}
