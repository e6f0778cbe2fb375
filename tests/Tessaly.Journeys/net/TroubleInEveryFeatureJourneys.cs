using System.Text.Json.Nodes;
using Tessaly.Client.City;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Every feature, entered from the town as a player enters it, has the requests that its screens send met by each kind of
/// trouble that a link or a server can bring: the link cut before the server hears the request or after it has acted, the
/// answer held back, or a reply broken as the reply journeys break them. Each time the game plays on with nothing blocked,
/// the server hears the request once, neither lost nor twice, and after a lost link client and server agree on what the
/// player has. A broken reply is reported, and what it lacked reaches the client with the next login, after which they agree.
/// </summary>
public sealed class TroubleInEveryFeatureJourneys
{
    /// <summary>How many requests of a feature meet trouble, one after another; TROUBLE_REQUESTS=n for more.</summary>
    const int TroubledRequests = 6;

    /// <summary>How many taps the player makes in a feature, at most, to get that many requests out of it.</summary>
    const int MostTaps = 120;

    /// <summary>A screen may stay blocked this long, in the game's seconds, while the game mends the trouble.</summary>
    const float LongestBlock = 40;

    const string Prompt = "TipDialogTop/btnEnter";

    /// <summary>The ways in which a request meets trouble, taken in turn.</summary>
    enum Way { CutBefore, CutAfter, Withheld, RecordsAreText, NumbersAreWords }

    /// <summary>
    /// What the game asks by itself on its timers, beside what the link counts as its background: it may ask again while
    /// the trouble is mended, under a new signature, which is no request carried out twice.
    /// </summary>
    static readonly string[] OnTimers = ["ActionGet.getActionData", "Fight.UpdateFight", "Mail.MyMails"];

    /// <summary>What is reported when a broken reply's key is loaded; nothing else may fail.</summary>
    static readonly string[] Reported = ["not records", "plenty"];

    /// <summary>The feature's way in from the town: the buttons tapped in turn.</summary>
    public static TheoryData<string, string[]> Entries => new()
    {
        { "stages, by the main mission", ["Tab3_Click"] },
        { "login, the player's card", ["Portrait"] },
        { "shop, VIP", ["BtnVip_Click"] },
        { "heroes", ["BtnHero_Click"] },
        { "heroes, the role", ["BtnRole_Click"] },
        { "guide", ["BtnMission_Click"] },
        { "artifacts", ["BtnEquip_Click"] },
        { "social, chat", ["BtnTalk_Click"] },
        { "gacha", ["Card_Click"] },
        { "shop", ["Shop_Click"] },
        { "shop, first gift", ["BtnFirstRecharge_Click"] },
        { "farm", ["BtnFarm_Click"] },
        { "guild", ["Guild_Click"] },
        { "trials: tower, ladder, lairs", ["ActCopy_Click"] },
        { "activities", ["ActivS_Click", "Activity_Click"] },
        { "activities, carnival", ["NewHappy_Click"] },
        { "activities, sign-in", ["ActivS_Click", "Sign_Click"] },
        { "plans", ["ActivS_Click", "ActivityYY_Click"] },
        { "plans, raffle", ["ActivS_Click", "ActivitySingleSnatch_Click"] },
        { "city, news", ["ActivS_Click", "NoticeAct_Click"] },
        { "bag", ["BtnMenu_Click", "btnBag_Click"] },
        { "social, mail", ["BtnMenu_Click", "btnMail_Click"] },
        { "social, friends", ["BtnMenu_Click", "btnSocial_Click"] },
        { "pvp, rankings", ["BtnMenu_Click", "btnRanking_Click"] },
        { "wardrobe, costumes", ["BtnMenu_Click", "btnDressup_Click"] },
        { "wardrobe, mounts", ["BtnMenu_Click", "btnRide_Click"] },
        { "cards, titles", ["BtnMenu_Click", "btnTitle_Click"] },
        { "farm, maids", ["BtnMenu_Click", "btnMaid_Click"] },
        { "forge", ["BtnMenu_Click", "btnForge_Click"] },
        { "cards, bestiary", ["BtnMenu_Click", "btnMonsterCard_Click"] },
        { "guide, advice", ["BtnMenu_Click", "btnGuide_Click"] },
    };

