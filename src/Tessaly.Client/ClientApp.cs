namespace Tessaly.Client;

/// <summary>The client's entry point, the same for the window and for tests. The host then steps <see cref="Runtime"/>.</summary>
public static class ClientApp
{
    public const string FirstScene = "Cover";

    static bool isTitleReached;

    /// <summary>
    /// Raised once a run, when the title screen first shows the player one of its views: all that a start does lies before.
    /// </summary>
    public static event Action? TitleReached;

    /// <summary>Starts the game on its first scene.</summary>
    /// <exception cref="IOException">The data folder cannot be used, or the content has not been built.</exception>
    public static void Start(string dataFolder, Settings settings, bool isDeveloper = false)
    {
        Prepare(dataFolder, settings, isDeveloper);
        Open();
    }

    /// <summary>Opens the first scene on a prepared stage.</summary>
    public static void Open()
    {
        DefalutBg.CreatBg();
        Scenes.Load(FirstScene);
    }

    /// <summary>Everything of a start but the first scene: an empty stage with the built-in content at hand.</summary>
    public static void Prepare(string dataFolder, Settings settings, bool isDeveloper = false)
    {
        DeclareContentNames();
        App.Start(dataFolder, settings, isDeveloper || DeveloperSwitch.IsSetIn(settings));
        Package.Open();

        // The first scene's texts are made as it is read, so the player's language must be in force before it is.
        var source = Scenes.Source;
        Scenes.Source = name =>
        {
            if (name == FirstScene)
                VersionInit.ChooseLanguageAhead();
            return source(name);
        };
    }

    /// <summary>Called by the title screen whenever it shows one of its views.</summary>
    internal static void ReachTitle()
    {
        if (isTitleReached)
            return;

        isTitleReached = true;
        TitleReached?.Invoke();
    }

    /// <summary>Tells the engine of the game's names that content may use. The content build calls this too.</summary>
    public static void DeclareContentNames()
    {
        ContentTypes.Register(typeof(ClientApp).Assembly);
        GameLayers.Define();
    }
}
