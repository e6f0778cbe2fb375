namespace Tessaly.Client.Town;

/// <summary>Recolours everything that its camera draws, for as long as it is switched on.</summary>
[Needs(typeof(Camera))]
public sealed class CameraEffect : Behaviour
{
    [Wired] Color mat = Color.White;

    protected override void OnActivated() => Object.Require<Camera>().Tint = mat;

    protected override void OnDeactivated() => Object.Require<Camera>().Tint = Color.White;
}
