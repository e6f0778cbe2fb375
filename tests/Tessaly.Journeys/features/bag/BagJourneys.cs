/*
 * Drives the bag, its item tips and the GetWayTo list of sources as a player would, for veterans,
 * newcomers and the second edition. A journey usually opens the bag from the town's menu, taps an
 * item, uses it or follows a source, and checks which panels remain through their static instance,
 * which is null once a panel has closed. Journeys that spend or gain something end by comparing
 * the client's wallet and bag with the server's. Items are named by keys such as i_1010:5, a kind
 * and id followed by a number.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Bag;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class BagJourneys
{
    [Journey]
    public void The_bag_opens_from_the_town_on_its_items_and_shows_every_page()
    {
        using var game = InTown();
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Portray("bag-items");
        game.Tap("Bag/BtnEquip").Portray("bag-equipment");
        game.Tap("Bag/BtnStone").Portray("bag-stones");
        game.Tap("Bag/BtnMaterial").Portray("bag-materials");
        AssertInStep(game);
    }

    /// <summary>The sources of spring water name the Land of Despair as its own screens and its function do.</summary>
    [Journey]
    [InlineData(null, "en", "Land of Despair")]
    [InlineData(null, "zh-CN", "绝望之地")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "絕望之地")]
    public void A_source_names_its_feature_as_the_feature_does(string? edition, string language, string name)
    {
        const string SpringWater = "i_1090";
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language }).ShowCity();
        DataPort.tip.ViewGetWayTo(SpringWater);
        game.WaitForView("GetWayTo").Wait(1).Picture($"sources-spring-water-{language}");
        Assert.Contains(game.Texts, text => text.Contains(name, StringComparison.Ordinal));
        // The expected name is also held against the function table's own row, so the source list
        // and the function cannot come to differ unnoticed.
        Assert.Equal(name, Db.All<Base_openFunc>().First(row => row.typeID == 1711).name2);
    }

    [Journey]
    public void A_newcomers_bag_says_that_it_is_empty()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer }).ShowCity();
        game.Open("Bag").WaitForText(Language.Get("Bag/Empty")).Portray("bag-empty");
        AssertInStep(game);
    }

    /// <summary>
    /// A refused source must do two things, give its reason and leave the bag where it was; the
    /// stage opened at the end shows the contrast, as a way that is open closes the bag.
    /// </summary>
    [Journey]
    public void A_newcomer_is_told_why_a_source_is_out_of_reach_and_keeps_the_bag_open()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer }).ShowCity();
        game.Open("Bag").WaitForView("Bag");
        (GoToType Type, int Text)[] refusals =
        [
            (GoToType.LadderShop, 36), (GoToType.GuildFight, 11022), (GoToType.CardEquip, 36), (GoToType.GuildBoss, 11022),
            (GoToType.Monster, 36), (GoToType.MonsterChange, 36), (GoToType.Despair, 36), (GoToType.Ladder, 36),
            (GoToType.KingBattle, 36), (GoToType.WorldBoss, 36),
        ];
        foreach (var (type, text) in refusals)
        {
            DataPort.getWay.ToSys(new GetWayToVo(type));
            // Eight of the ten refusals share text 36, so the pause keeps one refusal's message
            // from being taken for the next one's.
            game.WaitForText(Language.Get(text)).Wait(3);
            Assert.True(Panel_Bag.instance is not null, $"{type} went through.");
        }

        // Stage 1011 is within a newcomer's reach, so the same call that was refused above now
        // goes through.
        DataPort.getWay.ToSys(new GetWayToVo(GoToType.Copy, 1011));
        game.WaitForView("CopySelect").WaitUntilGone("Bag");
    }

    /// <summary>
    /// Summoning uses up a hero's stones and combining uses up fragments; each is checked by what
    /// it brings and then against the server.
    /// </summary>
    [Journey]
    public void A_hero_is_summoned_and_a_sword_made_from_fragments_in_the_bag()
    {
        const int corvin = 2010, swordFragment = 21402, sword = 1402;
        using var game = InTown();
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Tap("Bag/BtnStone").TapText("Summon");
        // Until the hero is there the lookup gives null, which does not equal 1, so the wait
        // simply goes on.
        game.WaitFor(() => DataPort.pet.GetUserPetPID(corvin)?.lv == 1).Wait(1);
        // The summoning's own view lies over the bag and has to be closed before the bag can be
        // tapped again.
        game.Tap("ChouCardAnimEff/btnBack").WaitUntilGone("ChouCardAnimEff");
        Assert.False(game.SeesText("Summon"));
        AssertInStep(game);

        // Equipment is counted by pieces with the same eid, and the player may own such swords
        // already, so the count before is kept and exactly one more is expected.
        var pieces = DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == sword);
        game.Tap("Bag/BtnMaterial").TapText("Combine").WaitFor(() => DataPort.item.CountOf(swordFragment) == 0);
        game.WaitFor(() => DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == sword) == pieces + 1).Portray("bag-combined");
        AssertInStep(game);
    }

    /// <summary>
    /// The player starts with five purses: one use leaves 4 and adds 10,000 gold, and using the
    /// rest at once leaves 0 with 50,000 added in all.
    /// </summary>
    [Journey]
    public void A_purse_is_opened_once_and_then_all_at_once()
    {
        const int purse = 1301, purseGold = 10_000, sip = 1000;
        using var game = InTown();
        var gold = DataPort.user.data.gold;
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag");
        TapItem(game, purse).WaitForView("TipUseGet");
        game.Portray("bag-tip-use").Tap("TipUseGet/btn_Use").WaitUntilGone("TipUseGet");
        Assert.Equal((4, gold + purseGold), (DataPort.item.CountOf(purse), DataPort.user.data.gold));
        AssertInStep(game);

        TapItem(game, purse).WaitForView("TipUseGet").Tap("TipUseGet/btn_OneKeyUse").WaitUntilGone("TipUseGet");
        // Gold is still measured from the amount at the start, so the first purse is among the
        // five counted here.
        Assert.Equal((0, gold + (5 * purseGold)), (DataPort.item.CountOf(purse), DataPort.user.data.gold));
        // A count of 0 would also fit a record left behind with nothing in it, so the purse's
        // record itself must be gone.
        Assert.DoesNotContain(DataPort.item.GetAllUserBag(), item => item.iid == purse);
        game.Portray("bag-purse-gone");
        AssertInStep(game);

        // A bottle of wisdom is drunk where the heroes are.
        TapItem(game, sip).WaitForView("TipUseGet").Tap("TipUseGet/btn_Use").WaitForView("HeroPet").WaitUntilGone("Bag");
        Assert.Equal(35, DataPort.item.CountOf(sip));
    }

    /// <summary>
    /// Opens each tip directly with the data it takes, a table row, a held item, a hero's weapon or
    /// a key string, so no item has to be found in the bag first.
    /// </summary>
    [Journey]
    public void Each_item_tip_shows_and_closes()
    {
        const int mountFeed = 11, stoneOfCorvin = 2011, gemPouch = 1304;
        using var game = InTown();
        // The tip for mount feed counts the player's Food, so the 42 set here is what it must show
        // as owned.
        game.Change(player => player.User.Food = 42);
        Assert.Contains(GoToType.LadderShop, SourcesOf("i_1020"));
        game.Open("TipItem", DataPort.item.FindBase(mountFeed)).WaitForText("Owned: 42").Portray("tip-item");
        game.Tap("TipItem/btn_getWay").WaitForView("GetWayTo").WaitUntilGone("TipItem").Portray("sources-feed");
        game.Tap("GetWayTo/btnClose").WaitUntilGone("GetWayTo");

        // A box is opened in either way; a hero's weapon is only to be found.
        game.Open("TipUseGet", DataPort.item.GetUserBag(gemPouch)).WaitForView("TipUseGet");
        Assert.Equal((true, true, false), (game.Sees("btn_OneKeyUse"), game.Sees("btn_Use"), game.Sees("btn_Get")));
        game.Tap("TipUseGet/btnClose").WaitUntilGone("TipUseGet");
        game.Open("TipUseGet", DataPort.equippet.ListBaseEquipPet[0]).WaitForView("TipUseGet");
        Assert.Equal((false, false, true), (game.Sees("btn_OneKeyUse"), game.Sees("btn_Use"), game.Sees("btn_Get")));
        game.Tap("TipUseGet/btnClose").WaitUntilGone("TipUseGet");

        var (cancelled, confirmed) = (0, 0);
        // Five are needed and three are held, and with btnLowNumGrey set that shortage greys out
        // the confirm button.
        var spend = new TipItemUseVo { award = "i_1010:5", num = 5, hasNum = 3, btnLowNumGrey = true, info = "Five stones, please." };
        (spend.onCancel, spend.onEnter) = (() => cancelled++, () => confirmed++);
        game.Open("TipItemUse", spend).WaitForText("Notice").Portray("tip-item-use");
        Assert.False(game.Find<Button>("TipItemUse/btnEnter").Interactable);
        game.Tap("TipItemUse/btnCancel").WaitUntilGone("TipItemUse");
        // The counters prove that closing by the cancel button runs its own callback once and the
        // confirming one not at all.
        Assert.Equal((1, 0), (cancelled, confirmed));

        TipInBag.Show("gold:500,i_1001:2");
        game.WaitForView("TipInBag").Portray("tip-in-bag").Tap("TipInBag/btnInBag").WaitUntilGone("TipInBag");
        TipInBag.Show(new TipInBagVO("i_1001:2,i_1010:3", "i_1002:1", "Climb higher to unlock them."));
        game.WaitForView("TipInBag").Portray("tip-in-bag-tower").Tap("TipInBag/btnInBag").WaitUntilGone("TipInBag");

        // A key string can stand in for an item, and the number after its colon is what the tip
        // shows as owned.
        game.Open("TipUseGet", $"pf_{stoneOfCorvin}:35").WaitForText("Owned: 35").Portray("tip-use-get-souls");
        game.Tap("TipUseGet/btn_Get").WaitForView("GetWayTo").Portray("sources-souls");

        // A stage with every star is swept from right there.
        game.Tap("GetWayTo/Line[0]/btn_Sweep").WaitForView("Raids").WaitUntilGone("GetWayTo").Portray("sources-sweep");
        AssertInStep(game);
    }

    [Journey]
    public void A_hero_stone_is_followed_from_the_bag_to_a_stage_that_drops_it()
    {
        const int heroStone = 1010;
        using var game = InTown();
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Tap("Bag/BtnMaterial");
        TapItem(game, heroStone).WaitForView("TipUseGet").Tap("TipUseGet/btn_Get").WaitForView("GetWayTo").Portray("sources-stone");

        // The same button folds the list of stages and unfolds it again, so the first row must
        // vanish before the second tap brings it back.
        game.Tap("GetWayTo/btn_go").Portray("sources-folded");
        Assert.False(game.Sees("GetWayTo/Line[0]"));
        game.Tap("GetWayTo/btn_go").WaitFor("GetWayTo/Line[0]").Wait(1);
        var first = GetWayCellToCopy.instance?.dataList[0];
        // The row is found by the data it shows and not by its place among the children; Single
        // also fails if two active rows show the same stage.
        var line = game.Find("GetWayTo").GetAllInChildren<GetWayCellToCopyBtn>().Single(line => line.Object.IsActive && line.vo == first);
        Assert.True(line.getIsOpen);
        game.TapAt(line.Object.Find("btnGo")?.Box.ScreenRect.Center ?? default).WaitForView("CopySelect").WaitUntilGone("GetWayTo").Wait(2).Portray("sources-stage-reached");
        // Going to a stage must close the panels beneath the source list too, both the bag and the
        // tip that led there.
        Assert.Null(Panel_Bag.instance);
        Assert.Null(TipUseGet.instance);
        AssertInStep(game);

        // A second way to the stages is refused while the map is open.
        DataPort.tip.ViewGetWayTo($"i_{heroStone}");
        game.WaitForView("GetWayTo").Tap("GetWayTo/Line[0]/btnGo").WaitForText(Language.Get(11056));
        // A refused way leaves the source list open, which the next steps rely on when they give
        // it new data.
        Assert.NotNull(GetWayTo.instance);

        // Shown next, something that comes from nowhere keeps none of the stone's rows.
        GetWayTo.instance?.setData("honor:0");
        Assert.False(game.Step(2).Sees("GetWayTo/Line[0]"));
        GetWayTo.instance?.setData($"i_{heroStone}");
        game.WaitFor("GetWayTo/Line[0]").Wait(1);

        // The remnant hunt is another way, and it leaves the stage map behind.
        var hunt = game.Find("GetWayTo").GetAllInChildren<GetWayCellTo>().First(row => row.VO?.gotoType == GoToType.Kill);
        game.TapAt(hunt.Object.Find("btn_go")?.Box.ScreenRect.Center ?? default).WaitForView("CopyActivList").WaitUntilGone("GetWayTo").Wait(2);
        // The stage map's single instance must be gone, or it would lie beneath the activity list.
        Assert.Null(Client.Features.Stages.Copy.single);
        game.Portray("sources-activity-reached");
    }

    [Journey]
    public void The_second_edition_sorts_the_bag_by_kind_and_sells_cards_in_the_fighter_shop()
    {
        const int corvin = 2010;
        using var game = InTown(isSecondEdition: true);
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Portray("bag-items-second");

        // Each shop that deals out goods is a source of everything that it may deal, under this edition's own shops.
        (string Key, GoToType Shop)[] dealt =
        [
            ("i_1020", GoToType.ShopFighter), ("i_1062", GoToType.GuildShop), ("i_1061", GoToType.ShopChallenger),
            ("i_1012", GoToType.ShopExplorer), ("i_1072", GoToType.ShopKing),
        ];
        Assert.All(dealt, good => Assert.Contains(good.Shop, SourcesOf(good.Key)));
        // The ladder shop sells this item in the standard edition only, so finding it here would
        // mean that the other edition's shops are being read.
        Assert.DoesNotContain(GoToType.LadderShop, SourcesOf("i_1020"));
        var shown = Panel_Bag.instance?.Rows.SelectMany(row => row).Cast<User_item>().Select(item => item.iid).ToList() ?? [];
        // The rows are flattened in the order shown and compared with their sorted copy, so ids
        // must rise from row to row, as in 1001, 1010, 1301.
        Assert.Equal(shown.Order(), shown);

        game.Tap("Bag/BtnStone").Portray("bag-stones-second").Tap("Bag/BtnMaterial").Portray("bag-materials-second");
        DataPort.tip.ShowTipAll($"pf_{corvin}:0");
        game.WaitForView("TipUseGet").Tap("TipUseGet/btn_Get").WaitForView("GetWayTo").WaitForText("Fighter shop").Portray("sources-second");
        Assert.False(game.SeesText("Ladder shop"));
        AssertInStep(game);
    }

    /// <summary>
    /// The sources are the keys of the map found for an item key; a key without sources gives an
    /// empty sequence instead of null.
    /// </summary>
    static IEnumerable<GoToType> SourcesOf(string key) => DataPort.getWay.GetData(key)?.Keys ?? Enumerable.Empty<GoToType>();

    /// <summary>Taps the icon of an item in the bag, wherever its row has been put.</summary>
    static Game TapItem(Game game, int iid) => game.Wait(1).TapAt(game.Find("Bag").GetAllInChildren<CommonCell>()
        .First(cell => cell.Object.IsActive && cell.Data.originData is User_item item && item.iid == iid).Box.ScreenRect.Center);

    /// <summary>The client's wallet and bag are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // The server's items at zero are left out, but the client's bag is compared unfiltered, so
        // a used-up item that lingers there with a count of 0 fails the check.
        var (gold, spar, held) = game.OnServer(player => (player.User.Gold, player.User.Spar,
            player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num)));
        Assert.Equal((gold, spar), (DataPort.user.data.gold, DataPort.user.data.spar));
        // Both sides are sorted by item id first, because the comparison goes pair by pair and the
        // bag's own order is not under test.
        Assert.Equal(held.OrderBy(pair => pair.Key), DataPort.item.GetAllUserBag().Select(item => KeyValuePair.Create(item.iid, item.num)).OrderBy(pair => pair.Key));
    }
}
