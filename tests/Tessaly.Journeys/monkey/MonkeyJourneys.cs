using Tessaly.Client.Guide;
using Tessaly.Client.Town;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Random taps, drags and back keys from a player who reads nothing. The game must never fail, never stay blocked, never
/// let a wallet fall below zero, and afterwards still lead a player who follows it through its tutorial. A short round runs
/// with every test; MONKEY_ACTIONS sets a longer one, and MONKEY_ROUND=n plays the seeds 4n+1 to 4n+4 in place of 1 to 4. A
/// failure names its seed. MONKEY_CUTS also cuts the link now and then (MONKEY_CUTS=n: under one request in n), and asks
/// that client and server agree at the end.
/// MONKEY_TRACE names a folder in which each seed leaves the game's whole log, with the monkey's actions among its lines.
/// </summary>
public sealed class MonkeyJourneys
{
    const int ShortRound = 250;

    /// <summary>A loading screen or a waiting sign may stand this long, in the game's seconds, and no longer.</summary>
    const float LongestBlock = 30;

    [Journey]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, true, true)]
    public void Random_play_never_breaks_blocks_or_overspends(int seed, bool isVeteran, bool isSecondEdition)
    {
        if (int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ROUND"), out var round))
            seed += 4 * round;

        using var game = Game.Start(new GameOptions
        {
            Player = isVeteran ? PlayerStart.Veteran : PlayerStart.Newcomer,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
            Seed = seed,
        });
        try
        {
            Play(game, seed);
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("MONKEY_TRACE") is { } folder)
                File.WriteAllLines(Path.Combine(folder, $"monkey-{seed}.log"),
                    [.. game.Logged.Select(entry => $"{entry}"), "Carried out by the server:", .. game.Server.CarriedOut]);
        }
    }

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

    static void Play(Game game, int seed)
    {
        var actions = int.TryParse(Environment.GetEnvironmentVariable("MONKEY_ACTIONS"), out var wanted) ? wanted : ShortRound;
        Run(game, new Monkey(game, seed, Monkey.CutOddsWanted), actions);

        game.Picture($"monkey-{seed}");
        if (Monkey.CutOddsWanted is not null)
            AssertClientAgreesWithServer(game);

        FinishTheTutorial(game);
    }

    // The cuts end with the monkey's play: none lined up is left to fall into what follows.
    static void Run(Game game, Monkey monkey, int actions)
    {
        SocketServer.SentAwaited += monkey.Sent;
        try
        {
            for (var i = 0; i < actions; i++)
                monkey.Act(i);
        }
        finally
        {
            SocketServer.SentAwaited -= monkey.Sent;
            game.Server.CallOffTrouble();
        }
    }

    /// <summary>
    /// Once the game has come to rest it shows what the server holds, unless the monkey has changed accounts. A stamina
    /// renewal lost with a link is only asked again a minute later, so the rest is that long; a rest in which the game
    /// links up again is followed by another, a few at most. No cut falls into it.
    /// </summary>
    static void AssertClientAgreesWithServer(Game game)
    {
        const int Rest = 75, MostRests = 4;
        int Links() => game.Logged.Count(entry => entry.Message.StartsWith(">> Connect to"));
        for (var (rests, links) = (0, -1); rests < MostRests && links != Links(); rests++)
        {
            links = Links();
            game.Wait(Rest);
        }

        if (GameVO.status is GameStatus.InGame && DataPort.user.IsLoaded
            && DataPort.user.data.uid == game.OnServer(player => player.Uid))
            Holdings.Of(game).AssertAgrees();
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

        if (TipExitGameController.Instance is { Object.IsActive: true })
            game.Tap("TipExitGame/btnCancel");

        new Pupil(game).PlayUntil(() => !TeachStepManage.IsTeach() || Pupil.Asked == EquipmentLesson);
    }

    /// <param name="cutOdds">
    /// One request in this many that the game sends and awaits an answer to has its link cut under it, before the server hears
    /// it or after it has acted on it; none without.
    /// </param>
    sealed class Monkey(Game game, int seed, int? cutOdds)
    {
        const int CutOdds = 150;

        static readonly string? cuts = Environment.GetEnvironmentVariable("MONKEY_CUTS");

        readonly Random random = new(seed);

        // Cuts are drawn from a stream of their own as each request goes out, so that a seed plays the same taps and cuts the
        // same requests every time, whenever the server gets to them.
        readonly Random cutter = new(~seed);
        readonly Queue<string> lastActions = [];
        float blockedFor;
        int index;

        /// <summary>The odds that MONKEY_CUTS asks for: its number, or a cut in 150 without one.</summary>
        public static int? CutOddsWanted => cuts is null ? null : int.TryParse(cuts, out var odds) && odds > 0 ? odds : CutOdds;

        public void Act(int index)
        {
            this.index = index;
            var action = Choose();
            Remember($"{index}: {action}");
            try
            {
                Perform(action);
                Settle();
            }
            catch (XunitException failure)
            {
                throw new XunitException($"Seed {seed}, after {string.Join("; ", lastActions)}:\n{failure.Message}");
            }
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

        string Choose()
        {
            var roll = random.Next(100);
            var controls = roll < 45 ? TappableControls() : [];
            if (controls.Count > 0)
                return $"tap {controls[random.Next(controls.Count)]}";

            return roll switch
            {
                < 70 => $"tap {RandomPoint()}",
                < 82 => $"drag {RandomPoint()} {RandomPoint()}",
                < 92 => "back",
                _ => $"wait {1 + random.Next(4)}",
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
            }
        }

        // The next action comes after a short look at the screen, as a person's would.
        void Settle()
        {
            var frames = 1 + random.Next(15);
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                CheckBlock();
            }

            CheckWallet();
        }

        void CheckBlock()
        {
            string[] blocks =
            [
                .. MsgTimer.singleton is { isRun: true } ? ["a request awaits its reply"] : Array.Empty<string>(),
                .. Tip_Block.instance is not null ? ["the input blocker"] : Array.Empty<string>(),
                .. LoaderController.instance is not null ? ["a loading screen"] : Array.Empty<string>(),
                .. SocketController.loadingStatus() ? ["the waiting sign"] : Array.Empty<string>(),
                .. UIViewNoTouch.instances is not null ? ["a view that takes no touch"] : Array.Empty<string>(),
            ];
            blockedFor = blocks.Length > 0 ? blockedFor + Time.UnscaledDelta : 0;
            if (blockedFor > LongestBlock)
                throw new XunitException($"The screen has been blocked for {blockedFor:0} s: {string.Join(", ", blocks)}. "
                    + $"The request timer is {MsgTimer.singleton?.Describe()}; the {SocketServer.Describe()}.");
        }

        static void CheckWallet()
        {
            var user = DataPort.user.data;
            if (user.gold < 0 || user.spar < 0 || user.action < 0)
                throw new XunitException($"A wallet fell below zero: {user.gold} gold, {user.spar} spar, {user.action} stamina.");
        }

        List<string> TappableControls() => [.. Scenes.FindAll<Control>()
            .Where(control => control.IsLive && Query.IsShown(control.Object) && control.Object.Get<Box>() is not null)
            .Select(control => control.Object.Get<Box>()!.ScreenRect.Center)
            .Where(Screen.Area.Contains)
            .Select(Format)];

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
