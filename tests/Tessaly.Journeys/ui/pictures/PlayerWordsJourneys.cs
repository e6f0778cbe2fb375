using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Tessaly.Client.Features.Pvp;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Tower;

namespace Tessaly.Journeys;

/// <summary>
/// The picture pass as another player's words can make it: the servers pass on whatever players chose for their names, their
/// guilds' names and notices, their messages and letters, and every one of those fields reaches this game as hostile text.
/// Each view must still draw every text inside its box, and no frame may take longer than the game gives it. A feature is a
/// journey of its own, so the shares stay even.
/// </summary>
public sealed class PlayerWordsJourneys
{
    [Journey]
    public void Activities() => Walk("activities");

    [Journey]
    public void Artifacts() => Walk("artifacts");

    [Journey]
    public void Bag() => Walk("bag");

    [Journey]
    public void Battle() => Walk("battle");

    [Journey]
    public void Cards() => Walk("cards");

    [Journey]
    public void City() => Walk("city");

    [Journey]
    public void Equipment() => Walk("equipment");

    [Journey]
    public void Farm() => Walk("farm");

    [Journey]
    public void Forge() => Walk("forge");

    [Journey]
    public void Gacha() => Walk("gacha");

    [Journey]
    public void Guide() => Walk("guide");

    [Journey]
    public void Guild() => Walk("guild");

    [Journey]
    public void Heroes() => Walk("heroes");

    [Journey]
    public void Login() => Walk("login");

    [Journey]
    public void Plans() => Walk("plans");

    [Journey]
    public void Pvp() => Walk("pvp");

    [Journey]
    public void Shop() => Walk("shop");

    [Journey]
    public void Social() => Walk("social");

    [Journey]
    public void Stages() => Walk("stages");

    [Journey]
    public void Tools() => Walk("tools");

    [Journey]
    public void Tower() => Walk("tower");

    [Journey]
    public void Town() => Walk("town");

    [Journey]
    public void Ui() => Walk("ui");

    [Journey]
    public void Wardrobe() => Walk("wardrobe");

    /// <summary>The views that only the second edition opens, in its own language.</summary>
    [Journey]
    public void The_second_editions_own_views() => Walk(GameOptions.SecondEdition, "second", () => ViewCatalog.Views()
        .Where(view => ViewOpeners.IsOpenedIn(GameOptions.SecondEdition, view) && !ViewOpeners.IsOpenedIn(ViewPass.Standard, view)));

    /// <summary>Opens every view of a feature in turn, with every player's word in it hostile, and looks each over.</summary>
    static void Walk(string feature) =>
        Walk(ViewPass.Standard, feature, () => ViewCatalog.ViewsOf(feature).Where(view => ViewOpeners.IsOpenedIn(ViewPass.Standard, view)));

    static void Walk(string edition, string feature, Func<IEnumerable<string>> viewsOf)
    {
        var options = new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = edition == ViewPass.Standard ? "en" : null };
        using var game = Game.OnStage(options);
        var undeclared = new HostileWords.Undeclared(game);
        game.Server.Retell(undeclared.Retold);
        game.ShowCity();
        var views = viewsOf().ToList();
        Assert.NotEmpty(views);
        game.CloseNewTitles();
        var (faults, slowest) = (new List<string>(), (View: "", Took: 0.0));

        foreach (var view in views)
        {
            ViewOpeners.Open(game, view);
            game.Wait(HostileWords.SettlingOf(view));
            var took = HostileWords.SlowestFrame(game, seconds: 1);
            slowest = took > slowest.Took ? (view, took) : slowest;
            var shown = ViewOpeners.Shown(view) ?? throw new InvalidOperationException($"{view} went away.");
            faults.AddRange(HostileWords.Outside(game, shown).Select(fault => $"{view}: {fault}"));
            if (took > HostileWords.LongestFrame)
                faults.Add($"{view}: a frame took {took:0.0} ms");
            game.Picture($"player-words/{feature}/{view}");
            ViewPass.CloseAll(game);
        }

