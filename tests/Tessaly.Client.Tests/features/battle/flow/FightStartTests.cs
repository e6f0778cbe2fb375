/*
 * Checks the values fixed when a fight starts: the enemy's power, the science an opponent brings,
 * and health in longer fights between players.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class FightStartTests : ClientTest
{
    const string Waves = """ "wave": [ { "enemys": [ { "eid": 101 } ] } ] """;

    public FightStartTests() => TestTables.Open();

    [Fact]
    public void An_enemy_power_ratio_is_taken_of_the_new_records_own_power()
    {
        // Initialisers run in the order written, so the ratio arrives before the power it applies
        // to. The result must still be 1.2 times 5000.
        var start = new FightStartBay
        {
            fightData = new Base_fight { data = $$"""{ "enemyFightRatio": 1.2, {{Waves}} }""" },
            myFight = 5000,
        };

        Assert.Equal(6000, start.enemyFight);
    }

    [Fact]
    public void A_ladder_opponent_brings_only_its_own_science()
    {
        static FightBasePropertyData? EnemyScience(FightStartTypeEnum type) => DataPort.fightProperty.Get(Role_Const.Enemy, type);
        static void Meet(string opponent, FightStartTypeEnum type) =>
            new FightPlayerVO().SetData(JsonValue.Parse(opponent), type);

        Meet("""{ "pid": 7, "pets": [], "plv": "1,2,0" }""", FightStartTypeEnum.Ladder);
        Assert.Equal("1,2,0", EnemyScience(FightStartTypeEnum.Ladder)?.data.plv);

        // An opponent without plv has to clear what the previous one left behind. In a King fight
        // it is not stored even when it is sent.
        Meet("""{ "pid": 8, "pets": [] }""", FightStartTypeEnum.Ladder);
        Assert.Null(EnemyScience(FightStartTypeEnum.Ladder));

        Meet("""{ "pid": 9, "pets": [], "plv": "3,0,0" }""", FightStartTypeEnum.King);
        Assert.Null(EnemyScience(FightStartTypeEnum.King));
    }

    [Fact]
    public void A_longer_fight_between_players_starts_every_unit_at_its_full_raised_health()
    {
        TestTables.Open(TestTables.GameData("ratioPvpHp", "3"));
        VersionInit.Profile.roleFormulaType = VersionEnum.RoleFormulaType.Version1;
        var held = typeof(GameInfo).GetProperty(nameof(GameInfo.fightSType))!;
        // The property is static and set through reflection here, so the finally block puts a
        // fresh one back for later tests.
        held.SetValue(null, new FightStartType());
        try
        {
            GameInfo.fightSType.Init(new FightStartMaid());
            var unit = new FightRoleVo { propertyAftFight = new Property { hp = 1000 } };
            (unit.hp, unit.maxHp) = (3000, 3000);

            FettersData.ChangeData([unit], []);

            // The unit already carries its 1000 health raised by the ratio of 3. Applying the
            // ratio again would give 9000, and going back to the property would give 1000.
            Assert.Equal((3000f, 3000f), (unit.hp, unit.maxHp));
        }
        finally
        {
            held.SetValue(null, new FightStartType());
        }
    }
}
