/*
 * Covers the client's hero list: how replies change it, how it is sorted, what it adds up to for a
 * team, and which hints it gives about levels, stars, skills, gems and runes. The constructor
 * opens the real tables and loads the player; tests that need exact numbers open small tables of
 * their own over them. Heroes come in through Receive and belongings through Apply, then PetPort
 * is asked. Rule variants are chosen in VersionInit.Profile before the question.
 */
namespace Tessaly.Client.Tests;

public sealed class RosterTests : HeroTest
{
    public RosterTests()
    {
        TestTables.OpenReal();
        LoadPlayer();
    }

    [Fact]
    public void RepliesUpdateHeroesInPlaceAndPassOverUnknownOnes()
    {
        var arrivals = 0;
        Heroes.onPetNewChanged += () => arrivals++;
        var hero = Receive(2001);
        // Read now, because the reply below changes this very object.
        var weaker = hero.FightPower;

        // The unknown hero comes first, so the reply also shows that passing it over does not stop
        // the known one after it.
        Apply(new() { ["user_pet"] = [HeroJson(999), HeroJson(2001, "'lv':9")] });

        Assert.Equal([hero], Heroes.GetAllUserPet());
        // One arrival: the event fires for the new hero, not for its update.
        Assert.Equal((9, 1), (hero.lv, arrivals));
        Assert.True(hero.FightPower > weaker);
        Assert.Empty(Heroes.UpdateKeyWord);
    }

    [Fact]
    public void ARisingRoleLeavesItsOldAttributesAndShowsItsNewPhase()
    {
        // Taken before the second reply, after which the role has its new attributes.
        var health = Receive(Role).Property.hp;
        Assert.Equal("1", DataPort.user.data.pet);

        Receive(Role, "'lv':2,'grow':5");

        Assert.Equal(health, Heroes.OldMainRolerProperty?.hp);
        // The player's pet field follows the role's phase, 1 at grow 0 and 2 at grow 5, and is not
        // sent by the server here.
        Assert.Equal("2", DataPort.user.data.pet);
    }

    [Fact]
    public void TheRosterListsSummonableThenPlacedThenIdleThenTheRest()
    {
        // Received out of the expected order, so the result cannot come from the order of arrival.
        // Ten cards make 2003 summonable, nine are too few for 2004.
        Receive(2012);
        Receive(2002, "'position':2");
        Receive(2003, "'lv':0,'card':10");
        Receive(2004, "'lv':0,'card':9");

        var order = Heroes.GetPetSort().ConvertAll(card => card.basePet.id);

        // 2011 was never received and leads the rest, while 2004 closes the list in spite of its
        // nine cards.
        Assert.Equal([2003, 2002, 2012, 2011], order[..4]);
        Assert.Equal(2004, order[^1]);
    }

    // Asked only while at most two heroes are placed and there are more to bring; cards alone are not a hero.
    [Theory]
    [InlineData(new[] { 1, 2 }, false)]
    [InlineData(new[] { 1, 2, 0 }, true)]
    [InlineData(new[] { 1, 0 }, true)]
    [InlineData(new[] { 1 }, false)]
    [InlineData(new[] { 1, 2, 3, 0, 0 }, false)]
    public void AFightWithRoomInTheTeamAsksFirst(int[] positions, bool asks)
    {
        // The role takes the first position; Zip stops at the shorter array, so no more heroes
        // arrive than there are positions.
        int[] pids = [Role, 2001, 2002, 2003, 2005];
        foreach (var (pid, position) in pids.Zip(positions))
            Receive(pid, $"'position':{position}");
        // Known by three cards alone. If it counted as a hero to bring, the cases without an idle
        // one, such as { 1, 2 }, would ask.
        Receive(2006, "'lv':0,'card':3");

        Assert.Equal(asks, PetPort.StartFightCheckFormation(FormationType.NORMAL, null, null));
    }

    [Fact]
    public void TeamPowersLeaveOutReservesAndFollowEveryChangeAndLogin()
    {
        var role = Receive(Role, "'position':1,'positionPig':1");
        Receive(2002, "'position':4");
        // Position 4 is a reserve's place, so 2002 adds nothing and both teams have the role's
        // power alone.
        Assert.Equal((role.FightPower, role.FightPower), (User_pet.UserFightPower, User_pet.UserFightPowerBoar));

        // Placed in the second formation and not in the first, it raises the boar team's power. A
        // cached sum would show here.
        var hero = Receive(2001, "'positionPig':2");
        Assert.Equal(role.FightPower + hero.FightPower, User_pet.UserFightPowerBoar);

        // A reset empties the roster, and the static sums must not keep the last player's power.
        DataPort.Reset();
        Assert.Equal((0, 0), (User_pet.UserFightPower, User_pet.UserFightPowerBoar));
    }