        File.WriteAllText(Path.Combine(Game.PictureFolder, "player-words", feature, "slowest-frame.txt"), $"{slowest.Took:0.0} ms, in {slowest.View}\n");
        faults.AddRange(undeclared.Found(game));
        Assert.True(faults.Count == 0, string.Join('\n', ["What other players' words did to the game:", .. faults]));
    }

    [Journey]
    public void The_qualifying_results_show_the_names_of_the_ranked_as_players_names()
    {
        using var game = Hostile(out var undeclared);
        ViewOpeners.AtStage(game, Sandbox.TournamentRules.QualifyingOver).WaitFor("KOBPreliminariesEnd").Wait(1);
        var results = game.Find("KOBPreliminariesEnd");
        Assert.Contains(results.Find("Ranking")!.GetAllInChildren<KOBPreliminariesEndCell>(), cell => cell.Object.IsActive);
        game.Picture("player-words/qualifying-results");
        HostileWords.AssertNoneOutside(game, results);
        HostileWords.AssertNoneUndeclared(game, undeclared);
    }

    [Journey]
    public void The_despair_towers_guild_heroes_show_their_lenders_names_as_players_names()
    {
        using var game = Hostile(out var undeclared);
        game.OpenByName("TowerDespair").Wait(1).Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat").Wait(1)
            .Tap("TowerDespairFormat/btnSoldiers").Wait(0.5f);
        var heroes = game.Find("TowerDespairFormat/Heroes");
        Assert.Contains(heroes.GetAllInChildren<TowerDCellPet>(), cell => cell.Object.IsActive && cell.Object.Find("Name")!.Get<Text>()!.Value != "");
        game.Picture("player-words/despair-guild-heroes");
        HostileWords.AssertNoneOutside(game, heroes);
        HostileWords.AssertNoneUndeclared(game, undeclared);
    }

    /// <summary>
    /// A reply that brings, in a member of a new name, what another player wrote a moment ago is found as it passes: the
    /// servers hold no such words at the end of the journey, as a message is no name.
    /// </summary>
    [Journey]
    public void A_member_of_a_new_name_that_brings_a_players_message_is_found_undeclared()
    {
        const string Said = "Lanterns for sale by the fountain";
        using var game = Hostile(out var undeclared);
        using var friend = game.Join(PlayerStart.Veteran);
        friend.Play(other => Assert.Null(ChatBoundsJourneys.Say(other, "Chat.worldChat", new() { ["name"] = "Aldric,12:00", ["msg"] = Said, ["isWorldTalk"] = 0 })));
        game.WaitFor(() => DataPort.chat.worldChat.Count > 0 && game.Server.CarriedOut.Contains("Chat.worldChat"), what: "the message").Wait(0.5f);
        Assert.Empty(undeclared.Found(game));

        game.Server.RewriteReply("Chat.getPrivateChat", reply =>
        {
            reply["motto"] = Said;
            return reply;
        });
        Assert.Null(ChatBoundsJourneys.Say(game, "Chat.getPrivateChat", []));
        Assert.Contains(undeclared.Found(game), fault => fault.Contains(Said, StringComparison.Ordinal) && fault.Contains(".motto,", StringComparison.Ordinal));
    }

    /// <summary>The guild's hall of a plain member, whose notice field takes no typing, with the leader's tags in the notice.</summary>
    [Journey]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void A_member_who_may_not_edit_the_guilds_notice_reads_its_bold_drawn(string language)
    {
        using var game = Hostile(out var undeclared, language);
        game.OnServer(player => Sandbox.Guilds.Row(player)!.Duty = Sandbox.GuildMember.Member);
        ViewOpeners.Open(game, "GuildInformation");
        var notice = game.Find<InputField>("GuildInformation/txtContent");
        Assert.Equal(0, DataPort.guild.GetMyMember()?.duty);
        Assert.False(notice.Interactable);
        Assert.Contains("<b>", notice.Value, StringComparison.Ordinal);

        game.Tap("GuildInformation/txtContent").Wait(0.5f);
        Assert.False(notice.IsEditing);
        AssertDrawnBold(notice);
        HostileWords.AssertNoneOutside(game, game.Find("GuildInformation"));
        HostileWords.AssertNoneUndeclared(game, undeclared);
        game.Picture($"player-words/guild-notice-of-a-member-{language}");
    }

    /// <summary>
    /// The leader reads the notice drawn as the members do, sees it as written, tags and all, while editing it, so that a
    /// tag can be mended, and reads it drawn again once the editing ends.
    /// </summary>
    [Journey]
    public void The_leader_sees_the_guilds_notice_as_written_only_while_editing_it()
    {
        using var game = Hostile(out _);
        ViewOpeners.Open(game, "GuildInformation");
        var notice = game.Find<InputField>("GuildInformation/txtContent");
        var hall = game.Find("GuildInformation");
        AssertDrawnBold(notice);
        Assert.Empty(game.TagsShownAsLetters(hall));

        game.Tap("GuildInformation/btnChangeNote").Wait(0.5f);
        Assert.True(notice.IsEditing);
        Assert.Contains(game.Rows(notice.Object), row => row.Contains("<b><b>", StringComparison.Ordinal));
        Assert.Empty(game.TagsShownAsLetters(hall));
        game.Picture("player-words/guild-notice-edited-by-the-leader");

        game.PressKey(Key.Escape).Wait(0.5f);
        Assert.False(notice.IsEditing);
        Assert.True(game.Sees("GuildInformation"));
        AssertDrawnBold(notice);
        HostileWords.AssertNoneOutside(game, hall);
    }

    /// <summary>The hostile notice, which holds a run of bold tags before its tell, shows its tell and reads those tags as tags.</summary>
    static void AssertDrawnBold(InputField notice)
    {
        var shown = string.Concat(notice.Label.Lines);
        Assert.True(shown.Contains("Qdeep", StringComparison.Ordinal) && !shown.Contains("<b>", StringComparison.Ordinal),
            $"The notice shows \"{shown}\" for \"{notice.Value}\".");
    }

    /// <summary>A veteran in town, in a language, with every player's word that reaches the game hostile, and the names watched.</summary>
    static Game Hostile(out HostileWords.Undeclared undeclared, string language = "en")
    {
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = ViewPass.Standard, Language = language });
        undeclared = new HostileWords.Undeclared(game);
        game.Server.Retell(undeclared.Retold);
        game.ShowCity().CloseNewTitles();
        return game;
    }

    [Journey]
    public void A_notice_that_the_guilds_leader_writes_with_tags_leaves_the_hall_of_every_member_as_it_was()
    {
        // Within the notice's 120 letters: a size, a size that another hides, tags left open, a turn of direction, piled marks.
        const string Notice = "<size=500>R</size><si<size=1>ze=300>x<b><b><b><b><i><color=red>open \u202Eturned\u202C Zoe\u0308\u0308\u0308\u0308\u0308\u0308\nnext";
        using var game = Heroics.InTown();
        using var leader = game.Join(PlayerStart.Veteran);
        var (me, them) = (game.Account.Uid, leader.Uid);
        var gid = game.Server.Run(world =>
        {
            var (mine, hers) = (world.Player(me), world.Player(them));
            var guilds = hers.Use<Sandbox.Guilds>();
            if (hers.User.Gid != 0)
                guilds.Release(guilds.RequireOwn(), hers);
            var guild = mine.Use<Sandbox.Guilds>().RequireOwn();
            guilds.Enrol(guild, hers);
            (Sandbox.Guilds.Row(hers)!.Duty, Sandbox.Guilds.Row(mine)!.Duty) = (Sandbox.GuildMember.Leader, Sandbox.GuildMember.Member);
            return guild.Id;
        });
        leader.Play(other => Assert.Null(ChatBoundsJourneys.Say(other, "Guild.changeNote", new() { ["gid"] = gid, ["note"] = Notice })));

        // A member reads the notice as the game comes in.
        game.Restart(again =>
        {
            again.ShowCity().Tap("Guild_Click").WaitForView("GuildMain").Wait(1);
            var hall = again.Find("GuildMain");
            Assert.Contains("open", Query.TextOf(again.Find<Text>("GuildMain/Notice/Info").Object), StringComparison.Ordinal);
            Assert.Empty(HostileWords.Outside(again, hall));
            Assert.All(["Members", "Hall", "Shop", "Chat"], door => Assert.True(again.SeesText(door), $"{door} is not to be seen."));
            again.Picture("player-words/guild-notice-of-the-leader");
        });
    }

    /// <summary>
    /// Names that the records of the town's news and of the ladder carry in a field of their own: as long as anything can
    /// send, with tags, and the widest that the rule for names lets a player choose.
    /// </summary>
    static readonly string[] CompactNames =
    [
        new string('W', 100_000),
        "<size=500>W</size><si<size=1>ze=300>W<b><b><b>Qdeep",
        "<color=red>Qunclosed <i>lean <b>bold",
        new string('W', 20),
    ];

    /// <summary>What the servers send on the name of a buyer of the bay's chests, in the town and in the bay.</summary>
    const string ChestsBoughtPart = "R2", BigChestsBoughtPart = "R3";

    /// <summary>The bay's news of a buyer, after the name.</summary>
    const int BoughtText = 28006;

    /// <summary>
    /// A buyer of the bay's chests, whom the town's news names in a field of its compact record, is shown by the rule for
    /// players' names in the notice in the town and in the one in the bay, and the game's words after the name are read.
    /// </summary>
    [Journey]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void The_buyer_of_the_bays_chests_in_the_towns_news_is_shown_as_a_players_name(string language)
    {
        using var game = Heroics.InTown(language: language);
        game.CloseNewTitles();
        ViewOpeners.InTown(game);
        foreach (var (index, name) in CompactNames.Index())
        {
            SaysBought(game, name, new Sandbox.CompactText().Part(ChestsBoughtPart).Record(name));
            game.Picture($"player-words/bay-buyer-in-town-{language}-{index}");
            ViewPass.CloseAll(game);
        }

        ViewOpeners.Open(game, "GulfTreasure");
        foreach (var (index, name) in CompactNames.Index())
        {
            SaysBought(game, name, new Sandbox.CompactText().Part(BigChestsBoughtPart).Record(name, Singleton.Instance.curServerTime + 300));
            AssertClearOfTheBaysButtons(game);
            game.Picture($"player-words/bay-buyer-in-the-bay-{language}-{index}");
            Scenes.FindAll<UIView>().Where(view => view.Name == "TipGoto").ToList().ForEach(view => view.Object.Destroy());
            game.Step(2);
        }
    }

    /// <summary>
    /// The opponent of a ladder fight, whom the fight's record names in a field of its compact content, is shown by the rule
    /// for players' names in the list of fight records.
    /// </summary>
    [Journey]
    public void The_opponents_in_the_ladders_fight_records_are_shown_as_players_names()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();
        var now = Singleton.Instance.curServerTime;
        game.Server.RewriteReply("Ladder.getRecord", reply =>
        {
            reply["record"] = new JsonArray([.. CompactNames.Select((name, index) => (JsonNode)new JsonObject
            {
                ["id"] = index + 1,
                ["uid"] = 900 + index,
                ["time"] = now - index,
                ["content"] = $"{index % 2},{Heroics.Bramble},{name},30,12000,1,{index + 5},0,{index + 6}",
            })]);
            reply.Remove("noRecord");
            return reply;
        });
        ViewOpeners.Open(game, "LadderFightRecord");
        var records = game.Wait(1).Find("LadderFightRecord");
        Assert.Equal(CompactNames.Length, game.Find<LadderFightRecordController>().Records.Count);
        HostileWords.AssertNoneOutside(game, records);
        game.Picture("player-words/ladder-fight-records");
    }

    /// <summary>The notice's words lie where the bay's buttons at the top of their column cannot cover them.</summary>
    static void AssertClearOfTheBaysButtons(Game game)
    {
        var words = game.Find<Text>("TipGoto/Info");
        var covered = new[] { "BtnBigChest", "BtnRank" }.Where(button => game.Find(button).Box.ScreenRect.Overlaps(words.InkScreenRect));
        Assert.True(!covered.Any(), $"The bay's buttons {string.Join(", ", covered)} lie over the notice's words {words.InkScreenRect}.");
    }

    static void SaysBought(Game game, string name, Sandbox.CompactText news)
    {
        game.Server.Run(world => world.PushTown(game.Account.Uid, news));
        var notice = game.WaitForView("TipGoto").Wait(0.5f).Find("TipGoto");
        HostileWords.AssertNoneOutside(game, notice);
        static string Unspaced(string words) => string.Concat(words.Where(letter => !char.IsWhiteSpace(letter)));
        var drawn = Unspaced(string.Concat(game.Find<Text>("TipGoto/Info").Lines));
        Assert.True(drawn.Contains(Unspaced(Language.Get(BoughtText)), StringComparison.Ordinal),
            $"The bay's news of {name[..Math.Min(20, name.Length)]} draws \"{drawn}\", without the game's words after the name.");
    }

    [Journey]
    public void The_news_of_a_cartload_of_flowers_shows_the_giver_and_the_receiver_as_players_words()
    {
        using var game = Heroics.InTown();
        var mate = game.OnServer(player => player.Use<Sandbox.Guilds>().RequireOwn().Members.First(uid => uid != player.Uid));
        game.Server.Retell(HostileWords.Retold);
        DataPort.social.SendFlowerPerson($"{mate}");
        game.WaitForView("SocialSendFlower").Wait(1);
        var cartload = Scenes.FindAll<SocialSendFlowerCell>().Single(cell => cell.Object.IsActive && cell.baseFlower?.id == 4).Object;
        game.TapAt(Game.PointOf(cartload.Find("Line/BtnSend")!)).WaitForView("TipGoto").Wait(0.5f);
        var news = game.Find("TipGoto");
        Assert.Empty(HostileWords.Outside(game, news));
        game.Picture("player-words/cartload-of-flowers");
    }
}

