/*
 * Plays the guild's worship hall in a running game and holds the screen, the client's cached data
 * and the sandbox server's records against each other. Each journey starts its own game with
 * InTown, reaches the hall by taps and gives the game up when the method ends. OpenBoard holds the
 * part of the walk that begins at GuildMain, so a journey opens that window before calling it.
 * Asked goes round the screen and sends a command directly, for journeys that need the raw reply.
 * DataPort and the other statics belong to the client, so they mean something only while a game
 * runs.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildWorshipJourneys
{
    [Journey]
    public void A_guildmate_in_the_hall_wears_the_look_that_a_flower_for_them_shows()
    {
        using var game = InTown();
        // A player without a guild asks for guild 0, and a reply without a list counts as an empty
        // hall, so the journey fails at the NotEmpty check below rather than on a null.
        var hall = Asked(game, "Guild_manito.init", new() { ["gid"] = DataPort.guild.userGuild?.id ?? 0 }).Get("manitoList")?.Rows ?? [];
        var others = hall.Where(figure => figure.Int("uid") != game.Account.Uid).ToList();
        Assert.NotEmpty(others);
        foreach (var figure in others)
        {
            var card = Asked(game, "Chat.openFlower", new() { ["fid"] = figure.Int("uid") }).Get("friendinfo");
            // Name and hero are compared as one pair, so a failure prints both sides of the two at
            // once.
            Assert.Equal((figure.Text("name"), figure.Get("user_pet")?.Int("pid")), (card?.Text("name"), card?.Int("roleId")));
        }

        DataPort.social.SendFlowerPerson($"{others[0].Int("uid")}");
        game.WaitForView("SocialSendFlower").Wait(1).Picture("guildmate-flowers");
        game.Back().WaitUntilGone("SocialSendFlower");
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryWorship")
            .WaitForView("Manito").Wait(1).Picture("guildmate-hall");
    }

    /// <summary>
    /// Turns the callback of SocketController.api into a return value: the game is kept running
    /// until the callback has set the answer. A callback that hands over null looks the same as no
    /// reply and ends in the wait's failure.
    /// </summary>
    static JsonValue Asked(Game game, string command, JsonValue parameters)
    {
        JsonValue? answer = null;
        SocketController.api(command, parameters, reply => answer = reply);
        game.WaitFor(() => answer is not null, what: $"the answer to {command}");
        return answer!;
    }

    [Journey]
    public void A_member_pays_respects_in_gold_first_of_the_round_and_the_board_names_them()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryWorship")
            .WaitForView("Manito").Wait(1).Portray("guild-worship");
        // Read before the worship changes anything; a place without data gives 0, which the last
        // check of this block turns down.
        var honoured = game.Find<ManitoRole_controller>("Manito/Place1").uData?.uid ?? 0;

        game.Tap("Manito/Place1").WaitFor("Manito/btnGold").Portray("guild-worship-panel");
        game.Tap("Manito/btnGold").WaitForView("ManitoLucky").Portray("guild-worship-first");
        // The worship is counted once on the client and once on the server, so a screen that only
        // pretends to have paid is caught.
        Assert.Equal(1, DataPort.manito.userData?.num);
        Assert.Equal(1, game.OnServer(player => player.One<WorshipDay>().Num));
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
        Assert.Equal(DataPort.user.data.uid, game.Find<Manito_controller>().first_manito?.uid);
        Assert.NotEqual(0, honoured);

        game.Tap("ManitoLucky/btnOk").WaitUntilGone("ManitoLucky").Tap("Manito/btnShow").WaitForView("ManitoIns").Portray("guild-worship-awards");
    }

    [Journey]
    public void The_board_asks_for_the_next_round_once_as_its_countdown_ends_however_often_it_was_opened()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain");
        // Two openings send Guild_manito.init twice, and a countdown left over from the first
        // would still be running under the second.
        OpenBoard(game).Tap("Manito/btnClose").WaitUntilGone("Manito");
        OpenBoard(game);
        var left = DataPort.guild.userGuild!.manitoTime - Singleton.Instance.curServerTime;

        // Stops three seconds short and lets the end pass in running time: with 5,000 seconds left
        // it skips 4,997, and the five seconds waited go two past the end.
        game.SkipTime(TimeSpan.FromSeconds(left - 3)).Wait(5);

        // Two openings and one request at the countdown's end make three; a second live countdown
        // would make it four.
        Assert.Equal(3, game.Server.CarriedOut.Count(command => command == "Guild_manito.init"));
    }

    [Journey]
    public void The_first_worshippers_name_opens_their_menu_over_the_board_itself()
    {
        using var game = InTown();
        var first = game.Server.Run(world =>
        {
            var guild = world.Player(game.Account.Uid).Use<Guilds>().RequireOwn();
            // The server keeps this time in milliseconds, hence the factor of 1000. It is set to
            // the start of the next day, so the round is still open when the board is shown.
            guild.ManitoTime = (world.DayZero + World.SecondsPerDay) * 1000L;
            // The assignment is also the returned value. Another member is chosen because the menu
            // has to be about somebody other than the player.
            return guild.FirstWorshipper = guild.Members.First(uid => uid != game.Account.Uid);
        });
        game.Tap("Guild_Click").WaitForView("GuildMain");
        OpenBoard(game).Tap("Manito/First").WaitForView("TipMenu").Portray("guild-worship-first-menu");

        Assert.Equal(first, game.Find<Manito_controller>().first_manito?.uid);
        var menu = UIViewManager.FindPanel("TipMenu")!.Object;
        Assert.False(IsUnder(menu, MainController.ContainerFrontTop!));

    }

    [Journey]
    public void Escape_shuts_a_figures_worship_panel_first_and_its_menu_alone()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain");
        OpenBoard(game).Tap("Manito/Place1").WaitFor("Manito/Panel/Dialog").Wait(0.5f).Portray("guild-worship-panel");

        // The worship panel belongs to the board: Escape puts it away as its close button does, and the figures come back.
        game.Back().WaitUntilGone("Manito/Panel/Dialog").Wait(0.5f);
        Assert.True(game.Sees("Manito"), "Escape shut the board with the panel");
        Assert.True(game.Find("Manito/Marks").ActiveSelf);

        // With no worship left a figure opens the player's menu; Escape shuts the menu alone.
        game.Change(player => player.One<WorshipDay>().Num = 99).Wait(0.5f);
        // Closes the board so that it is opened afresh below, after the worship count has been
        // changed.
        game.Back().WaitUntilGone("Manito").Wait(0.5f);
        OpenBoard(game).Tap("Manito/Place1").WaitForView("TipMenu").Wait(0.5f).Back().WaitUntilGone("TipMenu").Wait(0.5f);
        Assert.True(game.Sees("Manito"));
    }

    [Journey]
    public void In_the_last_minutes_of_the_day_the_board_is_being_settled_and_the_menu_stays_open()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay");
        // Counted on the server's clock, since the day ends there. With 50,400 seconds left the
        // skip below is 50,280, which leaves two minutes of the day.
        var left = game.Server.Run(world => world.DayZero + World.SecondsPerDay - world.Now);

        game.SkipTime(TimeSpan.FromSeconds(left - 120)).Tap("GuildPlay/EntryWorship")
            .WaitForText("This is being settled just now. Come back in a few minutes.").Wait(0.5f);

        Assert.True(game.Sees("GuildPlay/EntryWorship"));
        Assert.False(game.Sees("Manito"));
    }

    [Journey]
    [InlineData(false, "en")]
    [InlineData(true, "zh-TW")]
    public void No_figure_of_the_board_reaches_over_anothers_name_and_power(bool isSecondEdition, string language)
    {
        using var game = InTown(isSecondEdition, language);
        game.Tap("Guild_Click").WaitForView("GuildMain");
        OpenBoard(game).Portray($"guild-worship-places-{language}");

        var places = Enumerable.Range(0, 5).Select(place => game.Find($"Manito/Place{place}")).ToList();
        // Takes the five places in ordered pairs, twenty in all, because A's figure may cover B's
        // plate while B's leaves A's free. Only pixels inside the plate's rectangle count, so
        // figures may overlap elsewhere.
        var reaches = from place in places
                      from other in places
                      where other != place
                      let plate = place.Find("Plate")!.Require<Box>().ScreenRect
                      let pixels = game.PixelsDrawnBy(other.Find("Figure")!, plate)
                      where pixels > 0
                      select $"{other.Name}'s figure covers {pixels} pixels of {place.Name}'s plate";
        Assert.Empty(reaches);
    }

    /// <summary>
    /// Climbs from parent to parent until it meets the container; an item without a parent ends the
    /// climb with false, and an item does not count as being under itself.
    /// </summary>
    static bool IsUnder(SceneObject item, SceneObject container) =>
        item.Parent is { } parent && (parent == container || IsUnder(parent, container));

    /// <summary>
    /// Needs GuildMain in view, and returns one second after the board has appeared.
    /// </summary>
    static Game OpenBoard(Game game) =>
        game.Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryWorship").WaitForView("Manito").Wait(1);
}