    [Fact]
    public void TheMountsSkillJoinsThePlacedSkillsAsSoonAsItIsRidden()
    {
        var role = Receive(Role, "'skill':'3,2,0,1,9|4,0,1,2,3'");
        Assert.Equal([110, 113], role.EquipedSkills.Select(skill => skill.skillid));

        // No reply for the role follows. The ride alone must add skill 901 after the two placed
        // ones.
        Apply(Json("{'user_ride':{'rid':101,'lv':2,'equip':1}}"));

        Assert.Equal([110, 113, 901], role.EquipedSkills.Select(skill => skill.skillid));
        Assert.Equal("101", DataPort.user.data.ride);
    }

    [Fact]
    public void AnotherPlayersRoleNeverWearsThePlayersCostumes()
    {
        Apply(Json("{'user_dress':[{'did':102,'equip':1},{'did':204,'equip':1}]}"));

        // The same role id under uid 8, another player's, so it must not pick up the costumes just
        // loaded.
        Assert.Empty(new User_pet(HeroJson(Role, "'uid':8")).UserDresses);
        Assert.Equal(2, Receive(Role).UserDresses.Count);
        // The worn costumes keep their places in the list, and places without one stay empty
        // between the commas.
        Assert.Equal(",Harvest,,Starlight", DataPort.user.data.dress);
    }

    /// <summary>
    /// Level 2 begins at 100 and level 3 at 300, so 150 is level 2 with 50 of 200. At the cap the
    /// surplus stops at a full bar: 600 and 9999 both give 300 of 300.
    /// </summary>
    [Theory]
    [InlineData(150, 2, 50, 200)]
    [InlineData(300, 3, 0, 300)]
    [InlineData(600, 3, 300, 300)]
    [InlineData(9999, 3, 300, 300)]
    public void ATotalOfExperienceGivesALevelUpToTheCap(int total, int lv, int inside, int needed)
    {
        int[] totals = [0, 100, 300, 600];
        TestTables.Open(totals.Select((sum, index) =>
            new Base_exp { lv = index + 1, pexp = index * 100, pexp2 = sum, exp = 5, exp2 = 5 }));
        var cap = GameConfig.PET_LV_MAX;
        GameConfig.PET_LV_MAX = 3;
        var info = Heroes.GetExpInfo(total, role: false);
        // The cap is shared by all tests. It is put back before the comparison, so a failed one
        // does not leave it changed.
        GameConfig.PET_LV_MAX = cap;

        Assert.Equal(new ExpInfo(lv, inside, needed), info);
    }

    /// <summary>
    /// The first case has exactly what is asked, level 5, 5 cards and 2000 gold, and each other
    /// case is one short in one of them.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2000, true)]
    [InlineData(4, 5, 2000, false)]
    [InlineData(5, 4, 2000, false)]
    [InlineData(5, 5, 1999, false)]
    public void AStarTakesALevelCardsAndGold(int lv, int cards, int gold, bool canRise)
    {
        DataPort.user.data.gold = gold;
        var hero = Receive(2001, $"'lv':{lv},'card':{cards}");
        // The player is level 30 here, so the form without a level gives the same answer.
        Assert.Equal((canRise, canRise), (Heroes.IsPetCanRiseUp(hero, 0), Heroes.IsPetCanRiseUp(hero)));

        // Asked without a level, the question waits for hero stars to open at level 10.
        DataPort.user.data.lv = 9;
        Assert.Equal((canRise, false), (Heroes.IsPetCanRiseUp(hero, 0), Heroes.IsPetCanRiseUp(hero)));
    }

