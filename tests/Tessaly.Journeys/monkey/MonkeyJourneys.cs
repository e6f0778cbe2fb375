using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.Guide;
using Tessaly.Client.Town;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Random taps, holds, drags and back keys from a player who reads nothing, and who now and then leaves the game for some
/// hours. The game must never fail, never stay blocked, never let a wallet fall below zero, and afterwards show what the
/// server holds and still lead a player who follows it through its tutorial. Its taps land on whatever can be tapped on
/// top: the town's and the city's buttons, and every view's tabs, cells and buttons, so it wanders into every feature that
/// the player can reach. A short round of each kind of player, edition
/// and link runs with every test; MONKEY_ACTIONS sets a longer one, and MONKEY_ROUND=n plays the seeds 8n+1 to 8n+8 in place
/// of 1 to 8. A failure names its seed. The rounds with cuts cut the link under one request in 40 (MONKEY_CUTS=n: in n).
/// MONKEY_TRACE names a folder in which each seed leaves the game's whole log, with the monkey's actions among its lines, and
/// the views that it reached.
/// </summary>
public sealed class MonkeyJourneys
{
    const int ShortRound = 250;

    /// <summary>One request in this many is cut in the rounds with cuts, unless MONKEY_CUTS says otherwise.</summary>
    const int CutOdds = 40;

    /// <summary>A loading screen or a waiting sign may stand this long, in the game's seconds, and no longer.</summary>
    const float LongestBlock = 30;

    static readonly string? wantedCutOdds = Environment.GetEnvironmentVariable("MONKEY_CUTS");

