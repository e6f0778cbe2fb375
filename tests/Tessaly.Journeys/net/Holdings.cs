namespace Tessaly.Journeys;

/// <summary>What the player has, as one side sees it.</summary>
sealed record Side(
    long Gold, long Spar, int Stamina, int Level, int Experience,
    SortedDictionary<int, int> Bag, SortedDictionary<int, (int Pass, int Num, string Stars)> Stages,
    SortedDictionary<int, (int Lv, int Exp)> Heroes);

/// <summary>What the player has, as the client and as the server see it.</summary>
sealed record Holdings(Side Client, Side Server)
{
    public static Holdings Of(Game game)
    {
        var user = DataPort.user.data;
        var client = new Side(
            user.gold, user.spar, user.action, user.lv, user.exp,
            new(DataPort.item.GetAllUserBag().Where(item => item.num > 0).ToDictionary(item => item.iid, item => item.num)),
            new(DataPort.copy.GetCopyAll().ToDictionary(
                stage => stage.copyID, stage => (stage.isPass, stage.num, string.Join(',', stage.starMissionStatus)))),
            new(DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).ToDictionary(hero => hero.pid, hero => (hero.lv, hero.exp))));
        var server = game.OnServer(player => new Side(
            player.User.Gold, player.User.Spar, player.User.Action, player.User.Lv, player.User.Exp,
            new(player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num)),
            new(player.All<Sandbox.Stage>().ToDictionary(
                stage => stage.CopyID, stage => (stage.IsPass, stage.Num, string.Join(',', stage.StarMissionStatus)))),
            new(player.All<Sandbox.Hero>().Where(hero => hero.Lv > 0).ToDictionary(hero => hero.Pid, hero => (hero.Lv, hero.Exp)))));
        return new Holdings(client, server);
    }

    public void AssertAgrees()
    {
        Assert.Equal((Server.Gold, Server.Spar, Server.Stamina), (Client.Gold, Client.Spar, Client.Stamina));
        Assert.Equal((Server.Level, Server.Experience), (Client.Level, Client.Experience));
        Assert.Equal(Server.Bag, Client.Bag);
        Assert.Equal(Server.Stages, Client.Stages);
        Assert.Equal(Server.Heroes, Client.Heroes);
    }
}
