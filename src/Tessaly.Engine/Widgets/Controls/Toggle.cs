namespace Tessaly.Engine.Widgets;

/// <summary>A control that is on or off. In a <see cref="ToggleGroup"/>, turning it on turns the others off.</summary>
public class Toggle : Control, IClickTarget
{
    [Wired] bool isOn;
    [Wired] ToggleGroup? group;

    /// <summary>Shown while the toggle is on.</summary>
    [Wired] public SceneObject? Mark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    [Wired] public SceneObject? OffMark { get; set; }

    /// <summary>Raised on every real change, whether the player or the code made it.</summary>
    [Wired] public Signal<bool> Changed { get; } = new();

    /// <summary>The group that was set, or else the nearest one above.</summary>
    public ToggleGroup? Group
    {
        get => group.Alive() ?? Object.GetInParents<ToggleGroup>();
        set
        {
            Group?.Release(this);
            group = value;
            Show();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets the state without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Show();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group is { AllowNone: false }))
            IsOn = !isOn;
    }

    protected override void OnActivated() => Show();

    void Show()
    {
        Mark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
        if (isOn)
            Group?.Choose(this);
        else
            Group?.Release(this);
    }
}
