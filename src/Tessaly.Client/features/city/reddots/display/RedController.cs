namespace Tessaly.Client.City;

/// <summary>A dot that its screen switches by itself.</summary>
public sealed class RedController : Behaviour
{
    [Wired] SceneObject red;

    [Handler]
    public void OnNewUpdate(bool value) => red.SetActive(value);
}
