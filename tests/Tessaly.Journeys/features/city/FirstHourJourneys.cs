using System.Globalization;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>The first hour as a newcomer plays it, by hand, reading everything that the game tells.</summary>
public sealed class FirstHourJourneys
{
    const int DewdropPath = 1011, ToadstoolRing = 1021, Heroes = 8;

    /// <summary>The level at which the first hour ends, that of Summoning and its guide.</summary>
    const int LastLevel = 5;

    /// <summary>Seconds that a player leaves a fight's result, and the town as it comes, before touching anything.</summary>
    const float RestOnResult = 20, RestInTown = 12;

    /// <summary>
    /// From the title screen, as a guest, a warrior: the tutorial by its holes, Dewdrop Path, the skill learnt, Toadstool Ring
    /// fought by hand, its result coming as in a window, with the clock running while it is on its way; the player leaves
    /// each result and each arrival in town alone for a while, and reads and closes each
    /// notice by a tap once it stands still. Every level comes with its notice, Heroes with its own, a rise after the level
    /// that brought it, and nothing is left owed, in each language and edition.
    /// </summary>
    [Journey]
    [InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_newcomer_who_plays_the_first_hour_by_hand_reads_every_notice_that_it_brings(string? edition, string language)
    {
        using var game = Game.Start(new GameOptions { Language = language, Edition = edition })
            .Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap("btnLeon").Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);
        var (notices, picture) = (new NoticeWatch(game), $"first-hour-{language}");
        var (result, town) = ((FRBase?)null, (MainController?)null);
        var isWindowed = false;
        bool Reads()
        {
            // The fight's end as a window plays it: the clock runs on while the result is on its way.
            if (GameInfo.isFightEnd && Scenes.Find<FRBase>() is null && !isWindowed)
            {
                isWindowed = true;
                NetChannel.HoldsClock = false;
                game.StepAsAWindow(150);
                NetChannel.HoldsClock = true;
                return true;
            }

            isWindowed &= GameInfo.isFightEnd;

            if (Scenes.Find<FRBase>() is { } shown && shown != result)
            {
                result = shown;
                game.Wait(RestOnResult).Picture($"{picture}-result-{DataPort.user.data.lv}");
                return true;
            }

            if (MainController.instance is { } arrived && arrived != town)
            {
                town = arrived;
                game.Wait(RestInTown);
                return true;
            }

            return notices.ReadOne(picture);
        }

        new Pupil(game) { Reads = Reads }.PlayUntil(() => !TeachStepManage.IsTeach());
        game.Wait(RestInTown);
        notices.ReadAll(picture);

        Assert.True(Campaign.IsCleared(DewdropPath) && Campaign.IsCleared(ToadstoolRing), "The tutorial did not lead through both stages.");
        Assert.Equal(3, DataPort.user.data.lv);
        Assert.Equal(
            [
                $"level {Language.Get(213, 1)} → {Language.Get(213, 2)}",
                $"level {Language.Get(213, 2)} → {Language.Get(213, 3)}",
                $"function {Db.Require<Base_openFunc>(Heroes).name2}",
            ],
            notices.Seen.Where(seen => !seen.StartsWith("power ", StringComparison.Ordinal)));
        var lastLevel = notices.Seen.FindLastIndex(seen => seen.StartsWith("function ", StringComparison.Ordinal));
        Assert.True(notices.Seen.Skip(lastLevel).Any(seen => seen.StartsWith("power ", StringComparison.Ordinal)),
            $"No rise after level 3: {string.Join(", ", notices.Seen)}.");
        Assert.DoesNotContain(Enum.GetValues<OwedNoticeKind>(), OwedNotices.Has);
        Assert.Equal(3, game.Server.With(DataPort.user.data.uid, player => player.User.OldLv));
    }

    /// <summary>
    /// The first hour as players play it, from the title screen, as a guest and a warrior: the tutorial by its holes, taps going
    /// on through each fight's end where the fight's taps go, the result's awards tapped, the gentle guides followed, each
    /// notice read a moment and closed, by a tap one time and the back key the next, and the game ended once while the first
    /// notice stands; then on through the wood's next stages, won on Auto, to level 5. Every level and every function that
    /// the levels open is shown and read by the player, and a rise follows each level.
    /// </summary>
    [Journey]
    [InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(null, "zh-TW")]
    [InlineData(GameOptions.SecondEdition, "zh-TW"), InlineData(GameOptions.SecondEdition, "zh-CN")]
    public void A_newcomer_who_plays_the_first_hour_as_players_play_it_is_shown_every_level_function_and_rise(
        string? edition, string language)
    {
        using var game = Game.Start(new GameOptions { Language = language, Edition = edition })
            .Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Tap("btnLeon").Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);
        var log = new FirstHourLog($"first-hour-by-hand-{edition ?? "first"}-{language}");
        var player = new HastyNewcomer(game, log);
        new Pupil(game) { Reads = player.Reads }.PlayUntil(() => !TeachStepManage.IsTeach() || player.HasANoticeAtRest);
        if (!TeachStepManage.IsTeach())
        {
            PlaysOn(game, log);
            return;
        }

        log.Note($"ends the game at level {DataPort.user.data.lv} while a notice stands");
        log.KillsOnNotice = false;
        KillAndPlayOn(game, log);
    }

    /// <summary>Ends the game as a killed process ends, and plays on from its next start.</summary>
    static void KillAndPlayOn(Game game, FirstHourLog log) => game.Kill(again => PlaysOn(again.EnterZone(), log));

    static void PlaysOn(Game game, FirstHourLog log)
    {
        var player = new HastyNewcomer(game, log);
        new Pupil(game) { Reads = player.Reads }.PlayUntil(() => !TeachStepManage.IsTeach());
        player.ReadsTheRest();
        for (var cid = Db.Require<Base_copy>(ToadstoolRing).nextPass; DataPort.user.data.lv < LastLevel;)
        {
            player.Fights(cid);
            cid = Campaign.IsCleared(cid) ? Db.Require<Base_copy>(cid).nextPass : cid;
        }

        var level = DataPort.user.data.lv;
        var story = string.Join('\n', log.Story);
        var owed = new List<string>();
        for (var reached = 2; reached <= level; reached++)
        {
            var told = log.Shown.FindIndex(shown => shown.StartsWith("level ", StringComparison.Ordinal) && Reaches(shown, reached));
            if (told < 0)
                owed.Add($"level {reached}");
            else if (!log.Shown.Skip(told).TakeWhile((shown, at) => at == 0 || !shown.StartsWith("level ", StringComparison.Ordinal))
                         .Any(shown => shown.StartsWith("power ", StringComparison.Ordinal)))
                owed.Add($"the rise of level {reached}");
        }

        owed.AddRange(OpenFunc.baseList.Where(row => row is { tip: 1, openType: OpenType.Level } && row.lv > 1 && row.lv <= level)
            .Select(row => $"function {row.name2}").Where(function => !log.Shown.Contains(function)));
        Assert.True(owed.Count == 0,
            $"Owed and not shown at level {level}: {string.Join(", ", owed)}.\nShown: {string.Join(", ", log.Shown)}.\n{story}");
        Assert.DoesNotContain(Enum.GetValues<OwedNoticeKind>(), OwedNotices.Has);
    }

    /// <summary>Whether the notice of a rise in level, "level Lv.1 → Lv.2", takes in the level reached.</summary>
    static bool Reaches(string notice, int reached)
    {
        var levels = notice.Split('→')
            .Select(part => int.Parse(new string([.. part.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture))
            .ToArray();
        return levels[0] < reached && reached <= levels[1];
    }
}
