using Tessaly.Client.City;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>Puts the city's interface on a stage, over a plain sky: the quick way to its buttons and containers.</summary>
    public Game ShowCity()
    {
        TemplateBuilder.Parse("""<Camera name="Backdrop" depth="-1" cullingMask="0" background="#7fbfd8"/>""").Copy();
        LoadManager.LoadBundleLevelAdditive(UIViewName.BUNDLE_SCENE_REF, UIViewName.MAIN);
        return WaitFor(() => MainController.instance is not null, what: "the city").Step(3);
    }

    /// <summary>Changes the player on the server, and lets the client hear of it.</summary>
    public Game Change(Action<Player> change)
    {
        var isAnswered = false;
        OnServer(change);
        SocketController.api("Action.Renew", [], _ => isAnswered = true);
        return WaitFor(() => isAnswered, what: "the changed player").Step();
    }
}
