using Guilds = Tessaly.Sandbox.Guilds;

namespace Tessaly.Client.Tests;

/// <summary>Guild names against a client that sends what the creation form would never let through.</summary>
public sealed class GuildNameTests : SandboxTest
{
    const string BadLength = "That name is too short or too long.", Forbidden = "That name cannot be given.";
    const string Taken = "A guild has that name already.", Separator = Tessaly.Sandbox.NameRules.HoldsASeparator;

    /// <summary>
    /// A guild is named by the rules of role names, as wide as its creation form allows, and no two guilds bear names that
    /// look alike, in any alphabet or run of blanks: the sandbox's first guilds include "Oakheart", "Moonlit Court",
    /// "Brass Kettle" and "Amber Fox".
    /// </summary>
    [Fact]
    public void A_guild_is_founded_only_under_a_name_that_a_role_could_bear_and_that_no_guild_bears_in_any_look()
    {
        LogIn();
        OnServer(player =>
        {
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
            Guilds.Row(player)!.ExitTime = 0;
        });

        (string Name, string Refusal)[] names =
        [
            ("Admin", Forbidden), ("Official staff", Forbidden), ("ＡＤＭＩＮ", Forbidden), ("Adm\u00adin", Forbidden),
            ("<b>Owls</b>", Separator), ("<color=#f00>G</color>", BadLength), ("G\0\u202e", Forbidden), ("a,b|c", Separator),
            ("Rain|1", Separator), ("Rain^E@1", Separator), ("Owls@1", Separator), ("Owls#1", Separator), ("Owls: 1", Separator),
            ("Owl\u200bLodge", Forbidden), ("Ab", BadLength), (new string('O', 21), BadLength),
            ("Oakheart", Taken), ("ＯＡＫＨＥＡＲＴ", Taken), ("oakheart", Taken), ("Оakheart", Taken),
            ("\u13aadmin Hall", Forbidden), ("\u1d2cdmin Hall", Forbidden), ("ADM\u0130N", Forbidden), ("OFFlClAL", Forbidden),
            ("Moonlit   Court", Taken), ("Brass\u3000Kettle", Taken), ("Amber Fo\u0445", Taken), ("Owl" + new string('\u0308', 6), Forbidden),
        ];

        Assert.Equal(names, names.Select(name => (name.Name, Refused("Guild.createGuild", Creating(name.Name)))));
        Assert.Equal(0, OnServer(player => player.User.Gid));

        Send("Guild.createGuild", Creating("Owl Lodge"));
        Assert.Equal("Owl Lodge", DataPort.guild.userGuild?.name);
    }

    static JsonValue Creating(string name) => new() { ["name"] = name, ["iconid"] = 1 };
}
