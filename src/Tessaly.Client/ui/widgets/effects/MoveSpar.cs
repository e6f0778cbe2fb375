namespace Tessaly.Client.UI;

/// <summary>An icon or an effect that flies across its parent.</summary>
public sealed class MoveSpar : MoveGold
{
    Action? CB;

    /// <summary>Appears at one point, waits, flies to another and stays there; then calls back.</summary>
    public void moveTo(Vector2 startXY, Vector2 endXY, float time, float delayTimer, Action? _CB = null)
    {
        CB = _CB;
        Object.SetActive(true);
        Object.LocalPosition = startXY.WithZ();
        Func.TweenTo(Object, delayTimer, time, endXY, nameof(moveToEnd));
    }

    /// <summary>Flies to a point and is gone.</summary>
    public void moveGetSpar(float moveX, float moveY) => moveGetGold(moveX, moveY);

    [Handler]
    void moveToEnd() => CB?.Invoke();
}
