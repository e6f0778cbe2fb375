namespace Tessaly.Client.Town;

/// <summary>Holds the tutorial's two cut-scenes: the flight from the first town and the landing in the second.</summary>
public sealed class SceneAnimationManager : Behaviour
{
    [Wired] FirstInScene firstInScene;
    [Wired] FirstInSceneTwo firstInSceneTwo;

    public FirstInScene GetFirstInScene() => firstInScene;

    public FirstInSceneTwo GetFirstInSceneTwo() => firstInSceneTwo;
}
