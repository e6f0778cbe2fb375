/*
 * Checks how a skill's description is filled in: the marks between # signs become figures worked
 * out for the skill's level, and a mark it does not know stays as written. Each case opens the
 * tables with one buff and one skill, then compares the description without its rich text.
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
        // At level 1 the property figures come out at a quarter of the row: hp 100 as 25.00,
        // attack% 0.4 as 10.00%, pDef 8 as 2.00.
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
}
