/*
 * Plays the weapons' page of the draw hall, in both editions where they differ. A draw goes from
 * its button to a box, which is tapped open, then to the awards, and back to the page, whose
 * prices and tickets must have followed. Armoury reaches the page's controller for what the screen
 * alone does not tell, and AssertInStep compares client and server after a draw. One journey hands
 * the controller an empty result without drawing, and one plain test checks the order of the
 * cells.
 */
using Tessaly.Client.Features.Gacha;

namespace Tessaly.Journeys;

public sealed class WeaponJourneys
{
    const string Hall = "ChouCardV2";

    [Journey]
    public void A_free_weapon_draw_brings_a_box_to_open_and_ten_skipped_show_at_once()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_EquipPet).WaitForView(Hall).WaitFor("CardEquipPet").Portray("weapons-hall");
        // Read before the free draw; it is compared before the ten are drawn, so it speaks for the
        // single draw alone.
        var spar = DataPort.user.data.spar;
        game.Tap("WeaponOne").WaitFor("btnWeaponOpen").Portray("weapons-box").Tap("btnWeaponOpen");
        game.WaitFor("btnWeaponBack", 5).Wait(1).Portray("weapons-one");
        // A missing award or cell gives null here, which fails the assertion just as false does.
        Assert.True(Armoury(game).Awards?.OneCell?.IsShown);
        Assert.NotEqual("", game.TextOf("WeaponOneName"));
        Assert.Equal(spar, DataPort.user.data.spar);
        game.Tap("btnWeaponBack").WaitFor("WeaponsContent");
        AssertInStep(game);

        // Skipping is possible only once the box is open, so the skip button is waited for after
        // the tap that opens it.
        game.Wait(2.1f).Tap("WeaponTen").WaitFor("btnWeaponOpen").Tap("btnWeaponOpen").WaitFor("btnWeaponSkip").Tap("btnWeaponSkip");
        game.WaitFor("btnWeaponBack", 3).Portray("weapons-ten");
        Assert.All(Armoury(game).Awards?.TenCells ?? [], cell => Assert.True(cell.IsShown));
        game.Tap("btnWeaponBack").WaitFor("WeaponsContent");
        AssertInStep(game);
    }

    [Journey]
    public void A_single_draw_that_brought_nothing_says_so()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_EquipPet).WaitForView(Hall).WaitFor("CardEquipPet");
        // The result carries its type and no award, and goes straight to the handler that runs
        // when the animation is over. The server has no part in it, so there is nothing to compare
        // afterwards.
        Armoury(game).OnAnimationComplete(new CardEquipPetSellOffVo { type = CardEquipPetController.CardEquipPetType.CARD_ONE });
        game.WaitForText(Language.Get("Gacha/Nothing")).Tap("btnWeaponBack").WaitFor("WeaponsContent");
    }

    /// <summary>
    /// For 4 the ten places come back as 0 to 9, so each cell keeps its own index.
    /// </summary>
    [Fact]
    public void More_weapons_of_one_hero_than_the_order_knows_keep_the_natural_order() =>
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], CardEquipPetAwardsController.OrderFor(4));

    /// <summary>
    /// A free single draw reads "Free!" where its price stood, and the top bar keeps the player's spar where the draws are
    /// paid in spar; the hall of the second edition asks the bar for the weapons' ticket on every page.
    /// </summary>
    [Journey, InlineData("Standard", "btnWeapons", 0), InlineData(GameOptions.SecondEdition, "TabWeapons", 1)]
    public void A_free_draw_shows_no_price_and_the_bestiary_leaves_no_ticket_in_the_top_bar(string edition, string weapons, int ticketAsked)
    {
        const int WeaponTicket = 1091;
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition });
        game.Tap("Card_Click").WaitForView(Hall).Wait(1);

        // The second edition's hall shows the bestiary only when it is opened for it.
        if (edition == "Standard")
        {
            game.Tap($"{Hall}/btnBestiary").WaitFor("CardDraw").Wait(1).Portray("codex-free");
            Assert.True(game.Sees("SparDraws/One/Free") && !game.Sees("SparDraws/One/OneCost"));
        }

        // The edition is part of the picture's name because both cases come through here and would
        // otherwise write the same one.
        game.Tap($"{Hall}/{weapons}").WaitFor("CardEquipPet").Wait(1).Portray($"weapons-free-{edition}");
        // Only the single draw is free: the draw of ten keeps its price beside it.
        Assert.True(game.Sees("WeaponOne/Free") && !game.Sees("WeaponOne/Cost") && game.Sees("WeaponTen/Cost"));
        Assert.Equal(ticketAsked, Client.City.MainTop.GetMoneyTypeDic(WeaponTicket));

        // This uses up the free draw, which is why the price must stand in place of "Free!" once
        // the page is back.
        game.Tap("WeaponOne").WaitFor("btnWeaponOpen").Tap("btnWeaponOpen").WaitFor("btnWeaponBack", 5).Wait(1).Tap("btnWeaponBack");
        game.WaitFor("WeaponsContent").Wait(1.5f);
        Assert.True(game.Sees("WeaponOne/Cost") && !game.Sees("WeaponOne/Free"));
        game.Tap($"{Hall}/btnClose").WaitUntilGone(Hall);
        // Closing the hall must take back what it asked of the top bar: 1 falls to 0 in the second
        // edition, and in the standard one it stays 0.
        Assert.Equal(0, Client.City.MainTop.GetMoneyTypeDic(WeaponTicket));
    }

    /// <summary>
    /// The weapons' page shows the tickets held, which the draw of ten costs, and the count follows a draw; the second edition
    /// shows them in its top bar instead, once.
    /// </summary>
    [Journey]
    [InlineData("Standard", "en", "btnWeapons", true)]
    [InlineData("Standard", "zh-CN", "btnWeapons", true)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "TabWeapons", false)]
    public void The_weapons_page_shows_the_tickets_held(string edition, string language, string weapons, bool isOnThePage)
    {
        const int WeaponTicket = 1091;
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language });
        game.Tap("Card_Click").WaitForView(Hall).Wait(1).Tap($"{Hall}/{weapons}").WaitFor("CardEquipPet").Wait(1);
        // Taken from the server before the draw, so the page is checked against a count that the
        // client did not supply.
        var held = game.OnServer(player => player.Get<Sandbox.Item>(item => item.Iid == WeaponTicket).Num);
        // The language is enough to keep the pictures apart, as each case has its own; another
        // case in one of these languages would need the edition in the name too.
        game.Picture($"weapons-tickets-held-{language}");
        Assert.Equal(isOnThePage, game.Sees("WeaponTickets/Amount"));
        // The tickets show in exactly one place: where the page has them, the top bar must not.
        Assert.Equal(!isOnThePage, Client.City.MainTop.GetMoneyTypeDic(WeaponTicket) > 0);
        if (!isOnThePage)
            return;

        // The expected text goes through the client's own number format, so a shortened number
        // still matches.
        Assert.Equal(Func.Obj2StringNumber(held), game.TextOf("WeaponTickets/Amount"));
        Assert.Empty(game.TextFaults("CardEquipPet"));
        game.Tap("WeaponTen").WaitFor("btnWeaponOpen").Tap("btnWeaponOpen").WaitFor("btnWeaponSkip").Tap("btnWeaponSkip");
        game.WaitFor("btnWeaponBack", 3).Tap("btnWeaponBack").WaitFor("WeaponsContent").Wait(1);
        // The draw of ten costs ten tickets: with 60 held, the page must now read 50.
        Assert.Equal(Func.Obj2StringNumber(held - 10), game.TextOf("WeaponTickets/Amount"));
    }

    /// <summary>
    /// Looked up anew at each call rather than kept, so a caller gets the controller that the page
    /// has at that moment.
    /// </summary>
    static CardEquipPetController Armoury(Game game) => game.Find<CardEquipPetController>("CardEquipPet");

    /// <summary>
    /// Adds the weapons to the common check. Only the number of pieces is compared, not which ones
    /// they are. It belongs after the awards are left, when the draw has run its course.
    /// </summary>
    static void AssertInStep(Game game)
    {
        DrawJourneys.AssertInStep(game);
        var pieces = game.OnServer(player => player.All<Sandbox.HeroWeapon>().Count());
        Assert.Equal(pieces, DataPort.equippet.GetListUserEquipPet().Count);
    }
}
