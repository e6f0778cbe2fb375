namespace Tessaly.Client.Fx;

/// <summary>Ends the other players' copies of a sound when its owner's copy is switched off or destroyed.</summary>
public sealed class M_NetSound : Behaviour
{
    bool isDisable, isDestroy, isRemoveRpc;

    protected override void OnActivated() => isDisable = isDestroy = isRemoveRpc = false;

    protected override void OnDeactivated() =>
        End(ref isDisable, Object.IsBeingRemoved ? nameof(TetherRPC_Destroy) : nameof(TetherRPC_OnDisable));

    protected override void OnRemoved() => End(ref isDestroy, nameof(TetherRPC_Destroy));

    [TetherRPC] void TetherRPC_OnDisable() => Object.SetActive(false);

    [TetherRPC] void TetherRPC_Destroy() => Object.Destroy();

    void End(ref bool isDone, string handler)
    {
        if (isDone || Object.Get<TetherView>() is not { } view)
            return;

        isDone = true;
        if (view.ViewId > 0 && M_Utility.isNetGameAndMine(view))
            view.RPC(handler, TetherTargets.Others);
        RemoveRpc(view);
    }

    /// <summary>Frees the view's id, so that the next use of a pooled instance can be given another.</summary>
    void RemoveRpc(TetherView view)
    {
        if (!isRemoveRpc && M_Utility.FindTetherView(view.ViewId) == view && view.InstantiationId >= 0)
            M_Utility.SetTetherViewId(view, 0, -1, isRuntimeInstantiated: false);
        isRemoveRpc = true;
    }
}