/// <summary>
/// What servers that pass on anything would send: every field in which a player names or writes something for others holds
/// one of the hostile texts below, in turn.
/// </summary>
static class HostileWords
{
    /// <summary>A frame at 30 frames a second.</summary>
    public const double LongestFrame = 33;

    /// <summary>
    /// Views that go on coming in after they are shown, with how long they take and why: their frames are measured once they
    /// have come, as the first frames take long with the servers' words unchanged.
    /// </summary>
    static readonly Dictionary<string, (float Seconds, string Why)> Settling = new(StringComparer.Ordinal)
    {
        ["Activity"] = (2, "the hub makes its first tab's panel in a frame after it has come, 30 to 70 ms"),
    };

    public static float SettlingOf(string view) => Settling.TryGetValue(view, out var settling) ? settling.Seconds : 0;

    static readonly string[] Hostile =
    [
        "<size=500>W</size><si<size=1>ze=300>W" + string.Concat(Enumerable.Repeat("<b>", 40)) + "Qdeep",
        new string('W', 100_000),
        "Two\nQlines\n\nand\nmore",
        "Zoe" + new string('\u0308', 30) + " Qstacked",
        "\u202Eesrever\u202C \u200Fname\u2066",
        "<color=red>Qunclosed <i>lean <b>bold",
    ];

