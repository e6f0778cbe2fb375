namespace Tessaly.Client.Battle;

/// <summary>A top bar that brings some parts of the HUD with it, and keeps others away while it shows.</summary>
public abstract class FightModeTopUI : Behaviour
{
    protected abstract SceneObject[] Companions { get; }
    protected abstract SceneObject[] Displaced { get; }

    protected override void OnActivated() => Arrange(isShown: true);

    protected override void OnDeactivated() => Arrange(isShown: false);

    void Arrange(bool isShown)
    {
        Companions.SetAllActive(isShown);
        Displaced.SetAllActive(!isShown);
    }
}
