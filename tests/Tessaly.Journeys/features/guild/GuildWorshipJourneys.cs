using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildWorshipJourneys
{
    [Journey]
    public void A_member_pays_respects_in_gold_first_of_the_round_and_the_board_names_them()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay").Tap("GuildPlay/EntryWorship")
            .WaitForView("Manito").Wait(1).Portray("guild-worship");
        var honoured = game.Find<ManitoRole_controller>("Manito/Place1").uData?.uid ?? 0;

        game.Tap("Manito/Place1").WaitFor("Manito/btnGold").Portray("guild-worship-panel");
        game.Tap("Manito/btnGold").WaitForView("ManitoLucky").Portray("guild-worship-first");
        Assert.Equal(1, DataPort.manito.userData?.num);
        Assert.Equal(1, game.OnServer(player => player.One<WorshipDay>().Num));
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
        Assert.Equal(DataPort.user.data.uid, game.Find<Manito_controller>().first_manito?.uid);
        Assert.NotEqual(0, honoured);

        game.Tap("ManitoLucky/btnOk").WaitUntilGone("ManitoLucky").Tap("Manito/btnShow").WaitForView("ManitoIns").Portray("guild-worship-awards");
    }
}