    [Journey]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(4, true, true, false)]
    [InlineData(5, false, false, true)]
    [InlineData(6, true, false, true)]
    [InlineData(7, false, true, true)]
    [InlineData(8, true, true, true)]
    public void Random_play_never_breaks_blocks_or_overspends(int seed, bool isVeteran, bool isSecondEdition, bool cutsLinks)
    {
        if (int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ROUND"), out var round))
            seed += 8 * round;

        var actions = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var wanted) ? wanted : ShortRound;
        PlayASeed(seed, isVeteran, isSecondEdition, cutsLinks ? CutOddsWanted : null, actions);
    }

    /// <summary>
    /// Seeds of longer rounds that once broke the game, each played as far as just past where it broke: after cuts, a talk
    /// opened on the step of a flight that a later answer moved on, and the tutorial's overlay shut the talk's button away;
    /// the stage list, opened again by a mission's guide as the key closed it, stood over the town, whose folk fidgeted on
    /// its close button's behalf, and the key went deaf on it; a lost fight, left for the hero's page in the very frame that
    /// its next part fell due, brought that part on after its parts were gone; a new level owed under the notice of the one
    /// before, asked for as the player closed that one, went with its view and left the blocker over the town; a heartbeat
    /// past midnight, in a fight that a new account had begun, ran the day's reset on the server, which it never told, and
    /// gave a stage its tries back there alone.
    /// </summary>
    [Journey]
    [InlineData(781, false, false, 3, 3600)]
    [InlineData(119, false, true, 3, 960)]
    [InlineData(3208, true, true, 8, 460)]
    [InlineData(5621, false, false, 3, 1920)]
    [InlineData(4801, false, false, null, 1000)]
    public void Seeds_that_once_broke_the_game_play_through(int seed, bool isVeteran, bool isSecondEdition, int? cutOdds, int actions) =>
        PlayASeed(seed, isVeteran, isSecondEdition, cutOdds, actions);

    static void PlayASeed(int seed, bool isVeteran, bool isSecondEdition, int? cutOdds, int actions)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = isVeteran ? PlayerStart.Veteran : PlayerStart.Newcomer,
            GivesVeterans = isVeteran,
            Language = "en",
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
            Seed = seed,
        });
        var monkey = new Monkey(game, seed, cutOdds);
        try
        {
            Play(game, monkey, seed, actions);
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("MONKEY_TRACE") is { } folder)
            {
                File.WriteAllLines(Path.Combine(folder, $"monkey-{seed}.log"),
                    [.. game.Logged.Select(entry => $"{entry}"), "Carried out by the server:", .. game.Server.CarriedOut]);
                File.WriteAllLines(Path.Combine(folder, $"monkey-{seed}.views"), monkey.Reached.Order());
            }
        }
    }

    /// <summary>The odds that the rounds with cuts play at: MONKEY_CUTS's number, or a cut in 40 without one.</summary>
    static int CutOddsWanted => int.TryParse(wantedCutOdds, out var odds) && odds > 0 ? odds : CutOdds;

    /// <summary>
    /// A seed cuts the same requests each time, however the server's work falls between the frames, so that a failure that a
    /// seed found under cut links can be played again. (What a seed plays after its last reconnect may still differ a little,
    /// as the town's pushes come when they come.)
    /// </summary>
    [Journey]
    public void A_seed_plays_and_cuts_the_same_way_each_time()
    {
        const int Seed = 6, Actions = 100, CutOdds = 3;
        static string[] Play() => Game.Apart(() =>
        {
            using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Seed = Seed });
            Run(game, new Monkey(game, Seed, CutOdds), Actions);
            string[] played = [.. game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Monkey"))];
            return played[..(Array.FindLastIndex(played, line => line.Contains("cut the link")) + 1)];
        });

        var first = Play();
        Assert.Contains(first, line => line.Contains("cut the link"));
        Assert.Equal(first, Play());
    }

    /// <summary>A step of the tutorial in town points somewhere, once the level won in its first fight has been celebrated.</summary>
    static bool AskedInTown() => Pupil.Asked is not null && MainController.instance is not null && !Tip_TeamLvUp.isOpenIng
        && Tip_Block.instance is not { Object.IsActive: true };

    /// <summary>A tutorial overlay that covers the screen without a hole keeps every touch away, as a loading screen does.</summary>
    [Journey]
    public void An_overlay_without_a_hole_counts_as_a_block()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        new Pupil(game).PlayUntil(AskedInTown);
        Assert.Empty(Monkey.Blocks());

        Teach.setNoTouch();
        Assert.Equal(["a tutorial overlay with no hole"], Monkey.Blocks());
    }

    /// <summary>
    /// A tutorial overlay without a hole that stays is a block however the monkey spends the time: its own waits count, and so
    /// do links made anew meanwhile, which lift a waiting sign but never such an overlay.
    /// </summary>
    [Journey]
    public void An_overlay_without_a_hole_that_stays_is_a_block_through_waits_and_new_links()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        new Pupil(game).PlayUntil(AskedInTown);
        Teach.setNoTouch();
        static string WaitOnANewLink(int action)
        {
            SocketServer.ReConnectE();
            return "wait 4";
        }

        var failure = Assert.Throws<XunitException>(() => Run(game, new Monkey(game, 1, cutOdds: null), 12, WaitOnANewLink));
        Assert.Contains("a tutorial overlay with no hole", failure.Message);
    }

    /// <summary>
    /// A notice that something brings up around the queue of owed notices, here a rise copied onto the town as a helper
    /// might copy it, fails the monkey's round as it comes up, though the notice says nothing of itself to the queue.
    /// </summary>
    [Journey]
    public void A_notice_brought_up_around_the_queue_fails_the_round()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        static string AroundTheQueue(int action)
        {
            if (action == 1)
                LoadManager.GetBundleAsset<SceneObject>("town/ui", nameof(TipPowerUpV2))?.Copy(MainController.instance?.Object);
            return "wait 2";
        }

        var failure = Assert.Throws<XunitException>(() => Run(game, new Monkey(game, 1, cutOdds: null), 3, AroundTheQueue));
        Assert.Contains("A notice of PowerRise came up around the queue of owed notices", failure.Message);
    }

    /// <summary>
    /// A request whose link is cut four times running waits out a time-out each time before the game links up anew and
    /// sends it again: longer than a block in all, but it is answered in the end, and no stretch between new links is one.
    /// </summary>
    [Journey]
    public void A_request_cut_four_times_running_is_answered_and_is_no_block()
    {
        const int Cuts = 4;
        using var game = Game.Start(PlayerStart.Veteran);
        game.WaitFor(() => MainController.instance is not null && Monkey.Blocks().Length == 0);
        var (sent, answered, waited, longest) = (0, false, 0f, 0f);
        var watch = new BlockWatch();
        void CutAgain(string command)
        {
            if (command == "Mail.MyMails" && sent++ < Cuts)
                game.Server.CutLinkAt(command, afterCarryingOut: false);
        }

        SocketServer.SentAwaited += CutAgain;
        Log.Written += watch.Heard;
        try
        {
            SocketController.api("Mail.MyMails", [], _ => answered = true);
            game.WaitFor(
                () =>
                {
                    var isBlocked = Monkey.Blocks().Length > 0;
                    watch.Observe(isBlocked, Time.UnscaledDelta);
                    (waited, longest) = (waited + (isBlocked ? Time.UnscaledDelta : 0), MathF.Max(longest, watch.For));
                    return answered;
                },
                seconds: 4 * LongestBlock);
        }
        finally
        {
            SocketServer.SentAwaited -= CutAgain;
            Log.Written -= watch.Heard;
        }

        Assert.Equal(Cuts + 1, sent);
        Assert.True(waited > LongestBlock, $"The waiting sign stood {waited:0} s.");
        Assert.True(longest < LongestBlock, $"A stretch without a new link lasted {longest:0} s.");
    }

    /// <summary>
    /// A pack whose link was cut before the server heard of it is asked again under its own signature once the game links up
    /// anew, in a later action; a tap then that buys the pack again once that answer is in is the player's second purchase,
    /// not the first bought twice. Two purchases sent in one action are still caught.
    /// </summary>
    [Journey]
    public void A_purchase_owed_by_an_earlier_action_and_one_bought_after_its_answer_are_no_double()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.WaitFor(() => MainController.instance is not null && Monkey.Blocks().Length == 0);
        var pack = DataPort.charge.GetListBaseCharge()[0].id;
        void Buy(Action<JsonValue> answered) => ChargeOffers.Buy("Recharge.RechargeRMB", new() { ["id"] = pack }, answered);

        // As a tap would, the purchases go out in the action's own frames: the second once the first is answered.
        string BuyTwiceInTheAction()
        {
            void Once()
            {
                game.FramePlayed -= Once;
                Buy(_ => Buy(_ => { }));
            }

            game.FramePlayed += Once;
            return "wait 4";
        }

        // The first is lost with its link in the first action, and asked again when the game links up anew in the second.
        string OwedThenBoughtAgain(int action)
        {
            if (action > 0)
            {
                SocketServer.ReConnectE();
                return "wait 4";
            }

            game.Server.CutLinkAt("Recharge.RechargeRMB", afterCarryingOut: false);
            return BuyTwiceInTheAction();
        }

        var monkey = new Monkey(game, 1, cutOdds: null);
        Run(game, monkey, 2, OwedThenBoughtAgain);
        Assert.Equal(2, game.Server.CarriedOut.Count(command => command == "Recharge.RechargeRMB"));

        var failure = Assert.Throws<XunitException>(() => Run(game, monkey, 1, _ => BuyTwiceInTheAction()));
        Assert.Contains("Recharge.RechargeRMB was carried out 2 times for one action.", failure.Message);
    }

    /// <summary>
    /// The monkey may log out and make an account of its own at the login: the end compares the client with the account that
    /// is logged in then.
    /// </summary>
    [Journey]
    public void The_end_compares_the_client_with_the_account_logged_in_then()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, GivesVeterans = true });
        MainController.OpenUI("Options");
        game.Tap("btnLogout").TapText("OK").WaitForView("Account.Init");
        game.Register("stranger", "password1").WaitForView("Account.Start").EnterZone();
        game.WaitFor(() => MainController.instance is not null);
        Assert.NotEqual(game.OnServer(player => player.Uid), DataPort.user.data.uid);
        AssertClientAgreesWithServer(game);

        DataPort.user.data.gold++;
        Assert.ThrowsAny<XunitException>(() => AssertClientAgreesWithServer(game));
    }

    /// <summary>
    /// A monkey that ends logged out is logged in again, with the account that the cover offers or else with the one that it
    /// began with, and the client compared with that account.
    /// </summary>
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_logs_in_again_when_the_monkey_has_logged_out(bool madeAnAccount)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, GivesVeterans = true });
        void LogOut()
        {
            MainController.OpenUI("Options");
            game.Tap("btnLogout").TapText("OK").WaitForView("Account.Init");
        }

        LogOut();
        var uid = game.Account.Uid;
        if (madeAnAccount)
        {
            game.Register("stranger", "password1").WaitForView("Account.Start").EnterZone();
            game.WaitFor(() => MainController.instance is not null);
            uid = DataPort.user.data.uid;
            LogOut();
            game.Tap("Account.Init/Accounts");
            Assert.True(game.Sees("Account.Init/Accounts/Backdrop"));
        }

        AssertClientAgreesWithServer(game);
        Assert.Equal(uid, DataPort.user.data.uid);
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith(madeAnAccount ? "whom the cover offers." : "with whom it began."));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Monkey found the holdings"));

        DataPort.user.data.gold++;
        Assert.ThrowsAny<XunitException>(() => AssertClientAgreesWithServer(game));
    }

    /// <summary>
    /// A monkey that made an account and stopped in its tale, before its hero was chosen, chooses one at the end, and the
    /// client is compared with that new player.
    /// </summary>
    [Journey]
    public void The_end_chooses_the_hero_of_an_account_that_the_monkey_made()
    {
        using var game = Game.Start().Tap("btnVisitor").EnterZone().WaitFor("Tale", seconds: 40);
        AssertClientAgreesWithServer(game);
        Assert.NotEqual(0, DataPort.user.data.roleId);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Monkey found the holdings"));
    }

    /// <summary>
    /// A monkey that made a visitor's account and stopped on the cover, with the day's announcements over its button, enters
    /// with that account at the end: past the announcements, through its tale, and on to its hero.
    /// </summary>
    [Journey]
    public void The_end_enters_with_an_account_that_the_monkey_made_and_never_played()
    {
        using var game = Game.Start().Tap("btnVisitor").WaitForView("Account.Start");
        Cover.instance!.OnClickNotice();
        game.WaitFor("Notice");
        AssertClientAgreesWithServer(game);
        Assert.NotEqual(0, DataPort.user.data.roleId);
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Monkey found the holdings"));
    }

    /// <summary>A monkey whose last back key asked whether to leave the game, over the choice of heroes, stays and chooses.</summary>
    [Journey]
    public void The_end_stays_in_the_game_when_the_last_back_key_asked_to_leave_it()
    {
        using var game = Game.Start().Tap("btnVisitor").EnterZone().Tap("btnSkip").WaitFor("ChooseRole", seconds: 40).Wait(4);
        game.Back().WaitFor("TipExitGame");
        AssertClientAgreesWithServer(game);
        Assert.NotEqual(0, DataPort.user.data.roleId);
    }

    static void Play(Game game, Monkey monkey, int seed, int actions)
    {
        Run(game, monkey, actions);
        Log.Info($"Monkey reached {monkey.Reached.Count} views: {string.Join(", ", monkey.Reached.Order())}");

        game.Picture($"monkey-{seed}");
        AssertClientAgreesWithServer(game);
        FinishTheTutorial(game);
    }

    /// <summary>Plays the monkey's actions. The cuts end with its play: none lined up is left to fall into what follows.</summary>
    /// <param name="script">Names each action, such as "wait 4", in place of the monkey's own choice.</param>
    static void Run(Game game, Monkey monkey, int actions, Func<int, string>? script = null)
    {
        SocketServer.SentAwaited += monkey.Sent;
        Log.Written += monkey.Heard;
        game.FramePlayed += monkey.CheckBlock;
        try
        {
            for (var i = 0; i < actions; i++)
                monkey.Act(i, script?.Invoke(i));
        }
        finally
        {
            SocketServer.SentAwaited -= monkey.Sent;
            Log.Written -= monkey.Heard;
            game.FramePlayed -= monkey.CheckBlock;
            game.Server.CallOffTrouble();
        }
    }

    /// <summary>
    /// Once the game has come to rest it shows what the server holds for whichever account is logged in then. A stamina
    /// renewal lost with a link is only asked again a minute later, so the rest is that long; a rest in which the game
    /// links up again is followed by another, a few at most. No cut falls into it.
    /// </summary>
    static void AssertClientAgreesWithServer(Game game)
    {
        Rest(game);
        if (!IsLoggedIn && IsMakingAHero(game))
        {
            ChooseTheHero(game);
            Rest(game);
        }

        if (!IsLoggedIn)
        {
            LogInAgain(game);
            Rest(game);
        }

        // Logged in again and at rest, a game that stands logged out once more has lost its player: no seed passes unchecked.
        if (!IsLoggedIn)
            throw new XunitException("No account is logged in at the end, even after logging in again, so no holdings could be compared.");

        Holdings.Of(game).AssertAgrees();
        Log.Info($"Monkey found the holdings of player {DataPort.user.data.uid} alike on both sides.");
    }

    static bool IsLoggedIn => GameVO.status is GameStatus.InGame && DataPort.user.IsLoaded;

    static void Rest(Game game)
    {
        const int Rest = 75, MostRests = 4;
        int Links() => game.Logged.Count(entry => entry.Message.StartsWith(">> Connect to"));
        for (var (rests, links) = (0, -1); rests < MostRests && links != Links(); rests++)
        {
            links = Links();
            game.Wait(Rest);
        }
    }

    /// <summary>A new account's player has yet to be made: its tale is told, or its hero is being chosen.</summary>
    static bool IsMakingAHero(Game game) => game.Sees("Tale") || game.Sees("ChooseRole");

    /// <summary>The monkey's last back key may have left the question whether to leave the game open: it stays.</summary>
    static void KeepPlaying(Game game)
    {
        if (TipExitGameController.Instance is { Object.IsActive: true })
            game.Tap("TipExitGame/btnCancel").WaitUntilGone("TipExitGame");
    }

    /// <summary>
    /// A monkey that has made an account and ends before its hero is chosen chooses the hero in front and sets out, as a
    /// player would, and so logs in with that account.
    /// </summary>
    static void ChooseTheHero(Game game)
    {
        Log.Info("Monkey chooses the hero of the account that it made, and sets out.");

        // The tale is long; a player who has come this far skips it once it lets them.
        KeepPlaying(game);
        game.WaitFor(() => game.Sees("Tale/btnSkip") || game.Sees("ChooseRole"), seconds: 40, what: "the tale's skip or the heroes");
        if (game.Sees("Tale/btnSkip"))
            game.Tap("Tale/btnSkip");

        game.WaitFor("ChooseRole", seconds: 40).Wait(4);
        KeepPlaying(game);
        game.Tap("btnStart");
        game.WaitFor(() => IsLoggedIn, seconds: 40, what: "the new player to be logged in");
    }

    /// <summary>
    /// A monkey that has logged out comes back as a player would: with the account and password that the cover's form offers,
    /// such as a visitor's account that the monkey made, or else with the account that the journey began with, by its key. A
    /// new account's player is made first, as <see cref="ChooseTheHero"/> does.
    /// </summary>
    static void LogInAgain(Game game)
    {
        game.WaitFor(() => Cover.instance is not null, what: "the cover");
        KeepPlaying(game);

        var cover = Cover.instance!;
        if (!game.Sees("Account.Start/btnEnter"))
        {
            cover.ShowView(CoverView.Init);
            game.WaitForView("Account.Init");

            // The list of remembered accounts may stand open over the form, as the monkey left it.
            if (game.Sees("Account.Init/Accounts/Backdrop"))
                game.Tap("Account.Init/Accounts/Backdrop");

            var form = (game.Find<InputField>("Account.Init/Username").Value, game.Find<InputField>("Account.Init/Password").Value);
            if (form is ({ Length: > 0 }, { Length: > 0 }))
            {
                Log.Info($"Monkey logs in again as {form.Item1}, whom the cover offers.");
                game.Tap("btnLogin");
            }
            else
            {
                Log.Info($"Monkey logs in again as player {game.Account.Uid}, with whom it began.");
                Arrival.RememberLogin(game.Account);
                SDK.Instance.Resume(game.Account.OpenId, game.Account.SessionKey);
                cover.GetServers(game.Account.OpenId, game.Account.SessionKey);
            }

            game.WaitForView("Account.Start");
        }

        // The day's announcements open over the cover when they are due, and stand in front of its button.
        game.Wait(1);
        if (game.Sees("Notice/btnOk"))
            game.Tap("Notice/btnOk").WaitUntilGone("Notice");

        // The account may be a visitor's that the monkey made and never played: it begins with the tale and its hero.
        game.EnterZone().WaitFor(() => MainController.instance is not null || IsMakingAHero(game), what: "the town or the tale");
        if (IsMakingAHero(game))
            ChooseTheHero(game);
    }

    /// <summary>
    /// Whatever the monkey has done, a player who now does what the tutorial shows gets through it, as far as the lesson on
    /// equipment, whose screens the game does not have.
    /// </summary>
    static void FinishTheTutorial(Game game)
    {
        const string EquipmentLesson = "装备按钮";
        if (!TeachStepManage.IsTeach())
            return;

        KeepPlaying(game);

        new Pupil(game).PlayUntil(() => !TeachStepManage.IsTeach() || Pupil.Asked == EquipmentLesson);
    }

    /// <summary>
    /// How long the screen has stood blocked. A lost link costs the waiting sign one time-out of its request before the game
    /// links up anew and sends it again, and under many cuts the new link may be lost too: a wait counts from the last time
    /// the game linked up, so that only a game that has stopped trying is blocked. A block that no link lifts, such as a
    /// tutorial overlay without a hole, is watched with <paramref name="restartsOnNewLink"/> off: it counts however often the
    /// game links up meanwhile.
    /// </summary>
    internal sealed class BlockWatch(bool restartsOnNewLink = true)
    {
        int links, linksCounted;

        /// <summary>The seconds blocked since the block began or the game last linked up, whichever came later.</summary>
        public float For { get; private set; }

        public void Heard(LogEntry entry)
        {
            if (entry.Message.StartsWith(">> Connect to", StringComparison.Ordinal))
                links++;
        }

        public void Observe(bool isBlocked, float seconds)
        {
            For = isBlocked && (links == linksCounted || !restartsOnNewLink) ? For + seconds : 0;
            linksCounted = links;
        }
    }

    /// <param name="cutOdds">
    /// One request in this many that the game sends and awaits an answer to has its link cut under it, before the server hears
    /// it or after it has acted on it; none without.
    /// </param>
    sealed class Monkey(Game game, int seed, int? cutOdds)
    {
        /// <summary>
        /// Now and then the monkey puts the game down for up to this many hours and comes back to it, so that its play falls
        /// into every hour of the day, and into the events that open only at some.
        /// </summary>
        const int MostHoursAway = 4;

        /// <summary>One control in this many that the monkey picks is held rather than tapped, this long.</summary>
        const int HoldOdds = 10;
        const float HoldSeconds = 1;

        /// <summary>The requests that buy something without the store.</summary>
        static readonly string[] Purchases =
            ["Recharge.RechargeRMB", "Recharge.RechargeMonthCard", "Recharge.RechargeExtremeCard", "RechargeGift.TestBuy"];

        readonly Random random = new(seed);

        // Cuts are drawn from a stream of their own as each request goes out, so that a seed plays the same taps and cuts the
        // same requests every time, whenever the server gets to them.
        readonly Random cutter = new(~seed);
        readonly Queue<string> lastActions = [];
        readonly Pupil pupil = new(game);
        readonly ControlPicker picker = new(new Random(-seed));
        readonly BlockWatch blocked = new(), overlaid = new(restartsOnNewLink: false);
        int index;

        /// <summary>The views that have stood on screen, by name.</summary>
        public HashSet<string> Reached { get; } = [];

        /// <summary>Carries out the action named, such as "wait 4", or else one of the monkey's choosing.</summary>
        public void Act(int index, string? named = null)
        {
            this.index = index;
            var action = named ?? Choose();
            Remember($"{index}: {action}");
            try
            {
                var (carriedOut, owed) = (game.Server.CarriedOut.Written, Purchases.Where(SocketServer.Awaits).ToHashSet());
                Perform(action);
                Settle();
                CheckBoughtOnce(game.Server.CarriedOut.Since(carriedOut), owed);
            }
            catch (XunitException failure)
            {
                throw new XunitException($"Seed {seed}, after {string.Join("; ", lastActions)}:\n{failure.Message}");
            }
        }

        public void Heard(LogEntry entry)
        {
            blocked.Heard(entry);
            overlaid.Heard(entry);
        }

        /// <summary>The game hands a request that awaits its answer to the link; it has not left the client yet.</summary>
        public void Sent(string command)
        {
            if (cutOdds is not { } odds || cutter.Next(odds) != 0)
                return;

            var isAfter = cutter.Next(2) == 0;
            game.Server.CutLinkAt(command, isAfter);
            Remember($"{index}: cut the link {(isAfter ? "after" : "before")} {command}");
        }

        // Now and then the monkey does what the game shows, or it would never leave the first fight's lessons nor win a
        // fight. Most taps go to what can be tapped on top, so that it goes deeper than the first screens; the rest fall
        // anywhere, on the town's ground and its folk as on the gaps between buttons.
        string Choose()
        {
            var roll = random.Next(100);
            if (roll < 20 && IsLed)
                return "heed";

            // A player holds a control now and then, as a long press shows what a head or an item is.
            if (roll < 60 && picker.Pick() is { } control)
                return $"{(random.Next(HoldOdds) == 0 ? "hold" : "tap")} {Format(control.Middle)}";

            return roll switch
            {
                < 75 => $"tap {RandomPoint()}",
                < 86 => $"drag {RandomPoint()} {RandomPoint()}",
                < 93 => "back",
                < 99 => $"wait {1 + random.Next(4)}",
                _ => $"later {1 + random.Next(MostHoursAway)}",
            };
        }

        void Perform(string action)
        {
            var words = action.Split(' ', 2);
            switch (words[0])
            {
                case "tap":
                    game.TapAt(ParsePoint(words[1]));
                    break;
                case "drag":
                    var ends = words[1].Split(' ');
                    game.Drag(ParsePoint(ends[0]), ParsePoint(ends[1]), frames: 4 + random.Next(12));
                    break;
                case "back":
                    game.PressKey(Key.Escape);
                    break;
                case "wait":
                    game.Wait(int.Parse(words[1]));
                    break;
                case "hold":
                    var point = ParsePoint(words[1]);
                    game.Press(point).Wait(HoldSeconds).Release(point);
                    break;
                case "later":
                    game.SkipTime(TimeSpan.FromHours(int.Parse(words[1])));
                    break;
                case "heed":
                    pupil.Act();
                    break;
            }
        }

        // The next action comes after a short look at the screen, as a person's would.
        void Settle()
        {
            game.Step(1 + random.Next(15));
            CheckWallet();
            NoteViews();
        }

        void NoteViews()
        {
            if (UIViewManager.IsDestroy())
                return;

            foreach (var view in UIViewManager.instance.managedViews)
            {
                if (view.IsAlive() && view.viewState is ViewState.Show && Query.IsShown(view.Object)
                    && Reached.Add(Query.NameOf(view.Object)))
                    Log.Info($"Monkey reached the view {Query.NameOf(view.Object)}");
            }
        }

        /// <summary>
        /// Looks for a block after every frame that the game plays, in the monkey's own waits, holds and drags and in the
        /// pupil's steps as in its looks at the screen, so that the clock of a block runs all the time the block stands.
        /// </summary>
        public void CheckBlock()
        {
            var blocks = Blocks();
            blocked.Observe(blocks.Length > 0, Time.UnscaledDelta);
            overlaid.Observe(blocks.Contains(HolelessOverlay), Time.UnscaledDelta);
            if (MathF.Max(blocked.For, overlaid.For) is var longest and > LongestBlock)
                throw new XunitException($"The screen has been blocked for {longest:0} s: {string.Join(", ", blocks)}. "
                    + $"The request timer is {MsgTimer.singleton?.Describe()}; the {SocketServer.Describe()}.");
        }

        const string HolelessOverlay = "a tutorial overlay with no hole";

        /// <summary>
        /// What now keeps the player's touches from the game, if anything. The question whether to leave stands over all and
        /// takes its answer while the game stands still under it, so nothing under it is a block while it is asked.
        /// </summary>
        public static string[] Blocks() => TipExitGameController.Instance is { Object.IsActive: true } ? [] :
            [
                .. MsgTimer.singleton is { isRun: true } ? ["a request awaits its reply"] : Array.Empty<string>(),
                .. Tip_Block.instance is not null ? ["the input blocker"] : Array.Empty<string>(),
                .. LoaderController.instance is not null ? ["a loading screen"] : Array.Empty<string>(),
                .. SocketController.loadingStatus() ? ["the waiting sign"] : Array.Empty<string>(),
                .. UIViewNoTouch.instances is not null ? ["a view that takes no touch"] : Array.Empty<string>(),
                .. Teach.instances is { BlocksTouches: true, Hole: null } ? [HolelessOverlay] : Array.Empty<string>(),
            ];

        /// <summary>
        /// One action is one tap at most, so the server carries out no purchase twice in it: a second would be the first
        /// bought again, as when a request lost with its link went out anew rather than under its own signature. A purchase
        /// that an earlier tap sent and whose answer is still owed is the exception: the game asks it again under its own
        /// signature once it links up anew, which may fall into this action, beside what this action's tap buys once that
        /// answer is in.
        /// </summary>
        /// <param name="owed">The purchases that awaited their answers as the action began.</param>
        static void CheckBoughtOnce(IEnumerable<string> carriedOut, IReadOnlySet<string> owed)
        {
            if (carriedOut.Where(Purchases.Contains).GroupBy(command => command)
                .FirstOrDefault(group => group.Count() > (owed.Contains(group.Key) ? 2 : 1)) is { } twice)
                throw new XunitException($"{twice.Key} was carried out {twice.Count()} times for one action.");
        }

        static void CheckWallet()
        {
            var user = DataPort.user.data;
            if (user.gold < 0 || user.spar < 0 || user.action < 0)
                throw new XunitException($"A wallet fell below zero: {user.gold} gold, {user.spar} spar, {user.action} stamina.");
        }

        /// <summary>Whether a lesson's hole is open or a fight is on, in which a pupil knows what to do.</summary>
        static bool IsLed => Teach.instances is { Hole: not null }
            || GameInfo.isStartFight && !GameInfo.isFightEnd && FightEntrance.MainPlayer.IsAlive();

        string RandomPoint() => Format(new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height));

        static string Format(Vector2 point) => $"{point.X:0},{point.Y:0}";

        static Vector2 ParsePoint(string text)
        {
            var parts = text.Split(',');
            return new Vector2(float.Parse(parts[0]), float.Parse(parts[1]));
        }

        void Remember(string action)
        {
            var user = DataPort.user.data;
            Log.Info($"Monkey {action} (step {user.teachID}, level {user.lv}, confirmed {user.oldLv})");
            lastActions.Enqueue(action);
            if (lastActions.Count > 12)
                lastActions.Dequeue();
        }
    }
}
