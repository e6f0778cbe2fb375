/*
 * Replaces the running game with a small first scene that holds little more than the update, and
 * offers the steps of an update as calls to chain. BeginUpdate comes first, because it subscribes
 * the handler that sets IsOver, which FinishUpdate waits for. AcceptDownload belongs between them
 * when the game offers a new version. TakeFetchedBundles reads the content server's list of
 * requests and empties it.
 */
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>
/// Plays the start-up's update without the login in front of it, and looks at what the content server was asked.
/// </summary>
static class StartUp
{
    const string Scene = """
        <Object>
          <VersionInit versionVo="resources/Editions/Standard"/>
          <GameStartConfig GameVersion="1.0.0"/>
          <AssetBundleUpdateC name="AssetBundleUpdate">
            <AssetBundleUpdate name="Updater" active="false" bind="assetBundleUpdate"/>
            <LogoScript updateTesting="Updater" bind="logoScript"/>
          </AssetBundleUpdateC>
        </Object>
        """;

    public static bool IsOver { get; private set; }

    public static AssetBundleUpdate Updater =>
        AssetBundleUpdateC.instance?.assetBundleUpdate ?? throw new InvalidOperationException();

    public static Game BeginUpdate(this Game game)
    {
        game.WaitFor(() => Scenes.Active.Name == ClientApp.FirstScene);
        // The old game is stopped and its outside work awaited before the list is cleared, or its
        // late requests would count as the update's.
        Runtime.Shutdown();
        SocketServer.StartOver();
        OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(10));
        game.Server.Run(world => world.Memory<ContentDesk>().Asked.Clear());

        Scenes.Open(ClientApp.FirstScene, TemplateBuilder.Parse(Scene));
        // Subscribed before the start flag is set, so that even a quick update is noticed.
        LogoScript.OnDownloadCompleted += () => IsOver = true;
        Cover.isStart = true;
        return game;
    }

    public static Game AcceptDownload(this Game game) => game.WaitForText("New game version").TapText("Ok");

    public static Game FinishUpdate(this Game game) => game.WaitFor(() => IsOver);

    /// <summary>The files that were asked for since the last call, without those that tell about the bundles.</summary>
    public static string[] TakeFetchedBundles(this Game game) => game.Server.Run(world =>
    {
        var asked = world.Memory<ContentDesk>().Asked;
        string[] indexes =
            [UpdateFiles.Version, UpdateFiles.Sizes, UpdateFiles.NewVersions, UpdateFiles.RequestLists,
                Utility.GetPlatformName()];
        // Only the first folder is cut off, so a/b/c becomes b/c. The names are copied into an
        // array before the list is cleared.
        string[] bundles = [.. asked.Select(path => path.Split('/', 2)[1]).Where(name => !indexes.Contains(name))];
        asked.Clear();
        return bundles;
    });
}
