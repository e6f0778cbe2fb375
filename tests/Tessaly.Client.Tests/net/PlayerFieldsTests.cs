/*
 * Checks which texts of a server message count as players' words and what is done to them.
 * Received sends a message through the encoder and decoder, where players' texts are cleaned, cut
 * and marked, and Read pairs a text with the mark that PlayerWords.Of finds for it. Other tests
 * follow the mark into text components, formatted lines and compact records. The last compares the
 * game's cleaning with that of the server.
 */
namespace Tessaly.Client.Tests.Net;

public sealed class PlayerFieldsTests : ClientTest
{
    /// <summary>
    /// Holds a size tag and a link tag; cleaning removes both and leaves their contents, "Wtap".
    /// </summary>
    const string Huge = "<size=300>W</size><link=shop>tap</link>";

    [Fact]
    public void A_message_comes_in_with_every_players_word_in_it_theirs_and_the_games_own_as_they_were()
    {
        var message = Received(new()
        {
            ["SIG"] = "t_1",
            ["1"] = new()
            {
                ["ranking"] = Rows(new JsonValue { ["userName"] = Huge + "\nnext", ["serverName"] = Huge, ["rank"] = 1 }),
                ["user_guild"] = new() { ["name"] = "Oak", ["note"] = Huge + "\nread me" },
                ["user_guild_log"] = Rows(new JsonValue { ["info"] = "<size=90>Rue</size> joined" }),
                ["chat"] = Rows(
                    new JsonValue { ["ChatType"] = "worldChat", ["name"] = "<size=9>Rue</size>,12,3,p_1:0,0,<size=9>Rue</size>\u202E" + new string('W', 100), ["msg"] = "hi" },
                    new JsonValue { ["ChatType"] = "sysChat", ["msg"] = "<size=40>Festival!</size>" }),
                ["base_item"] = Rows(new JsonValue { ["name"] = "<size=30>Potion</size>" }),
                ["servers"] = Rows(new JsonValue { ["name"] = "<size=30>Amberfield</size>" }),
                ["user_charge_gift"] = Rows(new JsonValue { ["name"] = "<size=30>Feast</size>" }),
                ["list"] = Rows(new JsonValue { ["sname"] = "<size=9>Rue</size>", ["title"] = "<size=30>Thanks</size>" }),
            },
        })["1"];

        var ranked = message["ranking"][0];
        // A name is kept to one line, so its line break becomes a space; the guild's note below
        // keeps its break.
        Assert.Equal(("Wtap next", TextWords.PlayerName), Read(ranked["userName"]));
        // The same text in the same row stays whole here, because serverName is the game's own
        // field.
        Assert.Equal((Huge, TextWords.Game), Read(ranked["serverName"]));
        Assert.Equal(("Oak", TextWords.PlayerName), Read(message["user_guild"]["name"]));
        Assert.Equal(("Wtap\nread me", TextWords.Player), Read(message["user_guild"]["note"]));
        Assert.Equal(("Rue joined", TextWords.Player), Read(message["user_guild_log"][0]["info"]));
        // The name is packed between commas, so its parts are cleaned one by one and the whole
        // stays the game's. The cut is measured before cleaning: the tags, Rue and the direction
        // mark take 19 characters, and LongestName less 19 is what remains for the letters W.
        Assert.Equal(($"Rue,12,3,p_1:0,0,Rue{new string('W', PlayerWords.LongestName - "<size=9>Rue</size>\u202E".Length)}{PlayerWords.CutMark}", TextWords.Game), Read(message["chat"][0]["name"]));
        Assert.Equal(("hi", TextWords.Player), Read(message["chat"][0]["msg"]));
        // The ChatType decides: msg is a player's in worldChat and the game's in sysChat.
        Assert.Equal(("<size=40>Festival!</size>", TextWords.Game), Read(message["chat"][1]["msg"]));
        Assert.Equal(("<size=30>Potion</size>", TextWords.Game), Read(message["base_item"][0]["name"]));
        Assert.Equal(("<size=30>Amberfield</size>", TextWords.Game), Read(message["servers"][0]["name"]));
        Assert.Equal(("<size=30>Feast</size>", TextWords.Game), Read(message["user_charge_gift"][0]["name"]));
        // Within one row, sname is a player's name and title is the game's text.
        Assert.Equal(("Rue", TextWords.PlayerName), Read(message["list"][0]["sname"]));
        Assert.Equal(("<size=30>Thanks</size>", TextWords.Game), Read(message["list"][0]["title"]));
    }

