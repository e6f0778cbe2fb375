/*
 * Checks how typed text and set-up values become the two sides of a test fight: unit lists into
 * slots, slots into an enemy wave or heroes, and picked skills into a DemoInit. The wave and hero
 * tests need the real tables, because they look up ids such as 2001.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Client.Tests;

public sealed class TestFightSetUpTests : ClientTest
{
    /// <summary>
    /// Here -1 stands for a null result. One unit without three numeric parts, or a list of five
    /// units, rejects the whole text.
    /// </summary>
    [Theory]
    [InlineData("2001_1_0,2002_3_200", 2)]
    [InlineData("2001_1", -1)]
    [InlineData("2001_1_x", -1)]
    [InlineData("1_1_1,2_1_1,3_1_1,4_1_1,5_1_1", -1)]
    public void A_unit_list_fills_its_slots_or_nothing_at_all(string text, int filled)
    {
        var slots = TestUI.Units(text, TextData.HeroSlots);
        Assert.Equal(filled, slots?.Count(slot => slot is not null) ?? -1);
        if (slots is not null)
            Assert.Equal(TextData.HeroSlots, slots.Length);
    }

    [Fact]
    public void Enemies_that_are_no_heroes_make_one_wave_with_a_recovery_of_at_least_one()
    {
        TestTables.OpenReal();
        var wave = JsonValue.Parse(DemoInit.WaveOf([new DemoInitVo { id = 901 }, null, new DemoInitVo { id = 2001, hitRecover = 200 }]));
        var foes = wave.Get("wave")?.Rows.Single().Get("enemys")?.Rows.ToList() ?? [];

        // The empty slot is skipped. 901 counts as an enemy and 2001, a hero, does not; the
        // recovery left unset for 901 is raised to 1.
        Assert.Equal([(901, 1, 1), (2001, 0, 200)], foes.Select(foe => (foe.Int("eid"), foe.Int("isEnemy"), foe.Int("recR"))));
        Assert.All(foes, foe => Assert.Equal((2, 1f, 0f), (foe.Int("ai"), foe.Float("hitRate"), foe.Float("critRate"))));
    }

    [Fact]
    public void A_hero_reaches_the_totals_asked_for_and_keeps_the_others()
    {
        TestTables.OpenReal();
        var own = new User_pet { pid = 2001 }.Property;
        var hero = Assert.Single(DemoInit.Heroes([new DemoInitVo { id = 2001, grow = 0, hp = 5000, critRate = 0.25f }]));

        Assert.True(hero.forceFirstControlRole);
        Assert.Equal(5000, hero.Property.hp, 0.01);
        Assert.Equal(own.attack, hero.Property.attack, 0.01);
        // The total is reached through the equipment, which holds the difference between the 5000
        // asked for and the hero's own hp. Attack was not asked for and stays as it was.
        Assert.Equal(5000 - own.hp, hero.EquipProperty.hp, 0.01);
        Assert.Equal(0.25f, hero.EquipProperty.critRate);
    }

    [Theory]
    [InlineData("Skill4,Skill5,Aoyi", "Skill4", "Skill5", "Aoyi")]
    [InlineData("Skill4,", "Skill4", "Skill2", "Skill3")]
    [InlineData("Skill7,Skill8,", "Skill7", "Skill8", "Skill3")]
    public void A_demo_fight_takes_the_skills_picked_and_keeps_its_own_for_the_rest(string picked, string first, string second, string third)
    {
        var before = TextData.SkillName;
        TextData.SkillName = picked;
        var demo = new SceneObject("Manager").Add<DemoInit>();
        // SkillName is static, so it is put back even when SetData throws; otherwise the picked
        // skills would leak into other tests.
        try
        {
            demo.SetData();
        }
        finally
        {
            TextData.SkillName = before;
        }

        Assert.Equal((first, second, third), (demo.skill1, demo.skill2, demo.skill3));
    }
}
