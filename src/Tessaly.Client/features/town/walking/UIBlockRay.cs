namespace Tessaly.Client.Town;

/// <summary>Keeps taps on its widget from reaching the town.</summary>
public sealed class UIBlockRay : Behaviour, IHoverTarget
{
    /// <summary>The pointer is over such a widget.</summary>
    public static bool isEnter { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => isEnter = true;

    public void OnPointerExit(PointerEvent pointer) => isEnter = false;

    protected override void OnFirstFrame() => isEnter = false;

    protected override void OnDeactivated() => isEnter = false;
}
