using Tessaly.Client.Features.Social;

namespace Tessaly.Journeys;

public sealed class StrangerTipJourneys
{
    /// <summary>
    /// The card of a player the server does not know, as a guild's member list or the chat can open, shows the name the opener
    /// had beside the tadpole's head, which every player without a hero to show wears.
    /// </summary>
    [Journey]
    public void A_player_the_server_does_not_know_shows_the_tadpole_head()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.Open("TipUserInfo", new TipUserInfoVo { uid = "987654", name = "Wanderer" }).WaitForText("Wanderer");
        game.Wait(1).Picture("tip-stranger");

        Assert.Equal("B_tadpole", game.Find<TipUserInfo>().Object.GetInChildren<CommonCell>()?.Data.urlPic);
    }
}
