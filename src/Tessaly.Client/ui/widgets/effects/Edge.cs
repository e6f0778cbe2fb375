namespace Tessaly.Client.UI;

/// <summary>A black cover, shared by all screens, that hides a change for a moment.</summary>
public sealed class Edge : Behaviour
{
    const float Moment = 0.1f;

    [Wired] SceneObject blackImg;

    public static Edge? Instance => field = field.Alive() ?? Scenes.Find("edge")?.Get<Edge>();

    public void setActiveObj(bool type) => blackImg.SetActive(type);

    /// <summary>Takes the cover away in a moment.</summary>
    public void startDelay() => CallLater(Moment, endDelay);

    void endDelay() => setActiveObj(false);
}