    static readonly string Everything = string.Concat(Hostile);

    // What gives each hostile text away, however it was cut.
    static readonly string[] Tells = ["Qdeep", "WWWWWWWW", "Qlines", "Qstacked", "esrever", "Qunclosed"];

    /// <summary>Commands whose answers name only what the game's makers named: its plans, the carnival's days, its gifts.</summary>
    static readonly HashSet<string> GamesOwn = ["Plan.getData", "SevenAct.open", "RechargeGift.GetData"];

    static int turn;

    // The servers' threads retell at once.
    static string Next() => Hostile[(Interlocked.Increment(ref turn) & int.MaxValue) % Hostile.Length];

    /// <summary>A message on its way to the game, with every player's word in it made hostile.</summary>
    public static string Retold(string? command, string body) => Retold(command, body, found: null);

    static string Retold(string? command, string body, Action<string, string, string, TextWords>? found)
    {
        if (body.StartsWith('#'))
            return Walkers(body);
        if (command is not null && GamesOwn.Contains(command) || JsonNode.Parse(body) is not { } message)
            return body;

        Retell(message, "", (key, within, words, whose) => found?.Invoke(command ?? "a push", $"{within}.{key}", words, whose));
        return message.ToJsonString();
    }

    /// <summary>
    /// Retells messages as <see cref="Retold(string?, string)"/> does, and finds each member that brings a player's words
    /// without being declared as players' words where messages come in: a reply written tomorrow with a member of a new
    /// name would show those words as the game's own, and no hostile text would ever reach it. Each member is judged as it
    /// passes, against the words that players wrote which have come by in declared members so far, notices and messages,
    /// and the names of players and guilds that the servers held when the watch began; and once more at the end, against
    /// the names that the servers hold by then.
    /// </summary>
    public sealed class Undeclared
    {
        // Words short enough to be part of the game's own are left out; a member keeps the first of its words.
        const int Shortest = 4, Kept = 64;

