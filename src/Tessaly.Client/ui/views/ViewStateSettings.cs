namespace Tessaly.Client.UI;

/// <summary>The states between which a view moves.</summary>
public enum ViewState { Show, Hide, ToggleIn, ToggleOut }

/// <summary>How a view looks in one state, and who hears of its entering and leaving it.</summary>
[Wired]
public sealed class ViewStateSettings
{
    [Wired] public Vector2 pos { get; set; }
    [Wired] public Vector3 rot { get; set; }
    [Wired] public Vector3 scale { get; set; } = Vector3.One;
    [Wired] public float alpha { get; set; } = 1;

    /// <summary>The trigger that takes a view with an animator to this state.</summary>
    [Wired] public string propertyname { get; set; } = "";

    [Wired] public SceneObject? FirstSelected { get; set; }
    [Wired] public Signal callBeforeEnterState { get; } = new();
    [Wired] public Signal callAfterEnterState { get; } = new();
    [Wired] public Signal callBeforeLeaveState { get; } = new();
    [Wired] public Signal callAfterLeaveState { get; } = new();
}
