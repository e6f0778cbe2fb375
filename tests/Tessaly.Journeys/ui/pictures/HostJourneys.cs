using Tessaly.Client.Features.Farm;
using Tessaly.Client.Features.Social;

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
    };

    [Journey]
    [InlineData("SocialSendFlower", "the friends' list")]
    [InlineData("TipUserInfo", "the friends' list")]
    [InlineData("TipDress", "the VIP page, whose gifts hold a costume")]
    [InlineData("MaidTipLog", "the maids' outings")]
    public void A_pop_up_over_the_town_alone_is_not_shown_where_play_shows_it(string view, string host)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        OverTheTownAlone[view]();
        game.WaitForView(view).Wait(1);
        Assert.Equal([$"play shows it over {host}, which is not under it here"], ViewOpeners.HostFaults(game, view));
    }
}
