using Tessaly.Client.Features.Guild;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildHubJourneys
{
    [Journey]
    public void A_member_enters_the_hall_and_opens_the_members()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Portray("guild-hub");
        Assert.Equal("Lantern Club", game.TextOf("GuildMain/Ribbon/Title"));
        game.Tap("GuildMain/BtnMember").WaitForView("GuildMember").Portray("guild-members");
        Assert.Equal(6, game.Find<Guild_Member>().Rows.Count);
    }

    [Journey]
    public void The_halls_shop_door_opens_the_guild_shop_and_closing_the_hall_puts_the_town_back()
    {
        using var game = InTown();
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnShop").WaitForView("Exchange").Wait(1);
        Assert.True(game.Sees("Exchange/Guild"));

        // A good that waits for a higher guild level names the level.
        var needs = Query.All("Exchange/Guild/Group").Select(label => label.Get<Text>()?.Value).ToList();
        Assert.NotEmpty(needs);
        Assert.All(needs, need => Assert.Matches(@"^Needs guild level \d+$", need));
        game.Picture("guild-shop");
        game.Back().WaitUntilGone("Exchange").Tap("GuildMain/btnClose").WaitUntilGone("GuildMain");
        Assert.Null(GuildMain.instance);
    }
}
