/*
 * Sets up the client's server configuration for four editions against one set of host names and
 * checks the update URL, world host and world port that come out.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Tests.Net;

public sealed class ServerConfigTests : ClientTest
{
    [Theory]
    [InlineData(ServerType.fern, "https://e.test/tessaly2/cdn/GG.php", "w.test", 7040)]
    [InlineData(ServerType.dune, "https://c.test/tessaly2a/cdn/GG.php", "c.test", 8001)]
    [InlineData(ServerType.pine, "https://larch.test/tessaly2_pine/cdn/GG.php", "pine2.test", 7601)]
    [InlineData(ServerType.rowan, "https://e.test/tessaly2_larch/cdn/GG.php", "e.test", 7001)]
    public void Each_edition_has_its_hosts_paths_and_port(ServerType edition, string update, string worldHost, int worldPort)
    {
        // Both the settings and the profile are in place before InitData runs. Each host has its
        // own name, so a wrong pick shows: pine must update from larch.test yet reach its world at
        // pine2.test.
        App.Settings = Settings.Parse("[hosts]\ndefault=e.test\nshared=c.test\nworld=w.test\nlarch=larch.test\npine2=pine2.test");
        VersionInit.Profile = new() { serverType = edition };
        ServerConfig.InitData();

        Assert.Equal(
            (update, worldHost, worldPort), (ServerConfig.REQUEST_DOWNLOAD_URL, ServerConfig.WORLD_IP, ServerConfig.WORLD_PORT));
    }
}