    // Levels up to 60 cost only experience, so any bottle will do; level 61 also asks 22000 coins and two of bottle 1003.
    [Theory]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 40, 45, 1, 0, true)]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 40, 44, 1, 0, false)]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 40, 45, 0, 0, false)]
    [InlineData(VersionEnum.HeroAddExpType.Version0, 40, 45, 1, 0, false)]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 60, 65, 2, 22000, true)]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 60, 65, 1, 22000, false)]
    [InlineData(VersionEnum.HeroAddExpType.Version1, 60, 65, 2, 21999, false)]
    public void BottlesAreSuggestedForATeamHeroFarBehindTheRole(
        VersionEnum.HeroAddExpType rule, int lv, int roleLv, int bottles, long gold, bool isSuggested)
    {
        // Under Version1 a gap of five levels to the role is enough and four is not; under
        // Version0 the same hero gets no hint.
        VersionInit.Profile.heroAddExpType = rule;
        DataPort.user.data.gold = gold;
        Apply(Json($"{{'user_item':{{'id':1,'uid':{Me},'iid':1003,'num':{bottles}}}}}"));
        Receive(Role, $"'lv':{roleLv}");
        var hero = Receive(2001, $"'lv':{lv},'position':2");

        Assert.Equal(isSuggested, Heroes.IsHeroCanAddExp(hero));
        // Set on the object itself. The hint depends on a place in the team, so it must go even
        // where all else is met.
        hero.position = 0;
        Assert.False(Heroes.IsHeroCanAddExp(hero));
    }

    // A divinity slot opens for 400 coins at hero level 10; the tables raise no slot with items.
    [Theory]
    [InlineData(10, 400, 1, true)]
    [InlineData(9, 400, 1, false)]
    [InlineData(10, 399, 1, false)]
    [InlineData(10, 400, 0, false)]
    public void AClosedDivinitySlotOfATeamHeroOpensForCoins(int lv, long gold, int position, bool canOpen)
    {
        DataPort.user.data.gold = gold;
        // Slot 1 is the closed one, at 0; the others stand at 3.
        var hero = Receive(2001, $"'lv':{lv},'position':{position},'god':'3,0,3,3'");

        Assert.Equal((canOpen, false), (Heroes.IsPetGodCanUpgrade(hero, 1), Heroes.IsPetGodCanUpgrade(hero, 0)));
        // Asked without a slot, the port looks through them, and the closed one decides the
        // answer.
        Assert.Equal(canOpen, Heroes.IsPetGodCanUpgrade(hero));
        Assert.False(Heroes.IsGodCanUpgrade(hero));
    }

    [Theory]
    [InlineData(8, "1,3,0,0", SkillStudyObstacle.None)]
    [InlineData(8, "1,2,0,0", SkillStudyObstacle.Prerequisites)]
    [InlineData(7, "1,3,0,0", SkillStudyObstacle.Prerequisites)]
    [InlineData(8, "1,3,0,1", SkillStudyObstacle.Learned)]
    public void TheRolesLastSkillWaitsForALevelAndAnotherSkill(int lv, string levels, SkillStudyObstacle obstacle)
    {
        // Put at the front so that it comes before any row the real tables have for sort 4. It
        // asks for role level 8 and for the skill of sort 2 at level 3.
        Heroes.ListBaseSkillOpen.Insert(0, new Base_skill_open { sort = 4, lv = 8, need = "2:3" });
        var role = Receive(Role, $"'lv':{lv},'skill':'{levels}|4,1,0,0'");
        // Too low a role level and too low a skill are reported as the same obstacle. Index 3 is
        // the fourth skill, whose own level is the last number before the bar.
        Assert.Equal([(int)obstacle], Heroes.IsPetCanStudyCurSkill(role, role.Skills[3]));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ExactlyTheItemsThatASkillLevelAsksAreEnough(int held, bool isEnough)
    {
        Apply(Json($"{{'user_item':{{'id':1,'uid':7,'iid':1022,'num':{held}}}}}"));
        // Costs are parted by a bar, one part a level, and index 1 picks the second: 3 of item
        // 1022 are asked, not the 9 of the first part.
        Assert.Equal(isEnough, PetPort.IsPetSkillMatEnough(new Base_skill_lvup { cost = "i_1022:9|i_1022:3" }, 1));
    }

    /// <summary>
    /// Gem 101 already sits in the first hole. One spare 101 fills another hole, but raising the
    /// set one takes two. A single 103 does both, while 203 is of another type and five of them do
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(101, 1, true, false)]
    [InlineData(101, 2, true, true)]
    [InlineData(103, 1, true, true)]
    [InlineData(203, 5, false, false)]
    public void SpareGemsFillOrRaiseTheHolesOfTheirType(int spare, int count, bool fills, bool raises)
    {
        Apply(Json($"{{'user_gem':{{'id':1,'uid':7,'gid':{spare},'num':{count}}}}}"));
        var hero = Receive(2001, "'position':1,'upgrade':2,'godGem':'101,0,0|0,0,0|0,0,0|0,0,0'");

        Assert.Equal((fills, raises), (PetPort.IsCanEquipGem(hero, 0), Heroes.IsPetGemUpLv(hero)));
    }

    // Hero 2001 is of rune type 1, whose first grade takes one each of runes 101 to 106; its own first grade takes 203 in
    // place of 103.
    [Theory]
    [InlineData(VersionEnum.RuneType.None, "0,0,0,0,0,0", 1, 1, true)]
    [InlineData(VersionEnum.RuneType.None, "0,0,0,0,0,0", 1, 0, false)]
    [InlineData(VersionEnum.RuneType.None, "0,0,0,0,0,0", 0, 1, false)]
    [InlineData(VersionEnum.RuneType.None, "0,0,103,0,0,0", 1, 1, false)]
    [InlineData(VersionEnum.RuneType.AmberNewRune, "0,0,0,0,0,0", 1, 1, false)]
    public void ARuneThatTheNextGradeTakesCanFillAnEmptySlot(
        VersionEnum.RuneType rule, string slots, int lv, int held, bool canFill)
    {
        TestTables.OpenReal(new Base_runeUpgrade
        {
            id = 200101,
            grow = 1,
            type = 2001,
            gradeRune = "f_101,f_102,f_203,f_104,f_105,f_106",
            runeNum = "1,1,1,1,1,1",
        });
        VersionInit.Profile.runeType = rule;
        // Only rune 103 is held. The first case therefore passes by the row of rune type 1, not by
        // the hero's own row, which asks for 203.
        Apply(Json($"{{'user_rune':{{'id':1,'uid':{Me},'runeId':103,'num':{held}}}}}"));
        var hero = Receive(2001, $"'lv':{lv},'rune':'{slots}'");

        // A hero at level 0, none of the rune in hand, the rune already in its slot or the other
        // rune rule each turn the hint off.
        Assert.Equal(canFill, Heroes.IsCanEquipRune(hero));
    }

    [Fact]
    public void LinksMatchWholeIdsAndPayEachSide()
    {
        TestTables.Open(
            new Base_pet { id = 1, isshow = 1, urlPic = "a", restraintid = "1" },
            new Base_pet { id = 10, isshow = 1, urlPic = "b" },
            new Base_pet { id = 101, isshow = 1, urlPic = "c" },
            new Base_fetters_restraint { id = 1, name = "Pair", pid = "10", type2 = 1, prop = Quoted("{'hp%':-0.25}") });
        static List<User_pet> Team(params int[] pids) => [.. pids.Select(pid => new User_pet { pid = pid })];

        // The link asks for hero 10, and "10" is also the start of "101", so matching by text
        // would wrongly find it.
        Assert.Empty(Heroes.GetRestraint(Team(1), Team(101))["L"]);
        Assert.Equal(["a,b"], Heroes.GetRestraint(Team(1), Team(101, 10))["L"]);
        // Hero 1 stands twice on the left and each pays -0.25, so hero 10 on the right gets -0.5,
        // as a rate and in a single entry.
        var bonus = Assert.Single(PetPort.CurPosAddProperty("10", "L", "R", Team(1, 1), Team(10), []));
        Assert.Equal(("R10", -0.5f, true), (bonus.Key, bonus.Value.hp, bonus.Value.isUpRate));

        VersionInit.Profile.fetterType = VersionEnum.FetterType.AmberNewFetter;
        // Under this rule the partner is found on the same side and the link's name follows the
        // pictures. Two of hero 1 still give one line.
        Assert.Equal(["a,b,Pair"], Heroes.GetRestraint(Team(), Team(1, 1, 10))["R"]);
    }

    [Fact]
    public void AGroupPaysOnlyWhenAllItsHeroesStandTogetherAndOnceForTheTeam()
    {
        TestTables.Open(
            new Base_pet { id = 1, isshow = 1, restraintid = "1" },
            new Base_pet { id = 2, isshow = 1, restraintid = "1" },
            new Base_pet { id = 3, isshow = 1 },
            new Base_fetters_restraint { id = 1, pid = "1,2,3", prop = Quoted("{'attack%':0.1}") });
        static List<User_pet> Team(params int[] pids) => [.. pids.Select(pid => new User_pet { pid = pid })];
        // ToDictionary throws on a repeated key, so this also requires that a hero's bonuses
        // arrive summed in one entry.
        static Dictionary<string, float> Bonuses(params int[] pids) =>
            PetPort.CurPosAddPropertyGroup(PetPort.GetPidStr(Team(pids)), "L", "R", Team(pids), [], [])
                .ToDictionary(bonus => bonus.Key, bonus => bonus.Value.attack);

        // Hero 3 is missing, so the group is incomplete and nobody gets a part of it.
        Assert.Empty(Bonuses(1, 2));
        // Hero 3 is paid although it does not name the group itself. L2 and L3 get the row's 0.1,
        // and L1 is expected at 0.2.
        Assert.Equal(new Dictionary<string, float> { ["L1"] = 0.2f, ["L2"] = 0.1f, ["L3"] = 0.1f }, Bonuses(1, 2, 3));
    }
}
