namespace Tessaly.Client.Battle;

/// <summary>Takes the events of a unit's animations.</summary>
public sealed class RoleAnimatorContrl : Behaviour
{
    public RoleBase? baseRole { get; set; }

    [Handler]
    public void LongPresssEnd() => (baseRole as MainRole)?.LongPressEnd();

    /// <summary>
    /// Clips may call this and <see cref="ScreenShakeBoss"/>, but only hits and property events shake the screen.
    /// </summary>
    [Handler]
    public void ScreenShake(float shakeTime) { }

    [Handler]
    public void ScreenShakeBoss(float shakeTime) { }
}
