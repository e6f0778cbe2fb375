namespace Tessaly.Client.Battle;

/// <summary>A trigger just above the ground that makes falling enemies solid, so that they land.</summary>
public sealed class GrondOnContact : Behaviour, IOverlapListener
{
    public void OnOverlapEnter(Collider other)
    {
        if (other.Object.Layer == GameLayers.Enemy)
            other.IsTrigger = false;
    }
}
