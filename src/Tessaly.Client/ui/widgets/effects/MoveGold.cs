namespace Tessaly.Client.UI;

/// <summary>An icon that flies to a point of its parent and is gone.</summary>
public class MoveGold : Behaviour
{
    const float FlightSeconds = 1.5f;

    public void moveGetGold(float moveX, float moveY)
    {
        Object.SetActive(true);
        Func.TweenTo(Object, 0, FlightSeconds, new(moveX, moveY), nameof(TweenEnd));
    }

    [Handler]
    void TweenEnd() => Object.Destroy();
}
