namespace Tessaly.Client.UI;

/// <summary>Keeps a screen element over something in the world, and may turn it to face somewhere.</summary>
public sealed class RectOverlay : Behaviour
{
    [Wired] public SceneObject? target { get; set; }

    /// <summary>The camera that sees the target; by default the main one.</summary>
    [Wired] public Camera? cameraFrom { get; set; }

    /// <summary>The camera that sees the element; by default that of the interface.</summary>
    [Wired] public Camera? cameraTo { get; set; }

    /// <summary>How far in front of its camera the element stands.</summary>
    [Wired] public float toViewPortZ { get; set; } = 50;

    [Wired] public Vector3 posTargetOff { get; set; }
    [Wired] public Vector3 posRectOff { get; set; }
    [Wired] public bool face { get; set; }

    /// <summary>Where it faces while it has no <see cref="faceTransform"/>.</summary>
    [Wired] public Vector3 faceDirection { get; set; } = new(0, 0, 1);

    [Wired] public bool faceReverse { get; set; }
    [Wired] public SceneObject? faceTransform { get; set; }

    /// <summary>Where the element belongs; where it is, while the target or a camera is missing.</summary>
    public Vector3 GetRectPosition(Vector3 targetOff, Vector3 rectOff)
    {
        cameraFrom = cameraFrom.Alive() ?? Camera.Main;
        cameraTo = cameraTo.Alive() ?? UIController.instance?.cameraUI;
        if (!target.IsAlive() || cameraFrom is null || cameraTo is null)
            return Object.Position;

        var seen = cameraFrom.WorldToViewport(target.Position + targetOff);
        return cameraTo.ViewportToWorld(seen with { Z = toViewPortZ }) + rectOff;
    }

    protected override void OnLateFrame()
    {
        if (face)
            Object.Rotation = Rotations.Looking(Facing());
        if (target.IsAlive())
            Object.Position = GetRectPosition(posTargetOff, posRectOff);
    }

    Vector3 Facing() =>
        faceTransform.IsAlive() ? (faceTransform.Position - Object.Position) * (faceReverse ? -1 : 1) : faceDirection;
}