    [Fact]
    public void A_text_that_no_template_marks_shows_a_name_that_came_in_as_a_players()
    {
        var name = Received(new() { ["SIG"] = "t_1", ["1"] = new() { ["userName"] = new string('W', 200) } })["1"]["userName"].AsString();
        var text = new SceneObject("Name").Add(new Text { Value = name });

        Assert.Equal(new string('W', PlayerWords.LongestName) + PlayerWords.CutMark, name);
        // Nothing tells the component whose words it shows; it has only the string that came in.
        Assert.Equal(TextWords.PlayerName, text.WordsShown);
    }

    [Fact]
    public void A_text_of_the_games_filled_in_with_a_players_name_is_a_line_that_names_a_player()
    {
        const int AttacksText = 54018;
        // The term is added here, so the test does not depend on the wording of the shipped texts.
        Terms.Add(Terms.English, [new($"{AttacksText}", "{0}'s attacks")]);
        var name = Received(new() { ["SIG"] = "t_1", ["1"] = new() { ["userName"] = "Rue" } })["1"]["userName"].AsString();

        var line = Language.Get(AttacksText, name);
        Assert.Equal(("Rue's attacks", TextWords.Player), (line, PlayerWords.Of(line)));
        // Both lines read "Rue's attacks", so the characters alone cannot decide. The mark comes
        // from the name that was received, and a literal "Rue" has none.
        Assert.Equal(TextWords.Game, PlayerWords.Of(Language.Get(AttacksText, "Rue")));
    }

    /// <summary>Compact records that carry a name in one of their fields: a walker in town, a donor to the guild's sciences.</summary>
    [Fact]
    public void A_name_that_a_compact_record_carries_is_theirs()
    {
        // Six combining marks on one letter are reduced to three, and the size tags go while the
        // "!" between them stays.
        const string Written = "Zoe\u0308\u0308\u0308\u0308\u0308\u0308<size=90>!</size>", Shown = "Zoe\u0308\u0308\u0308!";
        // The name is the ninth field between bars; in the donor's record below it is the second
        // between commas.
        var walker = WalkData.FromMSG($"12|1|0|0|0|0|0|1|{Written}|0|3|0");
        var donor = GuildScienceLogListController.Lines(new() { ["sciencelogs"] = Rows(new JsonValue { ["content"] = $"0,{Written},Chorus,20" }) })[0];

        Assert.Equal((Shown, TextWords.PlayerName), (walker.name, PlayerWords.Of(walker.name!)));
        Assert.Equal((Shown, TextWords.PlayerName), (donor.playerName, PlayerWords.Of(donor.playerName)));
    }

    /// <summary>The game and its servers share no code, so each keeps the tags of players' words by a list of its own.</summary>
    [Theory]
    [InlineData("<color=red>red</color> <COLOR=#00ff00>green</COLOR> <b>bold</b> <I>leaning</I>")]
    [InlineData("<size=90>W</size><SIZE>w</SIZE>")]
    [InlineData("<link=shop>tap</link>")]
    [InlineData("<u>under</u> <sprite=1> <Shake>s</Shake> <br> <grin>")]
    [InlineData("<si<size=1>ze=300>x <li<b>nk=a>y")]
    [InlineData("I <3 you, a < b > c, < b>, <b=1>")]
    public void The_game_and_its_servers_leave_the_same_tags_in_a_players_words(string words)
    {
        // Sorted first, so only the content of the two lists counts and not their order.
        Assert.Equal(PlayerWords.AllowedTags.Order(StringComparer.Ordinal), Tessaly.Sandbox.Bound.AllowedTags.Order(StringComparer.Ordinal));
        // The highest length rules out a cut, so the results can differ only by cleaning. One case
        // nests tags so that removing the inner one would form a new one.
        Assert.Equal(Tessaly.Sandbox.Bound.Clean(words), PlayerWords.Cleaned(words, int.MaxValue));
    }

    static JsonValue Rows(params JsonValue[] rows) => JsonValue.NewArray(rows.AsEnumerable());

    static (string, TextWords) Read(JsonValue value) => (value.AsString(), PlayerWords.Of(value.AsString()));

    // As the link takes a message in.
    static JsonValue Received(JsonValue message)
    {
        // Encoding to bytes and decoding again gives the texts as the client would hold them,
        // rather than the literals a test wrote.
        var (coder, queue, frame) = (new JsonCoder(), new MsgQueue<JsonValue>(), ServerCmd.GetByteArray(message));
        coder.ByteDecoder(frame, frame.Length, queue);
        Assert.True(queue.TryDequeue(out var received));
        return received;
    }
}
