/*
 * Follows the ways out of the guild's hub: to the members, to the guild shop and to the card of
 * another member. The first two journeys tap through and check what the views show. The card's
 * journey fills the icon cells with other pictures first, then opens one card after another, and
 * at last changes the server's reply to see how a card without a main role looks. That order
 * matters, because a picture left over from an earlier view or card is what it looks for.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Heroes;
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
        // The check of the labels below would pass on an empty list, so at least one good must be
        // waiting for a level.
        Assert.NotEmpty(needs);
        // A label without a Text gives null here and fails the match, as does a text with anything
        // before or after the level.
        Assert.All(needs, need => Assert.Matches(@"^Needs guild level \d+$", need));
        game.Picture("guild-shop");
        game.Back().WaitUntilGone("Exchange").Tap("GuildMain/btnClose").WaitUntilGone("GuildMain");
        Assert.Null(GuildMain.instance);
    }

    /// <summary>
    /// A member's card shows the member's own head, and each of the member's heroes once, whatever the icon cells showed
    /// before: first the bag, whose cells go back to be lent again, then one card after another.
    /// </summary>
    [Journey, InlineData("en", false), InlineData("zh-CN", false), InlineData("zh-TW", true)]
    public void Each_member_s_card_shows_the_member_s_head_and_each_hero_once(string language, bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition, language);
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Wait(1).Back().WaitUntilGone("Bag");
        game.Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnMember").WaitForView("GuildMember").Wait(0.5f);
        // The player's own row is left out, so the cards opened are those of other members.
        var others = game.Find<Guild_Member>().Rows.Where(row => row.uid != DataPort.user.data.uid).ToList();
        Assert.NotEmpty(others);
        foreach (var (member, place) in others.Select((member, place) => (member, place)))
        {
            var (name, cell) = (member.name, Scenes.FindAll<Guild_MemberCell>().Single(cell => cell.Object.IsActive && cell.Row == member));
            game.TapAt(Game.PointOf(cell.Object.Find("TextArea/Texts/Name")!)).WaitForView("TipUserInfo").WaitForText(name).Wait(0.5f);
            game.Picture($"guild-member-card-{language}-{place}");
            var head = game.Find("TipUserInfo/Head").GetInChildren<CommonCell>()?.Data;
            // Two heads are right: a hero that is a main role, or a picture from the plain
            // "icon/head" bundle. A missing head is neither and fails.
            Assert.True(head is { originData: User_pet hero } ? hero.IsRole() : head?.urlPicBundle == "icon/head",
                $"{name}'s card shows {head?.originData?.GetType().Name} {head?.baseId} {head?.urlPic} as the head");
            // Slots that hold no hero drop out at OfType, so a card may show fewer than five.
            var heroes = Enumerable.Range(0, 5).Select(slot => game.Find($"TipUserInfo/Slots/Hero{slot}").Get<SocialInfoRole>()?.Data)
                .OfType<User_pet>().Select(hero => hero.pid).ToList();
            // Heroes are told apart by pid: slots showing 3, 8 and 3 would count three heroes but
            // two distinct ones, and fail.
            Assert.True(heroes.Count > 0 && heroes.Distinct().Count() == heroes.Count, $"{name}'s heroes: {string.Join(", ", heroes)}");
            game.Back().WaitUntilGone("TipUserInfo").Wait(0.5f);
        }

        // A card whose heroes hold no main role wears the plain head, not what its cell showed before.
        game.Server.RewriteReply("Chat.GetChatPlayerData", content =>
        {
            // Takes the first hero out of the reply, which leaves the card without its main role.
            // This is set only after the loop, so the cards above were filled from unchanged
            // replies.
            content["pets"]?.AsArray().RemoveAt(0);
            return content;
        });
        // The last member's card was also the last one shown by the loop, so a head left in a
        // reused cell would differ from the plain one expected here.
        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{others[^1].uid}" });
        game.WaitForView("TipUserInfo").WaitForText(others[^1].name).Wait(0.5f);
        Assert.Equal("B_tadpole", game.Find("TipUserInfo/Head").GetInChildren<CommonCell>()?.Data.urlPic);
    }
}
