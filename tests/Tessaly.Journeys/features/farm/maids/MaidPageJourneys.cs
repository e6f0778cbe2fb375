/*
 * Puts the maid page into states that an ordinary visit does not show and checks its buttons,
 * texts and messages there. Where a state has to be made, the server's player is changed before
 * the house is opened, so that the page is built from the changed values. Refusals are checked by
 * wrapping the action in SendsNo, which names the command that must not go out, together with the
 * message the player gets instead. The last two journeys look at the second edition, one as a
 * veteran and one as a newcomer.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>The maid page's other states: a maid still to hire, one at her top level, the heads, bonuses and talents.</summary>
public sealed class MaidPageJourneys
{
    [Journey]
    public void A_maid_still_to_hire_keeps_her_distance_until_she_is_hired_for_gifts()
    {
        using var game = MaidHouse.Veteran();
        // Level 0 is what marks Juniper as still to hire. The 100 gifts are enough for it: hiring
        // takes 80 and leaves the 20 checked below.
        game.Change(player => (player.User.Gift, player.Get<Sandbox.Maid>(maid => maid.Mid == MaidHouse.Juniper).Lv) = (100, 0));
        game.OpenHouse().Picture("maid-locked");
        Assert.True(game.Sees("MaidFlexi2D/btnUnLockSongLi/btnUnLockSongLi"));
        Assert.False(game.Sees("MaidFlexi2D/btnTarinGift20"));

        game.TapAt(MaidBody.OnScreen(MaidBody.Face)).IsTold(31046);
        // Forty moves on her face would earn a caress from a hired maid, so the silence here comes
        // from her being unhired.
        game.SendsNo("Maid.AddGoodWill", again => again.Stroke(MaidBody.Face, moves: 40).Wait(0.5f));
        Assert.Equal(0, PanelMaid.instance!.LoveGauge);
        game.Tap("MaidFlexi2D/btnUnLockSongLi/btnUnLockSongLi").IsTold(31065);

        Assert.Equal(1, MaidHouse.Maid(MaidHouse.Juniper).lv);
        Assert.Equal(20, game.OnServer(player => player.User.Gift));
        Assert.True(game.Sees("MaidFlexi2D/btnTarinGift20"));
        // The same tap that was answered with a message before the hiring now sets off her head
        // motion.
        game.TapAt(MaidBody.OnScreen(MaidBody.Face)).Wait(0.2f);
        Assert.Equal(Model_BZHW.TAP_HEAD, MaidHouse.Puppet.LastMotion);
        game.MaidsAgreeWithServer();
    }

    [Journey]
    public void The_heads_switch_to_a_maid_at_her_highest_level_who_trains_no_more()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Tap("MaidFlexi2D/BtnList").Wait(0.5f).Picture("maid-heads");
        Assert.Equal([MaidHouse.Clover, MaidHouse.Juniper, MaidHouse.Odette],
            game.Find<CellHeadList>("MaidFlexi2D/HeadList").Rows.Select(row => row.id));

        // The switch is finished only when the puppet on stage belongs to Clover, so the wait
        // looks at the model's own maid and not at the page.
        game.TapHead(MaidHouse.Clover)
            .WaitFor(() => Proxy_BZHW.modelSingel?.vo?.mid == MaidHouse.Clover).Wait(2).Picture("maid-top-level");
        Assert.Equal("Clover", game.TextOf("MaidFlexi2D/NamePlate/Name"));
        Assert.False(game.Sees("MaidFlexi2D/btnTarinGift20"));
        Assert.Equal(Language.Get(31013), game.TextOf("MaidFlexi2D/ExpBar/Amount"));
        Assert.Equal(Language.Get(31032), game.TextOf("MaidFlexi2D/Property/Next"));
        // At the top level the experience bar stands at the far end of its slide, while its amount
        // gives way to a text.
        Assert.Equal(CellMaidProperty.maxVectSlide, game.Find("MaidFlexi2D/ExpBar").LocalPosition);
        Assert.False(game.Sees("MaidFlexi2D/HeadList"));

        // Choosing Clover closed the list of heads, so it has to be opened again before Odette's
        // head can be tapped.
        game.Tap("MaidFlexi2D/BtnList").Wait(0.5f).TapHead(MaidHouse.Odette).IsTold(31027);
    }

    [Journey]
    public void The_bonuses_sum_every_maid_of_the_house_and_list_her_levels()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Tap("MaidFlexi2D/BtnProperty").WaitForView("MaidTipProperty").Wait(0.5f).Picture("maid-bonuses");

        var sums = DataPort.maid.GetMaidProperty(DataPort.maid.getAllUserMaids(), true);
        // Only texts on objects named "Value" are taken, which leaves out the captions. They come
        // in the order of the tip's tree, so an index stands for a fixed place: 0 is the first
        // sum's hp and 5 the second sum's attack. A changed layout of the tip moves these indices.
        var labels = game.Find<MaidTipProperty>("MaidTipProperty").Object.Subtree()
            .Select(part => part.Get<Text>()).Where(text => text?.Object.Name == "Value").Select(text => text!.Value).ToList();
        Assert.Equal(Func.Obj2StringNumber(sums[0].hp, 0), labels[0]);
        Assert.Equal(Func.Obj2StringNumber(sums[1].attack, 0), labels[5]);
        // The level is padded to eight characters, "Lv.1" with four spaces and "Lv.10" with three,
        // so the columns after it line up. The two levels are also written in different colours.
        Assert.StartsWith("<color=#A95612>Lv.1    ", game.Find<Text>("MaidTipProperty/Table").Value);
        Assert.Contains("<color=#A17A3F>Lv.10   ", game.Find<Text>("MaidTipProperty/Table").Value);
        game.Tap("MaidTipProperty/btnClose").WaitUntilGone("MaidTipProperty");
    }

    [Journey]
    public void A_talent_tells_what_it_gives_now_and_which_maid_brings_the_next_level()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Tap("MaidFlexi2D/Talents/Gold").Wait(0.5f).Picture("maid-talent");

        var tip = game.TextOf("MaidFlexi2D/TalentTip/Info");
        // Only the start and the end of the tip are fixed: the present value of 5, and Juniper's
        // level 5, which is the next one for a maid who starts at 4.
        Assert.StartsWith(Language.Get(31036) + "5\n", tip);
        Assert.EndsWith("\n(" + Language.Get(31042) + ": Juniper Lv.5)", tip);
        game.Tap("MaidFlexi2D/TalentTip").Wait(0.3f);
        Assert.False(game.Sees("MaidFlexi2D/TalentTip"));
    }

    [Journey]
    public void Below_its_VIP_level_continuous_training_is_greyed_and_says_where_it_opens()
    {
        using var game = MaidHouse.Veteran();
        // Level 3 is one below the 4 that both the label and the message name as the level where
        // continuous training opens.
        game.Change(player => player.User.Vip = 3);
        game.OpenHouse().Picture("maid-vip3");

        Assert.True(game.Sees("MaidFlexi2D/BtnConOff"));
        Assert.Equal(Language.Get(57, 4), game.TextOf("MaidFlexi2D/Continuous/Price"));
        game.SendsNo("Maid.AddGoodWill", again => again.Tap("MaidFlexi2D/BtnConOff").IsTold(31064, 4));
    }

    [Journey]
    public void With_her_free_trainings_spent_and_too_little_spar_high_training_offers_a_top_up()
    {
        using var game = MaidHouse.Veteran();
        // The 10 spar fall short of the 20 that the high training's label asks once the free
        // trainings are used up, so the tap must end in the offer and not in a training.
        game.Change(player => (player.User.HighNum, player.User.ConNum, player.User.Spar) = (2, 1, 10));
        game.OpenHouse();

        Assert.Equal(Language.Get(31061, 20) + " 20", game.TextOf("MaidFlexi2D/High/Price"));
        Assert.Equal(Language.Get(31061, 40) + " 180", game.TextOf("MaidFlexi2D/Continuous/Price"));
        game.SendsNo("Maid.AddGoodWill", again => again.Tap("MaidFlexi2D/BtnHigh").WaitForText(Language.Get(8)));
    }

    [Journey]
    public void The_second_edition_pictures_the_house_and_its_bonuses()
    {
        using var game = MaidHouse.Veteran("Second");
        game.OpenHouse().Picture("maid-house-second").Tap("MaidFlexi2D/BtnList").Wait(0.5f).Picture("maid-heads-second")
            .Tap("MaidFlexi2D/BtnList").Wait(0.3f);
        game.Tap("MaidFlexi2D/BtnProperty").WaitForView("MaidTipProperty").Wait(0.5f).Picture("maid-bonuses-second");
        Assert.Empty(game.ClippedTexts);
    }

    [Journey]
    public void The_second_edition_meets_a_maid_through_her_stage()
    {
        // A newcomer is needed here, so the game is set up without MaidHouse.Veteran. The page is
        // opened by name and not through the town's menu, which is why the wait for an initialised
        // puppet is repeated.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer, Language = "en", Edition = "Second" }).ShowCity();
        game.Open("MaidFlexi2D").WaitFor(() => Proxy_BZHW.modelSingel is { IsInitialized: true }).Wait(2).Picture("maid-second-edition");

        // Instead of a button to hire her, the page names the stage on which she is met.
        Assert.Equal(Language.Get(254, "Dewdrop Path"), game.TextOf("MaidFlexi2D/MeetHer/How"));
        Assert.False(game.Sees("MaidFlexi2D/btnUnLockSongLi/btnUnLockSongLi"));
    }
}
