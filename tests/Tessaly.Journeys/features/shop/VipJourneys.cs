/*
 * Claims the gifts of the VIP view in the town and buys a level's pack in the second edition. The
 * client's copy in DataPort.vip tells when a claim has gone through, and the server's VipRecord
 * must then agree. Both journeys end with the wallet and bag compared.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Shop;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class VipJourneys
{
    [Journey]
    public void The_town_vip_button_opens_on_the_waiting_gift_which_is_claimed_and_then_todays_gift()
    {
        using var game = InTown();
        var level = DataPort.user.data.vip;
        game.Tap("BtnVip_Click").WaitForView("VIP").Wait(0.5f).Portray("vip-levels");
        Assert.Equal(level, game.Find<VipView>().NowVipLv);
        var gold = DataPort.user.data.gold;
        // Flags are kept per level from index 0, so level 3 stands at isGet[2]; the client holds
        // them as text, the server as numbers.
        game.Tap("VIP/BtnReceive").WaitFor(() => DataPort.vip.userVipPower!.isGet[level - 1] == "1");
        Assert.True(game.OnServer(player => player.One<Sandbox.VipRecord>().IsGet[level - 1] == 1));
        game.WaitUntilGone("TipUpRow", 3);
        Assert.NotEqual(gold, DataPort.user.data.gold);

        game.Tap("VIP/TabDaily").Wait(0.5f).Portray("vip-daily");
        game.Tap("VIP/Day[0]/BtnReceive").WaitFor(() => DataPort.vip.userVipPower!.dailyGet);
        Assert.True(game.OnServer(player => player.One<Sandbox.VipRecord>().DailyGet));
        ShopChecks.AssertInStep(game);
    }

    [Journey]
    public void In_the_second_edition_a_vip_levels_pack_is_bought_once()
    {
        using var game = InTown(isSecondEdition: true);
        game.Tap("BtnVip_Click").WaitForView("VIP").Wait(0.5f).Portray("vip-levels-second");
        var level = game.Find<VipView>().NowVipLv;
        var spar = DataPort.user.data.spar;
        // The flag for the level shown marks its pack as bought; the spar must then have fallen by
        // the price in that level's row.
        game.Tap("VIP/BtnBuy").WaitFor(() => DataPort.vip.userVipPower!.getgift[level - 1] == "1");
        Assert.Equal(spar - Db.First<Base_vip_power>($"lv={level}")!.price, DataPort.user.data.spar);
        ShopChecks.AssertInStep(game);
    }
}
