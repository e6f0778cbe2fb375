/*
 * Groups three times, a size and a flag; nothing here enforces an order among the times.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class StateTestCamera
{
    public float timeStartZoom { get; set; }

    public float timeStartHold { get; set; }

    public float timeEndHold { get; set; }

    public bool isAdd { get; set; }

    public float cameraSize { get; set; }
}
