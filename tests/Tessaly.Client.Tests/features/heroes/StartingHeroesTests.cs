/*
 * Logs players into the sandbox server from different starts and checks what the client's DataPort
 * then holds: the team, its power, awards and mission rewards. DataPort and the static power
 * figures follow whoever logged in last, so anything to be compared across two logins is read
 * before the second one. Tests that need a special state set it on the server with OnServer, then
 * send a request and look at the client's data after its reply.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class StartingHeroesTests : SandboxTest
{
    [Theory]
    [InlineData(VersionEnum.RoleFormulaType.Version0)]
    [InlineData(VersionEnum.RoleFormulaType.Version1)]
    public void TheVeteranHasATeamAndTheNewcomerAfterHimOnlyARole(VersionEnum.RoleFormulaType formula)
    {
        VersionInit.Profile.roleFormulaType = formula;
        LogIn(PlayerStart.Veteran);
        var team = DataPort.pet.GetUserPetsInPosition(FormationType.NORMAL);
        Assert.Equal([1, 2, 3], team.Select(hero => hero.position));
        Assert.Equal(DataPort.user.data.lv, team[0].lv);
        Assert.Equal(102, team[0].UserRide?.rid);
        Assert.True(team[1].FetterProperty?.attack > 0);
        Assert.True(DataPort.pet.IsHasCanCallHero());
        // No description may keep an unfilled mark; the pattern catches beginnings such as #s_,
        // #p1_ and #b_.
        Assert.All(team.SelectMany(hero => hero.EquipedSkills), skill => Assert.DoesNotMatch("#[a-z]+[0-9]?_", skill.Info));
        // Taken now, since the next login makes this the newcomer's power.
        var veteranPower = User_pet.UserFightPower;

        LogIn(PlayerStart.Newcomer);
        Assert.True(Assert.Single(DataPort.pet.GetAllUserPet()).IsRole());
        Assert.InRange(User_pet.UserFightPower, 1, veteranPower / 10);
        // The permanent bonuses are static, so zeros here show that nothing of the veteran's
        // carries over.
        Assert.Equal((0, 0), (User_dress.PerminentProperty.hp, User_ride.PerminentProperty.hp));
    }

    [Fact]
    public void OthersSeeTheVeteransTeamAsStrongAsHeDoes()
    {
        var his = LogIn(PlayerStart.Veteran);
        // ConvertAll works the powers out at once, while the veteran is still logged in.
        var powers = DataPort.pet.GetUserPetsForFight().ConvertAll(hero => hero.FightPower);
        LogIn(PlayerStart.Newcomer);

        // The team is rebuilt from the veteran's own login reply while the newcomer is logged in,
        // so the powers must come from the data passed in. Only equipment in position 1 is handed
        // over, and a reply without any gives an empty list.
        var seen = PetPort.GetUserPetsFromJson(
            his["user_pet"],
            [.. (his.Get("user_equip")?.Rows ?? []).Where(piece => piece.Int("position") == 1)],
            his["user_dress"], his["user_ride"], his.Get("user_title"), his.Get("user_maid"), his["user"].Int("fightlv"), 1,
            his["user"]["plv"], his.Get("user_monster_copy"), his.Get("user_artifact"), his["user_fetters"],
            his.Get("user_equippet"));

        Assert.Equal(powers, DataPort.pet.GetUserPetsForFight(seen, true).Select(hero => hero.FightPower));
    }

    [Fact]
    public void AwardsBringHeroesCardsBondsEggsAndTheRolesLevel()
    {
        LogIn(PlayerStart.Newcomer);
        OnServer(player => player.Grant("p_2001:2,p_2002:1,pf_2003:4,r_301:1,d_101:1,exp:500"));
        Send("Fight.UpdateFight", new() { ["fight"] = 1, ["lf"] = "1" });

        // The role comes first and is skipped. The second 2001 turns into 8 cards, 2002 comes once
        // and leaves none, and pf_2003:4 gives 4 cards of a hero still at level 0.
        Assert.Equal([(1, 8), (1, 0), (0, 4)], DataPort.pet.GetAllUserPet().Skip(1).Select(hero => (hero.lv, hero.card)));
        // The range takes in 2001 and 2002 but stops before 2003, which is there only as cards.
        Assert.All(DataPort.pet.GetAllUserPet()[1..3], hero => Assert.True(DataPort.pet.IsPetInit(hero)));
        // Heroes 2001 and 2002 bring the first bond to level 1; the second stays at 0.
        Assert.Equal((1, 0), (DataPort.fetter.GetUserFetterLv(1), DataPort.fetter.GetUserFetterLv(2)));
        Assert.True(DataPort.ride.GetUserRideId(301)?.IsHatching());
        Assert.True(DataPort.dress.IsContainDressId(101));
        Assert.True(DataPort.user.data.lv > 1 && DataPort.user.Role?.lv == DataPort.user.data.lv);
    }

    [Fact]
    public void TheRoleGainsTheExperienceOfTheNamingMissionInTheSameReplyAsThePlayer()
    {
        const int Naming = 60;
        LogIn(PlayerStart.Newcomer);
        OnServer(player =>
        {
            // The naming mission belongs to the long tutorial.
            player.One<Chronicle>().HasLongTutorial = true;
            player.Use<MissionLog>().SkipTo(Naming);
        });

        // The mission is paid for once the renaming has gone through, in the same reply.
        Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = "Soupbearer" });

        var user = DataPort.user.data;
        // Without this, the comparison below would also hold if neither had gained anything.
        Assert.True(user.exp > 0);
        Assert.Equal((user.lv, user.exp), (DataPort.user.Role?.lv, DataPort.user.Role?.exp));
    }

    [Fact]
    public void TheCardsThatTheStoryHandsOverCallAHeroAtOnce()
    {
        const int LittleLights = 90, Wren = 2002;
        LogIn(PlayerStart.Newcomer);
        OnServer(player =>
        {
            player.User.Lv = 4;
            player.Use<MissionLog>().SkipTo(LittleLights);
            // The mission is marked as taken and reached by hand, so that its award can be claimed
            // without playing it.
            player.Use<MissionLog>().Main!.IsReceive = true;
            player.Use<MissionLog>().Main!.Status = MissionStatus.Reached;
        });
        Send("Mission.GetMissionAward", new() { ["mid"] = LittleLights });
        // The award alone must make a hero callable, before the call itself is sent.
        Assert.True(DataPort.pet.IsHasCanCallHero());

        Send("Composite.SynthesisPet", new() { ["pid"] = Wren });
        // A hero that was not called would give null here, not 1.
        Assert.Equal(1, DataPort.pet.GetUserPetPID(Wren)?.lv);
    }
}
