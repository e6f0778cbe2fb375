/*
 * Checks how award texts such as "gold:500" become the row, count and picture of a cell, through
 * `CommonCellData` and the older `Function2UI`. Most cases depend on the game's tables alone;
 * those about the main role need a logged-in player.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests;

public sealed class AwardTextTests : SandboxTest
{
    /// <summary>
    /// Named goods lead to item rows, and spaces around the colon do no harm. An unknown kind or
    /// row loses its key but keeps its count, as "sp_1:4" does, while a text of the wrong form
    /// gives a count of 0.
    /// </summary>
    [Theory]
    [InlineData("gold:500", "i_1", 500, "icon/item", false)]
    [InlineData("action : 5", "i_5", 5, "icon/item", false)]
    [InlineData("pool:20", "i_17002", 20, "icon/item", false)]
    [InlineData("pool:100", "i_17001", 100, "icon/item", false)]
    [InlineData("i_21102:3", "i_21102", 3, "icon/equip", true)]
    [InlineData("e_1102:1", "e_1102", 1, "icon/equip", false)]
    [InlineData("pf_2003_2:30", "p_2003", 30, "icon/head", true)]
    [InlineData("ep_101_1%0%2:1", "ep_101_1%0%2:1", 1, "icon/equippet", false)]
    [InlineData("mo_1:2", "mo_1", 2, "icon/head", false)]
    [InlineData("sp_1:4", "", 4, "", false)]
    [InlineData("i_999999:4", "", 4, "", false)]
    [InlineData("e_1102:1:2", "", 0, "", false)]
    [InlineData("_:1", "", 0, "", false)]
    public void An_award_text_names_a_row_and_a_count(string text, string key, int count, string bundle, bool isFragment)
    {
        var data = new CommonCellData(text);

        Assert.Equal((key, count, bundle, isFragment), (data.award, data.num, data.urlPicBundle, data.fragment));
    }

    [Fact]
    public void Awards_for_the_player_follow_the_main_role()
    {
        LogIn(PlayerStart.Veteran);
        var role = DataPort.user.Role?.BasePet;

        // An id of 0, or none at all, stands for the main role.
        Assert.Equal(role?.id, new CommonCellData("p_0:1").baseId);
        Assert.Equal(role?.id, new CommonCellData("pf:5").baseId);
        // The role's career picks from the three ids: career 2 gives 102.
        Assert.Equal(100 + role?.career, new CommonCellData("ds_101_102_103:1").baseId);
        Assert.Equal("Tansy_2", new CommonCellData("pf_2003_2:30").urlPic);
    }

    /// <summary>
    /// Stars start over with a new star phase: growth 7 shows three stars in phase 0, growth 10 one
    /// star in phase 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Tansy", 1, 0)]
    [InlineData(7, "Tansy_2", 3, 0)]
    [InlineData(10, "Tansy_3", 1, 1)]
    public void A_hero_wears_the_portrait_of_its_phase(int grow, string portrait, int stars, int starPhase)
    {
        var data = new CommonCellData(new User_pet { pid = 2003, lv = 12, grow = grow });

        Assert.Equal((portrait, stars, starPhase, 12, true), (data.urlPic, data.star, data.starPhase, data.lv, data.hideNum));
        // A copy does not take over the hidden number.
        Assert.False(data.Copy().hideNum);
    }

    [Theory]
    [InlineData("action:3", "Icon/Items/", "Stamina")]
    [InlineData("p_2003_2:1", "Icon/Pets/", "Tansy")]
    [InlineData("s_101:1", "Icon/Skills/", null)]
    public void The_older_reader_finds_stamina_heroes_and_skills(string text, string folder, string? name)
    {
        var row = Function2UI.getStyleCell(text);

        Assert.StartsWith(folder, row?.urlPic);
        Assert.Equal(name ?? Db.Require<Base_skill>(101).name, row?.name);
        // An id that is not a number gives null, not an exception.
        Assert.Null(Function2UI.getStyleCell("i_x:1"));
    }
}
