using Tessaly.Client.City;
using Tessaly.Client.Features.Farm;
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>
/// The picture pass shows each pop-up over the screen that raises it in play: one raised over the town alone, as the pass
/// once raised them, is found out.
/// </summary>
public sealed class HostJourneys
{
    const string Juniper = "1";

    /// <summary>Each pop-up raised straight over the town, as the game raises it when asked to by name.</summary>
    static readonly Dictionary<string, Action> OverTheTownAlone = new(StringComparer.Ordinal)
    {
        ["SocialSendFlower"] = () => DataPort.social.SendFlowerPerson(Juniper),
        ["TipUserInfo"] = () => DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = Juniper }),
        ["TipDress"] = () => DataPort.tip.ViewData(Db.First<Base_dress>()),
        ["MaidTipLog"] = () => MaidTipManage.ShowLog(null),
        ["EquipsStrengthen"] = () => MainController.OpenUI("EquipsStrengthen"),
        ["ResetHero"] = () => MainController.OpenUI("ResetHero", data: Hero(Wren)),
        ["GM_Params"] = () => MainController.OpenUI(UIViewName.GM_PARAMS, UIController.instance?.canvasFront.Object),

        // A note of the town lies under the rules, which is not the arena that they tell of.
        ["LadderInstruction"] = () =>
        {
            DataPort.tip.ViewSys(Language.Get("Team/TapToTrain"));
            MainController.OpenUI("LadderInstruction");
        },
    };

    [Journey]
    [InlineData("SocialSendFlower", "the friends' list")]
    [InlineData("TipUserInfo", "the friends' list")]
    [InlineData("TipDress", "the VIP page, whose gifts hold a costume")]
    [InlineData("MaidTipLog", "the maids' outings")]
    [InlineData("EquipsStrengthen", "the role's gear page, which steps aside under it")]
    [InlineData("ResetHero", "the hero's page")]
    [InlineData("LadderInstruction", "the arena")]
    [InlineData("GM_Params", "the developer's panel")]
    public void A_pop_up_over_the_town_alone_is_not_shown_where_play_shows_it(string view, string host)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        OverTheTownAlone[view]();
        game.WaitForView(view).Wait(1);
        Assert.Equal([$"play shows it over {host}, which is not under it here"], ViewOpeners.HostFaults(game, view));
    }

    /// <summary>The town's Heroes tab opens the heroes' list; the team's page, which nothing opens, is not pictured as the town's.</summary>
    [Journey]
    public void The_towns_heroes_tab_opens_the_heroes_list_and_the_teams_page_is_not_pictured()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Tap("BtnHero_Click").WaitForView("HeroPet").Wait(1);
        Assert.Null(UIViewManager.FindPanel("Hero"));
        Assert.False(TownViews.IsOpenedFromTheTown("Hero"));
        Assert.False(ViewOpeners.IsOpenedIn(ViewPass.Standard, "Hero"));
    }
}
