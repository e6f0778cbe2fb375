/*
 * Checks how a skill works out its figures from its table row and level, how they are put into its
 * description, and how the skill list takes in JSON records. Each test opens the tables first,
 * because a User_skill finds its row there by the id passed as its third argument.
 */
namespace Tessaly.Client.Tests;

public sealed class SkillTests : HeroTest
{
    [Theory]
    [InlineData("#s_atk# #s_atk2#", 1, "150.00% 20.00")]
    [InlineData("#s_atk# #s_atk2#", User_skill.TopLevel, "440.00% 200.00")]
    [InlineData("#p1_hp# #p1_attack%# #pf_attack%# #p2_pDef#", 1, "25.00 10.00% 0.00% 2.00 ")]
    [InlineData("#b_5_prob# #b_5_v1# #b_5_v2#", 1, "40.00% 15.00% 30.00")]
    [InlineData("#vd_0# #vd_1# #unknown#", 1, "2 12.5% #unknown#")]
    public void ADescriptionShowsTheFiguresOfItsLevel(string text, int lv, string shown)
    {
        // Attack grows by atkUp a level: 1.5 + 29 × 0.1 gives 440.00% at level 30. At level 1 a
        // quarter of hp 100 shows as 25.00, and a key that the row lacks shows as zero. Buff
        // values are numbered without 'other', so v2 is 'd'. In vdata, 2.9 is cut to 2, while the
        // entry with useAlg is scaled to a quarter, 12.5%. An unknown mark stays as written.
        TestTables.OpenReal(
            new Base_skill_buff { id = 5, ratio = 0.5f, time = 4, data = Quoted("{'d%':0.5,'other':1,'d':100}") },
            new Base_skill
            {
                id = 1,
                info = text,
                atk = 1.5f,
                atkUp = 0.1f,
                atk2 = 200,
                buffIds = "5",
                property = Quoted("{'hp':100,'attack%':0.4}"),
                property2 = Quoted("{'pDef':8}"),
                sproperty = Quoted("{'vdata':[{'v':2.9},{'v':0.5,'vt':'p','useAlg':1}]}"),
            });

        Assert.Equal(shown, new User_skill(lv, 0, 1, 0).Info.CleanRichText());
    }

    // A level 1 skill has a quarter of its row's attributes and a tenth of its flat damage, and level 30 all of them; a skill
    // that is nobody's own does not grow. The top level is that of the main role's skills or of the others'.
    [Theory]
    [InlineData(0, User_skill.TopLevel, 30, 100, 200)]
    [InlineData(1, 1, 1, 25, 20)]
    [InlineData(2, 30, 30, 25, 20)]
    [InlineData(2, User_skill.TopLevel, 30, 25, 20)]
    public void ASkillsFiguresGrowWithItsLevelToTheRowsOwn(int roleType, int lv, int level, float hp, float atk2)
    {
        TestTables.OpenReal(new Base_skill { id = 90001, roleType = roleType, atk2 = 200, property = Quoted("{'hp':100}") });

        var skill = new User_skill(lv, 0, 90001, 0);

        Assert.Equal((level, hp, atk2), (skill.lv, skill.Property.hp, skill.Atk2));
        Assert.Equal(level, skill.Copy().lv);
    }

    [Fact]
    public void AReplacedSkillKeepsNoBuffsAndItsTextNoBuffValues()
    {
        TestTables.OpenReal(
            new Base_skill_buff { id = 5, ratio = 0.5f, time = 4 },
            new Base_skill { id = 90001, info = "#b_5_prob#", buffIds = "5" });
        var skill = new User_skill(1, 0, 90001, 0);
        var buffs = skill.UserSkillBuffs;
        // Reading the text here shows that the buff was found, and that a text already read is
        // worked out anew after UpdateData.
        Assert.NotEqual("#b_5_prob#", skill.Info);

        skill.UpdateData();

        // The list is emptied in place, so whoever holds it sees the buffs go.
        Assert.Same(buffs, skill.UserSkillBuffs);
        Assert.Empty(buffs);
        Assert.Equal("#b_5_prob#", skill.Info);
    }

    [Fact]
    public void TheSkillListKeepsOneRecordASkillInTheOrderOfArrival()
    {
        TestTables.OpenReal();
        var (port, told) = (new SkillPort(), new List<User_skill>());
        port.onValueChanged += told.Add;

        port.Load(Json("{'id':1,'uid':'7','skillid':101,'lv':1}"));
        // Id 1 comes again, behind a new id 2: it must be updated where it stands, not added or
        // moved.
        port.Load(Json("[{'id':2,'uid':7,'skillid':102,'lv':1},{'id':1,'uid':7,'skillid':101,'lv':4}]"));
        port.GetAllUserSkills()[0].equip = 1;
        port.GetAllUserSkills()[1].equip = 2;

        Assert.Equal([(101, 4), (102, 1)], port.GetAllUserSkills().Select(skill => (skill.skillid, skill.lv)));
        Assert.Equal([told[0], told[1], told[0]], told);
        // Only the skill whose equip is 1 is returned; a value of 2 does not count here.
        Assert.Equal([told[0]], port.GetEquipSkills());
    }
}
