using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>
/// How the views that need more than their names are opened: with the record that their controllers show, or by the steps
/// through which a player comes to them.
/// </summary>
static class ViewOpeners
{
    /// <summary>A key of the explanations that the gulf's treasure shows.</summary>
    const int GulfExplanation = 35;

    static readonly Dictionary<string, Action<Game>> Special = new(StringComparer.Ordinal)
    {
        ["Charge"] = game => game.WithRecharge().OpenByName("Charge"),
        ["FirstRecharge"] = game => game.WithRecharge().OpenByName("FirstRecharge"),
        ["HeroPetProperty"] = game => game.OpenHero(Heroics.Ember, tab: 1),
        ["HeroUpExp"] = game => game.OpenByName("HeroUpExp", Heroics.Hero(Heroics.Ember)),
        ["MaidTipKill"] = game =>
            OutingJourneys.OpenOutings(game).Tap("PanelMaidOut/Lane/MaidOnLane[0]").WaitForView("MaidTipKill"),
        ["TipExplain"] = game => Tip(game, "TipExplain", () => DataPort.tip.ViewExplain(GulfExplanation)),
        ["TipTeamLvUp"] = game => Tip(game, "TipTeamLvUp", () => DataPort.tip.ViewTeamLvUp(DataPort.user.data.lv - 1)),
    };

    public static void Open(Game game, string view)
    {
        if (Special.TryGetValue(view, out var open))
            open(game);
        else
            game.OpenByName(view);
    }

    static void Tip(Game game, string view, Action open)
    {
        open();
        game.WaitForView(view);
    }

    // The desktop has no store, so only a channel that takes payments in the game shows the packs.
    static Game WithRecharge(this Game game)
    {
        GameVO.channelC["1"] = 1;
        return game;
    }
}
