namespace Tessaly.Client.Login;

/// <summary>Hides its object for good in a package that does without the game's own branding.</summary>
public sealed class CoverHandle : Behaviour
{
    protected override void OnCreate() => Follow();

    protected override void OnFrame() => Follow();

    void Follow() => Object.SetActive(GameConfig.playCoverLogo);
}
