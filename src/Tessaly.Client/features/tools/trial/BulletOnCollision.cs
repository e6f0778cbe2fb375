namespace Tessaly.Client.Tools;

/// <summary>A trial bullet that is gone as soon as it touches an enemy.</summary>
public sealed class BulletOnCollision : Behaviour, IOverlapListener
{
    const string EnemyLayer = "Enemy";

    public void OnOverlapEnter(Collider other)
    {
        if (other.Object.Layer != Layers.Named(EnemyLayer))
            return;

        Object.Destroy();
        Log.Info("HHHHHHHHHHH");
    }
}
