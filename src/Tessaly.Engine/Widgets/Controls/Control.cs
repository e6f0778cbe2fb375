namespace Tessaly.Engine.Widgets;

/// <summary>A widget that the player operates. Its object's image is its face and, even without a sprite, its hit area.</summary>
[Needs(typeof(Image))]
public class Control : Widget, IPressTarget
{
    const float DipFraction = 0.06f;
    const float DeepestDip = 14;
    const float RecoverySeconds = 0.14f;

    float releasedAt = float.NegativeInfinity;

    /// <summary>Whether it answers the player. Either way it blocks what is behind it and, by default, looks the same.</summary>
    [Wired] public bool Interactable { get; set; } = true;

    /// <summary>Draws the control, and all that is on it, in grey while it is not <see cref="Interactable"/>.</summary>
    [Wired] public bool GreyWhenOff { get; set; }

    /// <summary>Whether it shrinks a little under the finger. Only the picture does; its scale and hit area stay.</summary>
    [Wired] public bool Dips { get; set; } = true;

    public Image Image => Object.Require<Image>();

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is live and interactable, and no group above forbids it.</summary>
    public bool IsUsable => Interactable && IsLive && WidgetGroup.AllowsUse(Object);

    /// <summary>The scale at which the control is drawn right now.</summary>
    internal float DipScale
    {
        get
        {
            var depth = IsPressed ? 1 : 1 - ((Time.UnscaledNow - releasedAt) / RecoverySeconds);
            if (!Dips || depth <= 0)
                return 1;

            // A backdrop that closes a dialog is a button too, but must not uncover the edges of the screen.
            var size = Box.Size;
            return size.X >= Screen.Width ? 1 : 1 - (depth * MathF.Min(DipFraction, DeepestDip / MathF.Max(size.X, size.Y)));
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        IsPressed = true;
        Input.Selected = Object;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed)
            releasedAt = Time.UnscaledNow;
        IsPressed = false;
    }

    protected override void OnDeactivated()
    {
        IsPressed = false;
        if (Input.Selected == Object)
            Input.Selected = null;
    }
}
