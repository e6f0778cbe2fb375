/*
 * Plays through the weapon tab of a hero and the views it opens, mostly with the weapon that
 * Bramble wields. A journey starts a veteran's game, keeps that weapon as worn, taps its way
 * through a view, and then looks the weapon up again by id to see the result.
 * WeaponsAgreeWithServer follows most changes and compares the client's whole stock with the
 * sandbox's. Where the client must refuse by itself, the taps run inside SendsNo, which names the
 * request that may not go out. Starting, opening the tab and finding rows are left to Smithy.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

public sealed class HeroWeaponJourneys
{
    [Journey]
    public void A_hero_takes_off_his_weapon_and_wields_another()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab().Picture("weapon-tab");
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");

        game.Tap("btnWeapons").WaitForView("EquipPetWeapon").Wait(1).Picture("weapon-list");
        // Tapping the row selects the weapon, and the button then acts on the selection, so the
        // order matters.
        game.TapWeapon(worn).Tap("btnUnEquip").Wait(1);
        // A weapon that is not worn has a position below 1; a worn one has the pid of its hero, as
        // the check after btnEquip shows.
        Assert.True(Smithy.Weapon(worn.id).position < 1);
        game.WeaponsAgreeWithServer();

        // First throws when the veteran owns no second weapon of this career, so the journey
        // relies on the starting stock having one.
        var other = DataPort.equippet.GetListUserEquipPet().First(piece => piece.id != worn.id && piece.BaseEquipPet.career == 1);
        game.TapWeapon(other).Tap("btnEquip").Wait(1);
        Assert.Equal(Smithy.Bramble, Smithy.Weapon(other.id).position);
        game.WeaponsAgreeWithServer();

        game.Tap("EquipPetWeapon/btnClose").WaitUntilGone("EquipPetWeapon").Wait(1);
        Assert.Equal(other.Name, game.TextOf("HeroUp.EquipPet/Info/Name"));
    }

    [Journey]
    public void A_weapon_is_strengthened_to_its_top_level()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab();
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // Pins the starting level, since the journey counts on two presses reaching the top: 3 to
        // 4, then 4 to 5.
        Assert.Equal(3, worn.lv);

        game.Tap("btnStrengthen").WaitForView("EquipPetStrengthen").Wait(1).Picture("weapon-strengthen");
        game.Tap("EquipPetStrengthen/btnStrengthen").Wait(1);
        Assert.Equal(4, Smithy.Weapon(worn.id).lv);
        game.WeaponsAgreeWithServer();

        game.Wait(2).Tap("EquipPetStrengthen/btnStrengthen").WaitFor("EquipPetStrengthen/Top").Wait(1).Picture("weapon-strengthen-top");
        Assert.Equal(5, Smithy.Weapon(worn.id).lv);
        game.WeaponsAgreeWithServer();

        // The button is gone at the top; the page refuses all the same, should anything press it.
        game.SendsNo("EquipPet.equip_strengthen", again =>
        {
            // With no button left to tap, the handler is called directly; message 53007 shows that
            // the refusal comes from the page.
            again.Wait(2).Find<EquipPetStrengthenController>("EquipPetStrengthen").OnClickStrengthen();
            return again.IsTold(53007);
        });
        game.Tap("EquipPetStrengthen/btnClose").WaitUntilGone("EquipPetStrengthen").Wait(1);
        Assert.Equal(worn.Name, game.TextOf("HeroUp.EquipPet/Info/Name"));
    }

    [Journey]
    public void A_wash_level_is_rolled_anew_and_a_perfect_one_asks_first()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab();
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // The property text holds one entry per wash level, separated by commas. Splitting it here
        // keeps the old values for comparison after the wash.
        var before = worn.proeprty.ToArray(',');

        game.Tap("btnWash").WaitForView("EquipPetWash").Wait(1);
        // No row is picked yet, so washing must answer with message 53048 and send nothing.
        game.SendsNo("EquipPet.equip_specRefresh", again => again.Tap("EquipPetWash/btnWash").IsTold(53048));
        game.Tap("EquipPetWash/WashRow[1]").Wait(0.5f).Picture("weapon-wash");
        game.Tap("EquipPetWash/btnWash").Wait(1);
        var after = Smithy.Weapon(worn.id).proeprty.ToArray(',');
        // Row 1 was washed, so entry 0 and the entries from 2 on must be as before. Entry 1 is not
        // compared with its old value; the check against the server covers it.
        Assert.Equal(before[0], after[0]);
        Assert.Equal(before[2..], after[2..]);
        game.WeaponsAgreeWithServer();

        // Replaces entry 0 alone with a value that makes the page ask before washing, and carries
        // the other entries over from the last wash.
        game.Change(player => player.Get<Sandbox.HeroWeapon>(worn.id).Property = [.. after.Select((entry, i) => i == 0 ? """{"attack":50}""" : entry)]);
        game.Wait(1).Tap("EquipPetWash/WashRow[0]").Wait(0.5f);
        // Cancelling comes first, because it leaves the value in place and the same question can
        // then be answered with yes.
        game.SendsNo("EquipPet.equip_specRefresh", again => again.Tap("EquipPetWash/btnWash").WaitForView("TipDialog").Wait(1)
            .Tap("TipDialog/btnCancel").Wait(1));
        game.Tap("EquipPetWash/btnWash").WaitForView("TipDialog").Wait(1).Tap("TipDialog/btnEnter").Wait(1);
        Assert.NotEqual("""{"attack":50}""", Smithy.Weapon(worn.id).proeprty.ToArray(',')[0]);
        game.WeaponsAgreeWithServer();
    }

    /// <summary>
    /// Runs once for each pair of edition and language, since the note is looked up by key and has
    /// to appear in each of them.
    /// </summary>
    [Journey]
    [InlineData("Standard", "en")]
    [InlineData("Standard", "zh-CN")]
    [InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_weapon_that_has_reached_no_wash_level_says_what_opens_one_in_the_list_and_on_washing(string edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // Level 0 is set before the tab opens, so the wash page finds a weapon without a wash
        // level from the start.
        game.Change(player => player.Get<Sandbox.HeroWeapon>(worn.id).Lv = 0);

        // Read after the game has started, so that the text is in the language of this run.
        var why = Language.Get("Weapons/NoWashLevel");
        game.OpenWeaponTab().Tap("btnWash").WaitForView("EquipPetWash").Wait(1).Picture($"weapon-wash-none-{language}");
        Assert.True(game.Sees("EquipPetWash/Levels/None"));
        game.SendsNo("EquipPet.equip_specRefresh", again =>
        {
            again.Tap("EquipPetWash/btnWash").Wait(0.5f).Picture($"weapon-wash-none-told-{language}");
            // Message 53048 asks for a choice among rows, as in the journey above, and there is no
            // row to choose here. The reason must be told instead.
            Assert.False(again.SeesText(Language.Get(53048)));
            // One copy is the note in the empty list, the other the message that the press brings
            // up.
            Assert.Equal(2, again.Texts.Count(text => text == why));
            return again.Wait(3);
        });

        // Once strengthened to a wash level, the list has its row and the note goes.
        game.Change(player => player.Get<Sandbox.HeroWeapon>(worn.id).Lv = 1);
        // The view is closed and opened again so that it shows the new level.
        game.Back().WaitUntilGone("EquipPetWash").Wait(1).Tap("btnWash").WaitForView("EquipPetWash").Wait(1);
        Assert.False(game.Sees("EquipPetWash/Levels/None"));
        Assert.True(game.Sees("EquipPetWash/WashRow"));
    }

    [Journey]
    public void A_level_not_washed_yet_is_picked_and_washed()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab();
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // Turns each entry into "0" but keeps their number, so the weapon has the same wash
        // levels, none of them washed.
        game.Change(player => player.Get<Sandbox.HeroWeapon>(worn.id).Property = [.. worn.proeprty.ToArray(',').Select(_ => "0")]);

        game.Wait(1).Tap("btnWash").WaitForView("EquipPetWash").Wait(1).Picture("weapon-wash-unwashed");
        game.Tap("EquipPetWash/WashRow[0]").Wait(0.5f);
        game.Picture("weapon-wash-picked");
        // Inactive cells are left out, and Single fails on none as well as on two, so exactly one
        // visible cell may be selected at position 0.
        Assert.Single(Scenes.FindAll<EquipPetWashPropertyCell>(), cell => cell.Object.IsActive && cell.Data is { isSelect: true, position: 0 });
        Assert.True(game.Sees("EquipPetWash/Cost"));
        game.Tap("EquipPetWash/btnWash").Wait(1);
        Assert.NotEqual("0", Smithy.Weapon(worn.id).proeprty.ToArray(',')[0]);
        game.Picture("weapon-wash-washed");
        game.WeaponsAgreeWithServer();
    }

    [Journey]
    public void A_wrapped_weapon_is_appraised_into_a_new_one()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab().Tap("btnWeapons").WaitForView("EquipPetWeapon").Wait(1);
        // Remembers the ids owned beforehand; the appraised weapon is then the one whose id is not
        // among them.
        var before = DataPort.equippet.GetListUserEquipPet().Select(piece => piece.id).ToHashSet();
        var wrapped = DataPort.item.GetUserBag(1095)?.num ?? 0;

        game.TapWrapped().Tap("EquipPetWeapon/btnCheck").WaitForView("EquipPetCheck").Wait(1).Picture("weapon-appraise");
        game.Tap("EquipPetCheck/btnCheck").WaitFor("EquipPetCheck/btnConfirm").Wait(1).Picture("weapon-appraised");
        // Single also makes sure that one wrapped weapon yields exactly one new weapon.
        var made = DataPort.equippet.GetListUserEquipPet().Single(piece => !before.Contains(piece.id));
        Assert.Equal(1, made.BaseEquipPet.career);
        // Falls back to 0 on both sides of the count, so using up the last wrapped weapon still
        // compares correctly: 1 - 1 against no entry.
        Assert.Equal(wrapped - 1, DataPort.item.GetUserBag(1095)?.num ?? 0);
        Assert.False(game.Sees("Tip_Block"));
        game.WeaponsAgreeWithServer();

        game.Tap("EquipPetCheck/btnConfirm").WaitUntilGone("EquipPetCheck").Wait(1);
        // A single piece of item 1092 is too few for another appraisal, so the second try must end
        // in message 10033 without a request.
        game.Change(player => player.Get<Sandbox.Item>(item => item.Iid == 1092).Num = 1);
        game.TapWrapped().Tap("EquipPetWeapon/btnCheck").WaitForView("EquipPetCheck").Wait(1);
        game.SendsNo("EquipPet.appraisal", again => again.Tap("EquipPetCheck/btnCheck").IsTold(10033));
    }

    [Journey]
    public void A_locked_weapon_stays_while_several_others_are_taken_apart()
    {
        using var game = Smithy.Veteran();
        // Adds weapons before the list opens, so that there are several unworn ones to take apart
        // besides the one to be locked.
        game.Change(player => player.Grant("ep_101:2,ep_102:1"));
        game.OpenWeaponTab().Tap("btnWeapons").WaitForView("EquipPetWeapon").Wait(1);
        // Worn weapons are left out. The result has to be a list of its own, because one piece is
        // removed from it below.
        var spare = DataPort.equippet.GetListUserEquipPet().Where(piece => piece.position < 1 && piece.BaseEquipPet.career == 1).ToList();
        var kept = spare[^1];
        spare.Remove(kept);

        // The first tap hits the open lock and locks the piece; the second hits its name and
        // selects it, so that the button's state below belongs to this piece.
        game.TapWeapon(kept, "Unlocked").Wait(0.5f).TapWeapon(kept);
        // The lock is looked up on the client by user id and weapon id; 1 means locked.
        Assert.Equal(1, DataPort.equippet.GetLocalLockStatus(DataPort.user.data.uid, kept.id));
        Assert.False(game.Find<Button>("EquipPetWeapon/btnDespomse").Interactable);

        game.Tap("EquipPetWeapon/btnMul").Wait(0.5f);
        // The locked piece is tapped along with the rest, and the next check proves that it was
        // not taken up. That check also expects the others in the order they were tapped.
        foreach (var piece in spare.Append(kept))
            game.TapWeapon(piece);
        Assert.Equal(spare.Select(piece => $"ep_{piece.id}"), game.Find<EquipPetWeaponController>("EquipPetWeapon").SelectThing);
        game.Picture("weapon-several");

        game.Tap("EquipPetWeapon/btnDespomse").WaitForView("EquipPetDecompose").Wait(1).Picture("weapon-take-apart");
        game.Tap("EquipPetDecompose/btnTakeApart").WaitFor(() => !game.Sees("EquipPetDecompose/btnTakeApart")).Wait(2)
            .Picture("weapon-taken-apart");
        Assert.DoesNotContain(DataPort.equippet.GetListUserEquipPet(), piece => spare.Contains(piece));
        Assert.Contains(kept, DataPort.equippet.GetListUserEquipPet());
        game.WeaponsAgreeWithServer();
    }

    [Journey]
    public void Gems_are_set_in_two_holes_and_one_is_taken_out_again()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab();
        var worn = Heroics.Hero(Smithy.Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");
        // The gem text has one number per hole and 0 for an empty one: hole 0 is filled, holes 1
        // and 2 are free for this journey.
        Assert.Equal("102,0,0", worn.gem);

        SetGem(game, hole: 1, picture: "weapon-gem-bag");
        SetGem(game, hole: 2);
        var (steady, prism) = (Smithy.Weapon(worn.id).gem.ToInts()[1], Smithy.Weapon(worn.id).gem.ToInts()[2]);
        Assert.True(steady > 0 && prism > 0);
        game.WeaponsAgreeWithServer();

        // Hole 1 is filled by now, so a tap on it brings up the gem's tip instead of the gem bag.
        game.Tap("HeroUp.EquipPet/Hole1").WaitForView("TipEquipStoneConfirm").Wait(0.5f).Picture("weapon-gem-tip");
        game.Tap($"TipEquipStoneConfirm/'{Language.Get(12062)}'").WaitUntilGone("TipEquipStoneConfirm").Wait(1);
        // Taking out the gem must clear hole 1 alone: a text of "102,a,b" has to become "102,0,b".
        Assert.Equal(0, Smithy.Weapon(worn.id).gem.ToInts()[1]);
        Assert.Equal(prism, Smithy.Weapon(worn.id).gem.ToInts()[2]);
        // The gem bag has to stand at the hole just emptied, ready to fill it again.
        Assert.Equal(1, game.Find<EquipPetBagGemController>("HeroUp.EquipPet/GemBag").Data.index);
        game.WeaponsAgreeWithServer();

        // Fills an empty hole with the first gem of the bag. The dialog's button is found by its
        // label, text 12059. The bag is closed at the end, so the next hole is tapped from the
        // plain tab.
        static void SetGem(Game game, int hole, string? picture = null)
        {
            game.Tap($"HeroUp.EquipPet/Hole{hole}").WaitFor("HeroUp.EquipPet/GemBag").Wait(0.5f);
            if (picture is not null)
                game.Picture(picture);
            game.Tap("HeroUp.EquipPet/GemBag/CommonCell[0]").WaitForView("TipEquipStoneConfirm").Wait(0.5f);
            game.Tap($"TipEquipStoneConfirm/'{Language.Get(12059)}'").WaitUntilGone("TipEquipStoneConfirm").Wait(1);
            game.Tap("HeroUp.EquipPet/GemBag/btnClose").Wait(0.5f);
        }
    }

    [Journey]
    public void A_weapon_tip_tells_its_levels_and_leads_to_where_it_is_found()
    {
        using var game = Smithy.Veteran();
        game.OpenWeaponTab().Tap("HeroUp.EquipPet/Info/CommonCell").WaitForView("TipEquipPet").Wait(1).Picture("weapon-tip");
        Assert.True(game.Sees("TipEquipPet/BtnGet"));
        // The tip has to close by itself as the view with the places opens.
        game.Tap("TipEquipPet/BtnGet").WaitUntilGone("TipEquipPet").WaitForView("GetWayTo");
    }

    [Journey]
    [InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void A_weapon_tip_shows_both_skills_whole_from_the_first_frame(string language)
    {
        using var game = Smithy.Veteran(language: language);
        game.OpenWeaponTab().Tap("HeroUp.EquipPet/Info/CommonCell").WaitForView("TipEquipPet").Wait(1)
            .Picture($"weapon-tip-skills-{language}");
        var weapon = Heroics.Hero(Smithy.Bramble).UserEquipPet!;
        // The expected lines come from the client's own text builder, so the journey checks that
        // the tip shows them whole, not how they are worded.
        var skills = EquipPetWeaponAllInfo.Lines(weapon).Skills;
        Assert.Equal(2, skills.Count);
        // The index of a line is also the number in the name of its scene object: Skill0, then
        // Skill1.
        foreach (var (index, line) in skills.Index())
        {
            var (skill, text) = (game.Find<RollText>($"TipEquipPet/Skill{index}"), game.Find<Text>($"TipEquipPet/Skill{index}/Text"));
            Assert.Equal(line, text.Value);
            // A movable line is one too wide for its box, so its end would be out of sight at
            // first. The message gives both widths to show by how much.
            Assert.False(skill.IsMovable, $"\"{line}\" is {text.PreferredWidth:0} wide, wider than its line of {skill.Object.Box.Width:0}, "
                + "and has to roll in from the right.");
        }
    }

    [Journey]
    public void Short_of_materials_a_weapon_is_neither_strengthened_nor_washed_and_washing_offers_to_buy_the_oil()
    {
        using var game = Smithy.Veteran();
        // Both materials are emptied before a view opens. ToList is there because ForEach is a
        // method of List.
        game.Change(player => player.All<Sandbox.Item>().Where(item => item.Iid is 1092 or 1093).ToList().ForEach(item => item.Num = 0));
        game.OpenWeaponTab();

        game.Tap("btnStrengthen").WaitForView("EquipPetStrengthen").Wait(1);
        // The shortage dialog with text 231 is cancelled, which returns to the page without a
        // request to strengthen.
        game.SendsNo("EquipPet.equip_strengthen", again => again.Tap("EquipPetStrengthen/btnStrengthen")
            .WaitForText(Language.Get(231)).Wait(0.5f).Tap("TipDialog/btnCancel").WaitUntilGone("TipDialog"));
        game.Tap("EquipPetStrengthen/btnClose").WaitUntilGone("EquipPetStrengthen").Wait(1);

        game.Tap("btnWash").WaitForView("EquipPetWash").Wait(1).Tap("EquipPetWash/WashRow[0]").Wait(0.5f);
        // Accepting the offer of text 230 leads to the purchase view, and even then no wash
        // request may go out.
        game.SendsNo("EquipPet.equip_specRefresh", again => again.Tap("EquipPetWash/btnWash").WaitForText(Language.Get(230)).Wait(0.5f)
            .Tap("TipDialog/btnEnter").WaitForView("TipBuy").Wait(1).Picture("weapon-wash-buy"));
    }
}
