namespace Tessaly.Engine.Animation;

/// <summary>On an animator's object, takes root motion over: the animator then moves nothing by itself.</summary>
public interface IRootMotion
{
    /// <summary>Runs at every update of the machine, with <see cref="Animator.DeltaPosition"/> ready.</summary>
    void OnRootMotion();
}