        readonly ConcurrentDictionary<string, ConcurrentDictionary<string, string>> held = new(StringComparer.Ordinal);
        readonly ConcurrentDictionary<string, string> brought = new(StringComparer.Ordinal);
        readonly ConcurrentDictionary<string, byte> written = new(StringComparer.Ordinal);

        /// <summary>Watches from now on, knowing the names that the servers hold now.</summary>
        public Undeclared(Game game)
        {
            foreach (var name in Names(game))
                written.TryAdd(name, 0);
        }

        /// <summary>
        /// Each undeclared member that brought a player's words, once each, with what brought it: as judged when it passed,
        /// or as it held the name of a player or guild that the servers hold by now, the player's own among them, or of a
        /// player of another realm whom they play in the tournament.
        /// </summary>
        public List<string> Found(Game game)
        {
            var names = Names(game);
            var late = held.Where(member => !brought.ContainsKey(member.Key))
                .Select(member => (member.Key, Brought: member.Value.FirstOrDefault(words => names.Any(name => words.Key.Contains(name, StringComparison.Ordinal)))))
                .Where(member => member.Brought.Key is not null)
                .Select(member => KeyValuePair.Create(member.Key, Fault(member.Brought.Value, member.Brought.Key, member.Key)));
            return [.. brought.Concat(late).OrderBy(member => member.Key, StringComparer.Ordinal).Select(member => member.Value)];
        }

