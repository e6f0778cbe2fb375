namespace Tessaly.Client.Fx;

/// <summary>Scrolls the picture on a mesh sideways for ever.</summary>
[Needs(typeof(MeshRenderer))]
public sealed class LoopUV : Behaviour
{
    [Wired] float loopTime = 4;

    MeshRenderer mr => field ??= Object.Require<MeshRenderer>();

    protected override void OnFirstFrame() => Tween.Value(Object, 0, 1, loopTime, UpdateValue).Eased(Ease.Linear).Repeat();

    void UpdateValue(float v) => mr.TextureOffset = mr.TextureOffset with { X = v };
}
