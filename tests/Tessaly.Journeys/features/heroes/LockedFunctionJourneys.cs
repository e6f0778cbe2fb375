using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

/// <summary>The pages of heroes and of the role for a player whose level has not yet opened all that they lead to, in every language offered.</summary>
public sealed class LockedFunctionJourneys
{
    const int ShortText = 71;

    // Below the levels that open divinity, bonds and the hero's weapon, the last three tabs.
    const int HeroPageLevel = 20;

    // Below the levels of the costumes, the maids, the mounts, titles and the role's stars.
    const int RolePageLevel = 5;

    static readonly (string Tab, int Level)[] LockedTabs = [("BtnGod", 23), ("BtnFetter", 27), ("BtnEquipPet", 35)];

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void A_locked_tab_shows_its_whole_level_within_its_own_face(string pass)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.Change(player => player.User.Lv = HeroPageLevel).ChangeHero(Ember, hero => hero.Lv = HeroPageLevel);
        game.OpenByName("HeroPet").Wait(1);
        game.OpenHero(Ember, 1).Picture($"{pass}/heroes/HeroPetProperty-locked");

        Assert.Empty(ViewPass.FaultsOf(game, pass, "HeroPetProperty", game.Find("HeroPetProperty")));
        foreach (var (tab, level) in LockedTabs)
        {
            var face = game.Find($"HeroPetProperty/{tab}").Require<Box>().ScreenRect;
            var badge = game.Find($"HeroPetProperty/{tab}/Pill").GetInChildren<Text>() ?? throw new InvalidOperationException($"{tab} shows no lock.");
            Assert.Equal(Language.Get(ShortText, level), badge.Value);
            Assert.True(IsWithin(badge.InkScreenRect, face), $"The level of {tab}'s lock stands past its tab.");
        }
    }

    [Journey, InlineData(ViewPass.Standard), InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void The_role_pages_locks_keep_off_its_frame(string pass)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.Change(player => player.User.Lv = RolePageLevel);
        game.OpenByName("HeroUpgradeMainRole").Wait(1).Picture($"{pass}/heroes/HeroUpgradeMainRole-locked");

        Assert.Equal(5, Query.All("HeroUpgradeMainRole/Short/Pill").Count());
        Assert.Empty(game.TextsOnFrames(game.Find("HeroUpgradeMainRole")));
    }

    static bool IsWithin(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;
}
