namespace Tessaly.Client.Fx;

/// <summary>Scrolls the picture on a mesh sideways for ever.</summary>
[Needs(typeof(MeshRenderer))]
public sealed class LoopUV : Behaviour
{
    [Wired] float loopTime = 4;

    protected override void OnFirstFrame()
    {
        var mesh = Object.Require<MeshRenderer>();
        Tween.Value(Object, 0, 1, loopTime, x => mesh.TextureOffset = mesh.TextureOffset with { X = x })
            .Eased(Ease.Linear).Repeat();
    }
}
