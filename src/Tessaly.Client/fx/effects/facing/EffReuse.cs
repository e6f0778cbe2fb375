namespace Tessaly.Client.Fx;

/// <summary>A timed effect that plays again whenever it is switched on.</summary>
public sealed class EffReuse() : TimedEffect(seconds: 1)
{
    /// <summary>A part that shows only the first time.</summary>
    [Wired] SceneObject? tl;

    /// <summary>The unit that it follows.</summary>
    public RoleBase? atkBase => follow.Alive()?.Get<RoleBase>();

    public void Reuse(Vector3 vector)
    {
        Object.Position = vector;
        Object.SetActive(true);
        tl?.SetActive(false);
        StartClock();
    }

    protected override void OnActivated() => StartClock();

    protected override void OnFirstFrame() => JoinLooseEffects();
}
