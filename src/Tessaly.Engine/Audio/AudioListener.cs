namespace Tessaly.Engine.Audio;

/// <summary>The ears for sounds that have a place in the world. The one switched on last hears.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Sounds this far to one side, about the edge of a fight's view, are as lopsided as they get.</summary>
    const float SideDistance = 8;
    const float WidestPan = 0.6f;
    const float FullVolumeDistance = 20;

    static readonly List<AudioListener> live = [];

    /// <summary>The gains of the left and right ear for a sound at a place.</summary>
    internal static Vector2 Balance(Vector3 place)
    {
        if (live is not [.., { Object: var ears }])
            return Vector2.One;

        var offset = place - ears.Position;
        var pan = WidestPan * Math.Clamp(Vector3.Dot(offset, ears.Right) / SideDistance, -1, 1);
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) / Math.Max(1, offset.Length() / FullVolumeDistance);
    }

    protected override void OnActivated() => live.Add(this);

    protected override void OnDeactivated() => live.Remove(this);
}