        public string Retold(string? command, string body) => HostileWords.Retold(command, body, (command, member, words, whose) =>
        {
            if (whose != TextWords.Game)
            {
                if (whose == TextWords.Player && words.Length >= Shortest)
                    written.TryAdd(words, 0);
                return;
            }

            if (words.Length < Shortest)
                return;

            if (!brought.ContainsKey(member) && written.Keys.FirstOrDefault(player => words.Contains(player, StringComparison.Ordinal)) is { } theirs)
                brought.TryAdd(member, Fault(command, theirs, member));

            var values = held.GetOrAdd(member, _ => new(StringComparer.Ordinal));
            if (values.Count < Kept)
                values.TryAdd(words, command);
        });

        static string Fault(string command, string words, string member) =>
            $"{command} brings the player's words \"{(words.Length > 40 ? words[..40] + "…" : words)}\" in {member}, which is not declared as players' words";

        static List<string> Names(Game game) => [.. game.GivenNames()
            .Concat(game.Server.Run(world => world.Shared.All<Sandbox.Entrant>().Select(entrant => entrant.Name.Text).ToList()))
            .Where(name => name.Length >= Shortest).Distinct()];
    }

    // Every member that the game reads as players' words, as it declares them where messages come in; every text member goes
    // to the watch as it came, with whose words the game takes it for.
    static void Retell(JsonNode node, string within, Action<string, string, string, TextWords> watch)
    {
        if (PlayerFields.IsGamesOwn(within))
            return;

        switch (node)
        {
            case JsonArray array:
                foreach (var item in array.OfType<JsonNode>())
                    Retell(item, within, watch);
                break;
            case JsonObject notice when PlayerFields.IsSystemNotice(notice["ChatType"]?.ToString()):
                break;
            case JsonObject fields:
                foreach (var (key, value) in fields.ToList())
                {
                    if (value is System.Text.Json.Nodes.JsonValue text && text.TryGetValue<string>(out var words) && words.Length > 0)
                    {
                        if (PlayerFields.Compact.TryGetValue((within, key), out var nameField))
                        {
                            fields[key] = Compact(words, nameField);
                            continue;
                        }

                        fields[key] = Turned(key, words, within);
                        watch(key, within, words, PlayerFields.WordsOf(key, within));
                    }
                    else if (value is not null)
                    {
                        Retell(value, key, watch);
                    }
                }

                break;
        }
    }

    static string Turned(string key, string words, string within)
    {
        switch (PlayerFields.WordsOf(key, within))
        {
            case TextWords.Game:
                return words;
            case TextWords.Player:
                return key == "info" ? Next() : Everything;
        }

        // A chat's sender is a list of which the name comes first and, from the world channel, last as well.
        const int WorldParts = 6;
        var parts = words.Split(',');
        parts[0] = Next().Replace(",", "", StringComparison.Ordinal);
        if (parts.Length == WorldParts)
            parts[^1] = Next().Replace(",", "", StringComparison.Ordinal);
        return string.Join(',', parts);
    }

