namespace Tessaly.Engine.Widgets;

/// <summary>Lets at most one of the toggles under it, or of those that name it, be on.</summary>
public class ToggleGroup : Behaviour
{
    /// <summary>Whether the player may turn the chosen toggle off again. Code always may.</summary>
    [Wired] public bool AllowNone { get; set; }

    public Toggle? Chosen { get => field.Alive(); private set; }

    internal void Choose(Toggle toggle)
    {
        var before = Chosen;
        Chosen = toggle;
        if (before != toggle)
            before?.IsOn = false;
    }

    internal void Release(Toggle toggle)
    {
        if (Chosen == toggle)
            Chosen = null;
    }
}
