namespace Tessaly.Client.Fx;

/// <summary>Marks the root of the sound pools, and lets a new one be made when it is gone.</summary>
public sealed class ChoralePoolObjTrack : Behaviour
{
    protected override void OnRemoved() => ChoraleExtensions.ForgetPool();
}
