using Tessaly.Client.City;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class RedDotJourneys
{
    [Journey]
    public void Dots_come_with_replies_and_the_clock_and_go_when_dealt_with()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        GameVO.channelC["1"] = 1;
        bool HasDot(string button) => game.Sees($"{button}/red");

        game.ShowCity().Wait(4).Picture("dots-city");
        Assert.True(HasDot("BtnVip_Click") && HasDot("BtnHero_Click"));
        Assert.True(HasDot("BtnFirstRecharge_Click"));

        // Buttons of the town itself, each lit by one reply and put out by the next.
        Assert.False(HasDot("Guild_Click") || HasDot("BtnTalk_Click"));
        game.Change(player => player.User.SetRed(RedFlag.GuildJoine, true));
        Assert.True(HasDot("Guild_Click"));
        game.Change(player => player.User.SetRed(RedFlag.GuildJoine, false));
        Assert.False(HasDot("Guild_Click"));
        game.Change(player => player.User.HitBoss = 1).Picture("dots-city-chat");
        Assert.True(HasDot("BtnTalk_Click"));
        game.Change(player => player.User.HitBoss = 2);
        Assert.False(HasDot("BtnTalk_Click"));

        game.Tap("BtnMenu_Click").WaitForView("Menu").Change(player => player.User.SetRed(RedFlag.Mail, false));
        Assert.False(HasDot("btnMail_Click"));
        game.Change(player => player.User.SetRed(RedFlag.Mail, true)).Picture("dots-menu");
        Assert.True(HasDot("btnMail_Click") && HasDot("BtnMenu_Click"));
        game.Change(player => player.User.SetRed(RedFlag.Mail, false));
        Assert.False(HasDot("btnMail_Click"));

        // The menu's dots went back to the pool with it, and serve again.
        game.Back().WaitUntilGone("Menu").Change(player => player.User.SetRed(RedFlag.Mail, true));
        game.Tap("BtnMenu_Click").WaitForView("Menu").WaitFor(() => HasDot("btnMail_Click")).Back().WaitUntilGone("Menu");

        // The guild shop restocked at noon, before the journey began; it has been looked at.
        DataPort.redV2.MarkSeen(TypeShopRefresh.ShopGuild);
        var soon = (int)(Singleton.Instance.curServerTime - Singleton.Instance.dayZero + 4);
        DataPort.redV2.LoadShopRefresh(TypeShopRefresh.ShopCommonNew, [soon]);
        Assert.False(game.Sees("red_small"));
        game.Wait(7).Picture("dots-shop");
        Assert.True(game.Sees("red_small"));
        DataPort.redV2.MarkSeen(TypeShopRefresh.ShopCommonNew);
        Assert.False(game.Sees("red_small"));

        // The carnival's dot is the day's own until the click, while the server has nothing of the carnival waiting to be claimed.
        game.Change(player => player.User.SetRed(RedFlag.SevenAct, false));
        game.ShowMarkup("""
            <Button name="Carnival" text="Carnival" with="RedNode" noteName="actSeven" clickAfterUpdate="true" needRed="false">
              <RedDot path="actSeven"/>
            </Button>
            """);
        game.Step().Picture("dots-kit");
        Assert.True(HasDot("Carnival"));
        game.Tap("Carnival");
        Assert.False(HasDot("Carnival"));
    }
}
