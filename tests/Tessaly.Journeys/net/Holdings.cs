namespace Tessaly.Journeys;

/// <summary>What the player has, as one side sees it.</summary>
sealed record Side(
    long Gold, long Spar, int Stamina, int Level, int Experience,
    SortedDictionary<int, int> Bag, SortedDictionary<int, (int Pass, int Num, string Stars)> Stages,
    SortedDictionary<int, (int Lv, int Exp)> Heroes);

/// <summary>What the player has, as the client and as the server see it.</summary>
sealed record Holdings(Side Client, Side Server)
{
    /// <summary>The holdings of the player whom the client has logged in, which need not be the one that the journey began with.</summary>
    public static Holdings Of(Game game)
    {
        var user = DataPort.user.data;
        var client = new Side(
            user.gold, user.spar, user.action, user.lv, user.exp,
            new(DataPort.item.GetAllUserBag().Where(item => item.num > 0).ToDictionary(item => item.iid, item => item.num)),
            new(DataPort.copy.GetCopyAll().ToDictionary(
                stage => stage.copyID, stage => (stage.isPass, stage.num, string.Join(',', stage.starMissionStatus)))),
            new(DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).ToDictionary(hero => hero.pid, hero => (hero.lv, hero.exp))));
        return new Holdings(client, game.Server.With(user.uid, Read));
    }

    /// <summary>What the server holds of the journey's player, whether or not the client is logged in.</summary>
    public static Side OnServer(Game game) => game.OnServer(Read);

    static Side Read(Player player) => new(
        player.User.Gold, player.User.Spar, player.User.Action, player.User.Lv, player.User.Exp,
        new(player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num)),
        new(player.All<Sandbox.Stage>().ToDictionary(
            stage => stage.CopyID, stage => (stage.IsPass, stage.Num, string.Join(',', stage.StarMissionStatus)))),
        new(player.All<Sandbox.Hero>().Where(hero => hero.Lv > 0).ToDictionary(hero => hero.Pid, hero => (hero.Lv, hero.Exp))));

    public void AssertAgrees() => AssertAlike(Server, Client);

    public static void AssertAlike(Side expected, Side actual)
    {
        Assert.Equal((expected.Gold, expected.Spar, expected.Stamina), (actual.Gold, actual.Spar, actual.Stamina));
        Assert.Equal((expected.Level, expected.Experience), (actual.Level, actual.Experience));
        Assert.Equal(expected.Bag, actual.Bag);
        Assert.Equal(expected.Stages, actual.Stages);
        Assert.Equal(expected.Heroes, actual.Heroes);
    }
}
