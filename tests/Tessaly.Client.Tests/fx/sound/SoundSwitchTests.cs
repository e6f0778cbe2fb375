/*
 * Follows the player's sound switches from the stored setting text to what is muted, and through
 * saving and logging in again. Loading applies the switches for the current place, and a save
 * sends them to the sandbox server. A save that got no answer is kept by the client and sent again
 * when the same player next logs in.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class SoundSwitchTests : SandboxTest
{
    /// <summary>
    /// In town the first value governs music and the third sounds; in a fight the second governs
    /// both, and a 1 in fourth place silences everything. Only 1 counts as on, so "true" is off.
    /// The row ",,1" fits empty entries being dropped: its 1 becomes the first value, and the
    /// missing ones are off.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,0", OptionBLL.Place.Town, true, true)]
    [InlineData("1,0,1,0", OptionBLL.Place.Town, true, true)]
    [InlineData("1,0,1,0", OptionBLL.Place.Fight, false, false)]
    [InlineData("0,1,0,0", OptionBLL.Place.Fight, true, true)]
    [InlineData("true,1,1", OptionBLL.Place.Town, false, true)]
    [InlineData(",,1", OptionBLL.Place.Town, true, false)]
    [InlineData("1,1,1,1", OptionBLL.Place.Town, false, false)]
    public void LoadedSwitchesMuteByPlace(string setting, OptionBLL.Place place, bool hearsMusic, bool hearsSounds)
    {
        DataPort.option.currentPlace = place;
        DataPort.option.Load(new JsonValue { ["uid"] = "7", ["setting"] = setting });

        Assert.Equal((hearsMusic, hearsSounds), (!Music.IsMuted, !Sounds.IsMuted));
    }

    [Fact]
    public void SavedSwitchesComeBackWithTheNextLogin()
    {
        var account = Server.CreateAccount(PlayerStart.Veteran);
        LogIn(account);
        Assert.Equal("1,1,1,0", DataPort.option.user?.setting);

        DataPort.option.user?.isPlayTownsMusic = false;
        Await(DataPort.option.Save);
        // Cleared by hand so that the mute seen after the login can only come from the loaded
        // switches.
        Music.IsMuted = false;
        LogIn(account);

        Assert.Equal(("0,1,1,0", true), (DataPort.option.user?.setting, Music.IsMuted));
    }

    [Fact]
    public void OnlyASaveThatWentUnansweredGoesAgainAndOnlyAtItsOwnPlayersLogin()
    {
        var (account, other) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        LogIn(account);
        DataPort.option.user?.isPlayTownsMusic = false;
        Await(DataPort.option.Save);
        LogIn(account);
        // The first save was answered, so the login after it sends nothing more.
        Assert.Single(Server.CarriedOut, done => done == "Options.Save");

        // A save that leaves nothing behind stands for one whose link went down before its answer came.
        SocketController.stopAll = true;
        DataPort.option.user?.isPlayFightMusic = false;
        DataPort.option.Save();
        SocketController.stopAll = false;

        // The other player logs in first and sees untouched switches, which shows that the waiting
        // save is not applied to the wrong account.
        LogIn(other);
        Assert.Equal("1,1,1,0", DataPort.option.user?.setting);
        LogIn(account);
        // The repeated save runs after the login has returned, so the test waits for the second
        // one to be carried out and for the link to fall quiet.
        StepUntil(() => Server.CarriedOut.Count(done => done == "Options.Save") == 2 && !SocketServer.IsCalling);
        Assert.Equal(("0,0,1,0", false), (DataPort.option.user?.setting, DataPort.option.user?.isPlayFightMusic));
        Assert.Equal([0, 0, 1, 0], OnServer(player => player.One<SoundSwitches>().Setting));

        LogIn(account);
        // Once answered, the repeated save is forgotten, and a further login leaves the count at
        // two.
        Assert.Equal(2, Server.CarriedOut.Count(done => done == "Options.Save"));
    }
}
