using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class SoundSwitchTests : SandboxTest
{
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
        Music.IsMuted = false;
        LogIn(account);

        Assert.Equal(("0,1,1,0", true), (DataPort.option.user?.setting, Music.IsMuted));
    }
}
