namespace Tessaly.Client.Fx;

/// <summary>Undoes an effect's half turn for a particle child, and mirrors the child instead.</summary>
public sealed class OnParticleHitManagers : Behaviour
{
    [Wired] SceneObject? _parent;

    protected override void OnFirstFrame() => _parent ??= Object.Parent;

    protected override void OnFrame()
    {
        var isTurned = _parent.IsAlive() && (int)_parent.LocalEuler.Y == 180;
        Object.LocalRotation = isTurned ? EffManagers.HalfTurn : Quaternion.Identity;
        Object.SetLocalScaleX(MathF.CopySign(Object.LocalScale.X, isTurned ? -1 : 1));
    }
}
