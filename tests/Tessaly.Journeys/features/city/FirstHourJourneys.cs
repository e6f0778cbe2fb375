using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>The first hour as a newcomer plays it, by hand, reading everything that the game tells.</summary>
public sealed class FirstHourJourneys
{
    const int DewdropPath = 1011, ToadstoolRing = 1021, Heroes = 8;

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
}
