using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// A newcomer's first minutes in a Chinese game, in the edition that offers its language: the title screen, the opening
/// tale, the tutorial's fight and the town, and one screen of the town. Whatever is shown on the way reads in Chinese, but
/// for names and numbers.
/// </summary>
public sealed class FirstMinutesJourneys
{
    [Journey]
    public void A_newcomer_plays_the_first_minutes_in_simplified_chinese() => PlayFirstMinutes(null, "zh-CN");

    [Journey]
    public void A_newcomer_plays_the_first_minutes_of_the_second_edition_in_traditional_chinese() =>
        PlayFirstMinutes(GameOptions.SecondEdition, null);

    static void PlayFirstMinutes(string? edition, string? language)
    {
        using var game = Game.Start(new GameOptions { Edition = edition, Language = language });
        var name = Terms.Language;
        var english = new SortedSet<string>(StringComparer.Ordinal);
        bool Read()
        {
            english.UnionWith(game.EnglishOnScreen());
            return false;
        }

        game.WaitForView("Account.Init").Wait(1).Picture($"first-minutes/{name}-cover");
        Read();
        game.Tap("btnVisitor").WaitForView("Account.Start").Wait(1);
        Read();
        game.EnterZone();
        for (var second = 0; second < 40 && !game.Sees("ChooseRole"); second++)
        {
            game.Wait(1);
            Read();
            if (second % 8 == 4)
                game.Picture($"first-minutes/{name}-tale-{second}");
        }

        game.WaitFor("ChooseRole").Wait(4).Picture($"first-minutes/{name}-role");
        Read();
        game.Tap("btnLeon").Wait(2).Tap("btnStart").WaitFor(() => Pupil.Asked is not null, 40);
        var pupil = new Pupil(game, $"{name}-first-minutes");
        pupil.PlayUntil(() => Read() || !TeachStepManage.IsTeach()).Wait(2).Picture($"first-minutes/{name}-town");
        Read();

        // The sage's talk of the next mission may ask the player's name; then the player looks at the role's page.
        for (var line = 0; line < 12 && !game.Sees("MissionResetName/btnSure") && game.Sees("NpcTalkV2/Next"); line++)
        {
            game.Tap("NpcTalkV2/Next").Wait(1);
            Read();
        }

        if (game.Sees("MissionResetName/btnSure"))
        {
            if (game.Sees("MissionResetName/btnRandom"))
                game.Tap("MissionResetName/btnRandom").Wait(1);
            game.Picture($"first-minutes/{name}-name");
            Read();
            game.Tap("MissionResetName/btnSure").WaitUntilGone("MissionResetName/btnSure").Wait(1);
            Read();
        }

        if (game.Sees("NpcTalkV2/btnClose"))
            game.Tap("NpcTalkV2/btnClose").Wait(1);
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Wait(1).Picture($"first-minutes/{name}-role-page");
        Read();

        Assert.Equal(language ?? "zh-TW", name);
        Assert.True(english.Count == 0, string.Join('\n', ["English on the screen:", .. english]));
    }
}
