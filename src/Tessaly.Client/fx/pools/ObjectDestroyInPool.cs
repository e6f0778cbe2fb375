namespace Tessaly.Client.Fx;

/// <summary>Returns a pooled copy when its time is up. A copy that is switched off before then is destroyed instead.</summary>
public sealed class ObjectDestroyInPool : Behaviour
{
    public float delayTime { get; set; } = 0.5f;

    /// <summary>The time is up, and the copy is on its way back.</summary>
    public bool IsAutoDestroy { get; private set; }

    protected override void OnFirstFrame() => CallLater(delayTime, Return);

    protected override void OnDeactivated()
    {
        if (IsAutoDestroy)
            return;

        CancelCalls();
        ObjectPoolManager.DestroyListData(Object);
        Object.Destroy();
    }

    void Return()
    {
        IsAutoDestroy = true;
        ObjectPoolManager.Unspawn(Object);
        DestroyBehaviourNow();
    }
}
