namespace Tessaly.Client.Features.Social;

/// <summary>A panel of the friend screens that a control can put away.</summary>
public sealed class Social_UserDetail : Behaviour
{
    [Wired] SceneObject trans;

    [Handler]
    public void hidden() => trans.SetActive(false);
}