    // A compact record of fields joined by commas, whose name field its reader reads as a player's.
    static string Compact(string record, int nameField)
    {
        var fields = record.Split(',');
        if (fields.Length > nameField)
            fields[nameField] = Next().Replace(",", "", StringComparison.Ordinal);
        return string.Join(',', fields);
    }

    // The town's walkers: records joined by '^', each of twelve fields joined by '|', the name ninth.
    static string Walkers(string body)
    {
        const int Fields = 12, NameField = 8;
        var at = body.IndexOf('@', StringComparison.Ordinal);
        if (at < 0)
            return body;

        var walkers = body[(at + 1)..].Split('^').Select(walker => walker.Split('|')).Select(fields =>
        {
            if (fields.Length == Fields)
                fields[NameField] = Next().Replace("|", "", StringComparison.Ordinal).Replace("^", "", StringComparison.Ordinal);
            return string.Join('|', fields);
        });
        return body[..(at + 1)] + string.Join('^', walkers);
    }

    /// <summary>
    /// The slowest frame, in milliseconds of the game thread's own time, of the seconds after a view has come, in which the
    /// answers that fill it come in and its texts are laid out as they change. The frames that open a view are not counted:
    /// the first opening of a view in a process reads its assets and compiles its code on the game's thread, however short
    /// its texts; nor is the time that the runtime takes to compile code in the frames that are, or the pauses of the
    /// collector, which come when the whole process, servers and all, has made enough garbage.
    /// </summary>
    public static double SlowestFrame(Game game, float seconds)
    {
        static TimeSpan Now() =>
            ThreadClock.Now() - System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - GC.GetTotalPauseDuration();

        var (slowest, last) = (0.0, Now());
        void Played()
        {
            var now = Now();
            slowest = Math.Max(slowest, (now - last).TotalMilliseconds);
            last = now;
        }

        game.FramePlayed += Played;
        try
        {
            game.Wait(seconds);
        }
        finally
        {
            game.FramePlayed -= Played;
        }

        return slowest;
    }

    /// <summary>
    /// The texts of a view that reach beyond their boxes, those that run over each other, as a name that takes the room of
    /// its neighbours does, and the rows that show the tags that players may write as letters.
    /// </summary>
    public static IEnumerable<string> Outside(Game game, SceneObject view) => Scenes.FindAll<Text>()
        .Where(text => text.IsLive && text.Value != "" && text.Color.A > 0.05f && text.Object.IsWithin(view) && Query.IsShown(text.Object))
        .SelectMany(Outside)
        .Concat(game.TextFaults(view).Where(fault => fault.EndsWith("lie over each other", StringComparison.Ordinal)))
        .Concat(game.TagsShownAsLetters(view));

    /// <summary>Fails on what <see cref="Undeclared.Found"/> finds, naming each.</summary>
    public static void AssertNoneUndeclared(Game game, Undeclared undeclared) => Assert.True(undeclared.Found(game) is [],
        string.Join('\n', ["Players' names that come in undeclared:", .. undeclared.Found(game)]));

    /// <summary>Fails on what <see cref="Outside(Game, SceneObject)"/> finds, naming each.</summary>
    public static void AssertNoneOutside(Game game, SceneObject view) =>
        Assert.True(!Outside(game, view).Any(), string.Join('\n', ["What other players' words did to the view:", .. Outside(game, view)]));

    static IEnumerable<string> Outside(Text text)
    {
        const float Tolerance = 1;
        var (box, ink, words) = (text.Box.ScreenRect, text.InkScreenRect, Query.TextOf(text.Object));
        words = words.Length > 40 ? words[..40] + "…" : words;
        // By what the text was given, whatever its template says: a view that makes a line of its own round a player's words
        // gives it their rule with the line (PlayerWords.Within, or a text of the game's filled in with them).
        if (PlayerWords.Of(text.Value) == TextWords.Game && (Tells.Any(tell => text.Value.Contains(tell, StringComparison.Ordinal))))
            yield return $"{text.Object.Path}: \"{words}\" shows a player's words as the game's own";
        if (text.Overflows)
            yield return $"{text.Object.Path}: \"{words}\" does not fit its box";
        else if (ink.Min.X < box.Min.X - Tolerance || ink.Min.Y < box.Min.Y - Tolerance || ink.Max.X > box.Max.X + Tolerance || ink.Max.Y > box.Max.Y + Tolerance)
            yield return $"{text.Object.Path}: \"{words}\" is drawn outside its box";
    }
}