    [Journey]
    [MemberData(nameof(Entries))]
    public void Trouble_under_a_features_requests_leaves_it_playable_with_nothing_lost_or_doubled(
        string feature, string[] entry)
    {
        var seed = Entries.Select(row => (string)row[0]).ToList().IndexOf(feature) + 1;
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Seed = seed });
        foreach (var text in Reported)
            game.ExpectFault(text);

        game.Wait(2);
        foreach (var button in entry)
            game.Tap(button).Wait(1);

        var troubled = new Errand(game, seed).Run(Wanted());
        if (Environment.GetEnvironmentVariable("MONKEY_TRACE") is { } folder)
            File.WriteAllLines(Path.Combine(folder, $"trouble-{seed}.txt"), [feature, .. troubled.Select(done => $"{done}")]);

        Assert.True(troubled.Count > 0, $"Nothing in {feature} sent a request in {MostTaps} taps: "
            + string.Join(", ", game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("The errand"))));

        // What a broken reply lacked reaches the client with the next login: then it holds what the server holds. Taps that
        // led out of the player's account leave no login for the next start.
        if (troubled.Exists(trouble => trouble.Way >= Way.RecordsAreText) && Errand.IsThePlayers(game))
            game.Restart(again => Errand.AssertAgrees(again.Wait(2)));
    }

    static int Wanted() =>
        int.TryParse(Environment.GetEnvironmentVariable("TROUBLE_REQUESTS"), out var wanted) && wanted > 0
            ? wanted
            : TroubledRequests;

    static bool IsLogin(string command) =>
        command.StartsWith("World.", StringComparison.Ordinal) || command == SocketController.LoginCommand;

    /// <summary>A request that met trouble.</summary>
    sealed record Troubled(string Command, Way Way)
    {
        public override string ToString() => $"{Command} ({Way})";
    }

    /// <summary>A player who taps what a feature offers, and a server whose link or replies fail under each request.</summary>
    sealed class Errand(Game game, int seed)
    {
        readonly Random random = new(seed);
        readonly ControlPicker picker = new(new Random(-seed));
        readonly List<Troubled> troubled = [];
        Troubled? pending;

        // How often the server had heard the troubled request's command when it was sent.
        int before;

        public List<Troubled> Run(int wanted)
        {
            SocketServer.SentAwaited += Meet;
            try
            {
                for (var taps = 0; taps < MostTaps && troubled.Count < wanted; taps++)
                {
                    TapSomething();
                    game.Step(1 + random.Next(10));
                    if (pending is { } trouble)
                        Mend(trouble);
                }
            }
            finally
            {
                SocketServer.SentAwaited -= Meet;
                game.Server.CallOffTrouble();
                NetChannel.HoldsClock = true;
            }

            return troubled;
        }

        /// <summary>Once the game is logged in as the journey's player, it shows what the server holds.</summary>
        public static void AssertAgrees(Game game)
        {
            if (IsThePlayers(game))
                Holdings.Of(game).AssertAgrees();
        }

        public static bool IsThePlayers(Game game) => GameVO.status is GameStatus.InGame && DataPort.user.IsLoaded
            && DataPort.user.data.uid == game.OnServer(player => player.Uid);

        // The next request that awaits its answer meets the next way of trouble, unless one is still being mended. What the
        // game asks by itself on its timers is left alone, and so are the town's walks, which the next walk overtakes, and
        // the way back in from the cover, whose requests a lost link sends again under new signatures by design.
        void Meet(string command)
        {
            Log.Info($"The errand sees {command}{(pending is null ? "" : " while mending")}");
            if (pending is not null || SocketServer.IsBackground(command) || OnTimers.Contains(command)
                || command.StartsWith("W.", StringComparison.Ordinal) || IsLogin(command))
                return;

            var way = (Way)((troubled.Count + seed) % Enum.GetValues<Way>().Length);
            pending = new Troubled(command, way);
            before = game.Server.Heard.Count(heard => heard == command);
            switch (way)
            {
                case Way.CutBefore or Way.CutAfter:
                    game.Server.CutLinkAt(command, way is Way.CutAfter);
                    break;
                case Way.Withheld:
                    // The clock runs on while the answer is awaited, into the time-out.
                    NetChannel.HoldsClock = false;
                    game.Server.WithholdAnswer(command);
                    break;
                case Way.RecordsAreText:
                    game.Server.RewriteReply(command, RecordsAsText);
                    break;
                case Way.NumbersAreWords:
                    game.Server.RewriteReply(command, NumbersAsWords);
                    break;
            }
        }

        void Mend(Troubled trouble)
        {
            try
            {
                PlayOn();
                Assert.True(game.Server.IsTroubleSpent, "The troubled request never reached the server.");
                Assert.Equal(before + 1, game.Server.Heard.Count(heard => heard == trouble.Command));
                if (trouble.Way < Way.RecordsAreText)
                    AssertAgrees(game);
            }
            catch (XunitException failure)
            {
                throw new XunitException($"After {trouble}, following {string.Join("; ", troubled)}:\n{failure.Message}");
            }

            NetChannel.HoldsClock = true;
            troubled.Add(trouble);
            pending = null;
        }

        /// <summary>Waits until nothing is on its way and nothing blocks the screen, answering the retry prompt if it asks.</summary>
        void PlayOn()
        {
            var blocked = 0f;
            for (var prompts = 0; ; prompts++)
            {
                game.WaitFor(() =>
                {
                    var isBlocked = MsgTimer.singleton is { isRun: true } || Tip_Block.instance is not null
                        || LoaderController.instance is not null || SocketController.loadingStatus();
                    blocked = isBlocked ? blocked + Time.UnscaledDelta : 0;
                    Assert.True(blocked < LongestBlock, "The screen stays blocked.");
                    return game.Sees(Prompt) || !isBlocked && !SocketServer.IsCalling && game.Server.IsTroubleSpent;
                }, 2 * LongestBlock, "the game to mend the trouble");
                if (!game.Sees(Prompt))
                    break;

                Assert.True(prompts < 3, "The prompt came back again and again.");
                game.Tap(Prompt).Wait(1);
            }

            game.Wait(1);
        }

        void TapSomething()
        {
            if (picker.Pick() is not var (path, middle))
                return;

            Log.Info($"The errand taps {path}");
            game.TapAt(middle);
        }
    }

    /// <summary>Every list of player records in the reply becomes a text; without one, so does the player's own record.</summary>
    static JsonObject RecordsAsText(JsonObject content)
    {
        string[] records = [.. content.Where(pair => pair.Key.StartsWith("user_", StringComparison.Ordinal)
            && pair.Value is JsonArray or JsonObject).Select(pair => pair.Key)];
        foreach (var key in records.DefaultIfEmpty("user"))
            content[key] = "lost";

        return content;
    }

    /// <summary>The player's gold and spar come as words.</summary>
    static JsonObject NumbersAsWords(JsonObject content)
    {
        var user = content["user"] as JsonObject ?? [];
        (user["gold"], user["spar"]) = ("plenty", "plenty");
        content["user"] = user;
        return content;
    }
}
