namespace Tessaly.Client.Features.Farm;

/// <summary>
/// What a floating gain and a critical badge share: they show after a delay, and their animation's events end them.
/// </summary>
sealed class FloatingEnd(Behaviour owner, Action show)
{
    Action? compCB;

    public void Begin(float delayTime, Action? onEnd)
    {
        compCB = onEnd;
        owner.Object.SetActive(true);
        owner.CallLater(delayTime, show);
    }

    /// <summary>The animation is over: tell the panel, and go.</summary>
    public void Complete()
    {
        compCB?.Invoke();
        compCB = null;
        owner.Object.Destroy();
    }

    /// <summary>As the animation starts, the piece takes the place in its parent's order that its parent has in its own.</summary>
    public void TakeParentsPlace()
    {
        if (owner.Object.Parent is { } parent)
            owner.Object.SiblingIndex = parent.SiblingIndex;
    }

    /// <summary>Goes at once, without telling the panel.</summary>
    public void Drop()
    {
        owner.CancelCall(show);
        owner.Object.Destroy();
    }

    public void Forget()
    {
        compCB = null;
        owner.CancelCall(show);
    }
}
