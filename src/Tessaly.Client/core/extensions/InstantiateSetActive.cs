namespace Tessaly.Client.Core;

/// <summary>Switches its object on or off the moment it is made, and then removes itself.</summary>
public sealed class InstantiateSetActive : Behaviour
{
    [Wired] bool m_active;

    protected override void OnCreate()
    {
        Object.SetActive(m_active);
        DestroyBehaviour();
    }
}
