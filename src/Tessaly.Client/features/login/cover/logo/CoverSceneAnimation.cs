namespace Tessaly.Client.Login;

/// <summary>Shows one more part of the cover when the scenery has come to rest.</summary>
public sealed class CoverSceneAnimation : Behaviour
{
    [Wired] SceneObject cover;

    [Handler] public void OnComplete() => cover.SetActive(true);
}
