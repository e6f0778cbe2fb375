namespace Tessaly.Client.UI;

/// <summary>The settings of the view manager, a built-in resource.</summary>
[Wired]
public sealed class UIViewManagerSettings
{
    /// <summary>Advances moves by the physics step, whatever a frame really took.</summary>
    [Wired] public bool useFixedDeltaTime { get; set; }

    [Wired] public bool showMainPanelInstantOnSceneLoad { get; set; }
}
