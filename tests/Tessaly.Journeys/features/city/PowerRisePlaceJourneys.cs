using Tessaly.Client.City;
using Tessaly.Client.Data;

namespace Tessaly.Journeys;

/// <summary>Where a rise in power stands over the town.</summary>
public sealed class PowerRisePlaceJourneys
{
    /// <summary>
    /// A rise that waited behind the tip of the functions that a level opened comes up as that tip goes, over the town, and
    /// stands across its middle clear of the town's buttons, as a rise over the town at rest does; it took the place it keeps
    /// over a view, there over the buttons at the side and the next function's banner, in English and in Traditional Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_after_the_functions_tip_stands_clear_of_the_town_s_buttons(string? edition, string language)
    {
        using var game = OwedNoticeJourneys.VeteranAtLevelFifteen(edition, language).Wait(3);
        OwedNoticeJourneys.ReachLevelSixteen(game);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 10, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);
        game.ChangeHero(OwedNoticeJourneys.HeroBesideTheLead(), risen => risen.Lv += 3);
        game.Wait(1).TapAt(new(360, 200));

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip && game.Sees("Banner/Power"))
                covered.UnionWith(TownButtonsUnder(tip.Object.Box.ScreenRect));
        };
        game.WaitFor(() => TipPowerUpV2.instance is not null, 10, "the rise").Wait(1.5f).Picture($"rise-after-functions-{language}");

        Assert.Empty(covered);
    }

    static IEnumerable<string> TownButtonsUnder(Rect rise) =>
        MainController.instance?.Object.GetAllInChildren<Button>()
            .Where(button => button.Object.IsActive && button.Box.ScreenRect.Overlaps(rise))
            .Select(button => button.Object.Name) ?? [];
}
