namespace Tessaly.Client.Features.Equipment;

/// <summary>A number that flies to a place, and says when it is there.</summary>
public sealed class HeroFlyNum : Behaviour
{
    [Wired] Text txtNum;

    public Action<HeroFlyNum>? OnMoveEnd { get; set; }

    /// <param name="value">A number or a text.</param>
    public void FlyTo(object value, SceneObject target, float time)
    {
        txtNum.Value = $"{value}";
        Tween.Move(Object, target.Position, time).Then(MoveEnd);
    }

    public void MoveEnd()
    {
        var then = OnMoveEnd;
        OnMoveEnd = null;
        then?.Invoke(this);
    }

    protected override void OnRemoved() => OnMoveEnd = null;
}
