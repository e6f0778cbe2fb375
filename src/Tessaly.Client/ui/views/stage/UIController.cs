namespace Tessaly.Client.UI;

/// <summary>The interface root of a scene.</summary>
[Pending]
public sealed class UIController : Behaviour
{
    public static UIController? instance => null;

    [Wired] public Canvas canvasMain { get; private set; }
    [Wired] public Camera cameraUI { get; private set; }

    public bool CheckGuiRaycastObjects(string? excludeTag = null) => false;
}
