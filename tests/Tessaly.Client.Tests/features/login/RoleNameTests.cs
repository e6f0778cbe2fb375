using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>Role names against a client that sends what the game's own dialogs would never let through.</summary>
public sealed class RoleNameTests : SandboxTest
{
    const int BadLength = 0, Forbidden = 1, Taken = 2;

    /// <summary>
    /// A name shows all it holds: controls, joiners, direction marks and strokes through letters are refused. The staff
    /// words and the names already chosen are compared in a folded form, so that neither hides behind another width, case
    /// or alphabet; letters that read differently still make a different name.
    /// </summary>
    [Fact]
    public void A_name_is_refused_for_what_it_hides_or_disguises_and_is_taken_under_any_look_alike()
    {
        LogIn(PlayerStart.Newcomer);
        Assert.Null(Rename("Juniperus"));
        LogIn(PlayerStart.Newcomer);

        (string Name, int? Failure)[] names =
        [
            ("ab\0c", Forbidden), ("x\ny\nz", Forbidden), ("Wren\tBoar", Forbidden), ("Wren\u2028Boar", Forbidden),
            ("\u202eNimda", Forbidden), ("Po\u200bsy", Forbidden), ("Po\u2060sy", Forbidden), ("Sys\u0336tem", Forbidden),
            ("Posy\ufe0f", Forbidden), ("Posy\u3164", Forbidden),
            ("Adm\u200bin", Forbidden), ("Adm\u00adin", Forbidden), ("Ａdmin", Forbidden), ("Admіn", Forbidden),
            ("ΑDMIN", Forbidden), ("Off\u200dicial", Forbidden), ("𝐒ystem", Forbidden), ("Моdеrаtоr", Forbidden), ("Oﬃcial", Forbidden),
            ("Juniperus\u200b", Forbidden), ("JUNIPERUS", Taken), ("Ｊuniperus", Taken), ("Juniреrus", Taken),
            ("Juníperus", null), ("Juniper Wren", null), ("Wrens? Nine of them", null), ("Wrens? Nine of them!", BadLength),
            ("鹪鹩 Wren", null),
        ];

        Assert.Equal(names.Select(name => (name.Name, name.Failure)), names.Select(name => (name.Name, Rename(name.Name))));
        Assert.Equal("鹪鹩 Wren", OnServer(player => player.User.Name));
    }

    /// <summary>
    /// Names are compared in Unicode's own forms: a letter with its mark is one name however it is written, runs of blanks
    /// are one, and a staff word hides behind no look-alike of another alphabet, a raised letter, a dotted capital or a small
    /// l for an I. Letters that look apart stay apart, and no letter carries a tower of marks.
    /// </summary>
    [Fact]
    public void Names_are_compared_in_Unicodes_own_forms_and_skeletons()
    {
        LogIn(PlayerStart.Newcomer);
        Assert.Null(Rename("Zoë"));
        LogIn(PlayerStart.Newcomer);
        Assert.Null(Rename("Juni perus"));
        LogIn(PlayerStart.Newcomer);

        (string Name, int? Failure)[] names =
        [
            ("\u13aadmin", Forbidden), ("\u1d2cdmin", Forbidden), ("ADM\u0130N", Forbidden), ("ADMlN", Forbidden), ("AdmIn", Forbidden),
            ("adrnin", Forbidden), ("M0DERAT0R", Forbidden),
            ("Zoe\u0308", Taken), ("ZOË", Taken), ("Juni  perus", Taken), ("Juni\u3000perus", Taken), (" Juni   perus ", Taken),
            ("Zoe" + new string('\u0301', 6), Forbidden), ("Zoe\u0301\u0302\u0303\u0304\u0306", Forbidden), ("Zoe\u0301\u0302\u0303\u0304", null),
            ("Zoe\u0301\u0323", null), ("Trần Thị Ngọc", null), ("Kai", null), ("Kal", null),
        ];

        Assert.Equal(names.Select(name => (name.Name, name.Failure)), names.Select(name => (name.Name, Rename(name.Name))));
    }

    [Theory]
    [InlineData("Po\u200bsy")]
    [InlineData("Ａdmin")]
    public void A_role_is_not_created_under_a_name_that_hides_or_disguises_something(string name)
    {
        LogIn(PlayerStart.NoRole);

        Assert.Equal("That name cannot be given.", Refused("Main.test", new() { ["name"] = name, ["roleId"] = 3000 }));
    }

    /// <summary>
    /// A name holds none of the separators of the game's formats that carry names, such as the town's records, which would
    /// break what others are sent of the role: the servers refuse it in words, as the game's own dialogs have no code for it.
    /// </summary>
    [Theory]
    [InlineData("Rain|1")]
    [InlineData("Rain^E@1")]
    [InlineData("Ra^D@1|2|3|4")]
    [InlineData("Wren@home")]
    [InlineData("Wren#1")]
    [InlineData("Wren: one")]
    [InlineData("Wren, Boar")]
    [InlineData("<i>Wren</i>")]
    public void A_name_holds_no_separator_of_the_games_formats(string name)
    {
        LogIn(PlayerStart.Newcomer);
        var before = OnServer(player => player.User.Name);
        Assert.Equal(NameRules.HoldsASeparator, Refused("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = name }));
        Assert.Equal(before, OnServer(player => player.User.Name));

        LogIn(PlayerStart.NoRole);
        Assert.Equal(NameRules.HoldsASeparator, Refused("Main.test", new() { ["name"] = name, ["roleId"] = 3000 }));
    }

    /// <summary>The server's code of the failure, or none when the role now bears the name.</summary>
    int? Rename(string name)
    {
        var reply = Send("Main.ResetName", new() { ["isInit"] = 1, ["rename"] = name });
        return reply.Get("ResetNameErr")?.ToInt();
    }
}
