namespace Tessaly.Client.Guide;

/// <summary>Hears from a stand-in's animation that its cut-scene is over.</summary>
public sealed class FirstInSceneRole : Behaviour
{
    const int SecondTown = 2;

    [Handler]
    public void flyingEnd()
    {
        (LoadProgressUI.isShowLoad, ControllerMap.curSence) = (false, SecondTown);
        MainController.loadMainScene();
    }

    [Handler]
    public void sceneTwoLand() => sceneTwoEnd();

    [Handler]
    public void sceneTwoEnd() => FirstInSceneTwo.instance?.sceneTwoClose();
}
