namespace Tessaly.Client.Fx;

/// <summary>Owns the pools of reusable objects.</summary>
[Pending]
public sealed class ObjectPoolManager : BaseISingleton<ObjectPoolManager>
{
    public static void UnspawnAll() { }
}
