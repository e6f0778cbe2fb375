namespace Tessaly.Client.Assets;

/// <summary>Lets a fairy fly along a progress bar.</summary>
public sealed class LoadingMoveFairy : Behaviour
{
    [Wired] SceneObject fairyObj;
    [Wired] float initX = -240;
    [Wired] float moveS = 460;

    [Handler]
    public void updateMove(float value) => fairyObj.SetLocalPositionX(initX + MathF.Round(moveS * value, 2));
}
