/*
 * Drives the wardrobe through its own buttons and keys: trying costumes on, buying them,
 * discarding a look, and reading the details of costumes that cannot be bought. Most journeys open
 * the wardrobe from the town menu, put a costume on from its detail panel and leave through the
 * save dialog, where the look is either bought or dropped. What the screen shows is then checked
 * against the client's data, the server's records and the figures in town and in a fight. The
 * helpers at the end open details, read a figure's look and compare both sides' wardrobes.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Heroes;
using Tessaly.Client.Town;

namespace Tessaly.Journeys;

public sealed class CostumeJourneys
{
    const int Circlet = 201, Finery = 202, MorningStar = 204, MothWings = 901, EmberCrown = 903;

    [Journey]
    public void A_part_and_a_suit_are_tried_on_bought_and_worn_in_town_and_in_a_fight()
    {
        using var game = TownJourneys.InTown();
        var spar = DataPort.user.data.spar;
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Portray("wardrobe-costumes");

        // The circlet's row is tapped on the page that the wardrobe opens with; the robe and the
        // weapon need their own tab first.
        TryOn(game, "Crescent Circlet");
        game.Tap("DressUp/BtnBody");
        TryOn(game, "Midnight Finery");
        game.Tap("DressUp/BtnWeapon");
        TryOn(game, "Morning Star").Portray("wardrobe-tried-on");
        Assert.True(DressUpController.isChanged());

        game.Tap("DressUp/btnClose").WaitForView("DressUpSave").Portray("wardrobe-save");
        // The three prices add up to 2000, the same sum that must be missing from the wallet after
        // the purchase.
        Assert.Equal(Func.Obj2StringNumber(300 + 900 + 800), game.TextOf("DressUpSave/Total/Price/Amount"));
        // Both boxes are measured while the dialog is open. The question stands above the label,
        // so its lower edge less the label's upper edge is the gap: 200 and 185 would give 15,
        // which passes, and an overlap gives a negative number.
        var (question, label) = (game.Find<Text>("DressUpSave/Message").InkScreenRect, game.Find<Text>("DressUpSave/ToBuy/Label").InkScreenRect);
        Assert.True(question.Min.Y - label.Max.Y >= 12, $"The question and the row's label stand {question.Min.Y - label.Max.Y} points apart.");
        game.Tap("DressUpSave/btnBuyAndSave").WaitUntilGone("DressUp");

        // The wings were not tried on here, yet they must still be worn: buying a look leaves the
        // parts it did not touch. The ids are in ascending order to match the sorted list they are
        // compared with.
        int[] worn = [Circlet, Finery, MorningStar, MothWings];
        Assert.Equal(spar - 2000, DataPort.user.data.spar);
        Assert.Equal(worn, DataPort.dress.GetEquipedUserDresses().Select(costume => costume.did).Order());
        AssertInStep(game);

        // The expected text starts with a comma because Looks puts an empty entry first. The look
        // is polled, as the figure in town may not have changed yet when the wardrobe closes.
        game.WaitFor(() => Looks(LocalRoleCreater.singleton?.userRole) == ",Starlight,Starlight,Moth,Starlight", what: "the look in town")
            .Wait(1).Picture("wardrobe-town");
        game.EnterStage(1011);
        // The fight builds a figure of its own, so the look is read again from there, this time
        // without the leading comma.
        var body = Assert.Single(FightEntrance.MainPlayer!.Object.GetAllInChildren<SkelvoChangeDress>());
        Assert.Equal("Starlight,Starlight,Moth,Starlight", string.Join(',', PartMap.Parts.Select(part => body.dressDCache[part])));
        game.Wait(1).Picture("wardrobe-fight");
    }

    [Journey]
    [InlineData(false, "en")]
    [InlineData(false, "zh-CN")]
    [InlineData(true, "zh-TW")]
    public void A_costume_s_stats_line_breaks_between_stats_and_never_inside_one(bool isSecondEdition, string language)
    {
        using var game = Heroics.InTown(isSecondEdition, language);
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1).Tap("DressUp/BtnWeapon").Wait(1);
        var row = Db.First<Base_dress>($"id={MorningStar}") ?? throw new InvalidOperationException("No Morning Star.");
        // The name comes from the table, so the same tap finds the row in each language.
        game.TapText(row.name).WaitFor("DressController/Detail").Wait(1).Picture($"wardrobe-stats-{language}");

        // Each stat's words are held together, so a wrap can only fall in the blanks between two stats.
        var stats = game.TextOf("Detail/Stats");
        var names = new[] { PropertyField.Attack, PropertyField.CritDamageRate }.Select(Property.GetFieldName).ToList();
        // A name of several words must appear with no-break spaces in place of its blanks, or the
        // line could wrap inside it.
        Assert.All(names, name => Assert.Contains(name.Replace(' ', '\u00A0'), stats));
        // Two blanks part the stats, so the piece after the last pair is one whole stat, and an
        // ordinary blank in it would be a place to break.
        Assert.DoesNotContain(' ', stats.Split("  ")[^1]);
    }

    [Journey]
    [InlineData(false, "en")]
    [InlineData(false, "zh-CN")]
    [InlineData(true, "zh-TW")]
    public void A_costume_whose_plan_is_not_running_offers_no_plan_and_its_button_says_so(bool isSecondEdition, string language)
    {
        using var game = Heroics.InTown(isSecondEdition, language);
        // The wings have to be missing for their row to offer a plan. They are removed on the
        // server, and the restart makes the client load its wardrobe without them.
        game.OnServer(player => player.RemoveAll<Sandbox.Costume>(costume => costume.Did == MothWings));
        game.Restart(again =>
        {
            again.ShowCity().Wait(1).Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1).Tap("DressUp/BtnBack").Wait(1);
            // Inactive cells are found as well, so both the row and its button are filtered by
            // whether they are active.
            var plan = Scenes.FindAll<DressSuitListCell>().Where(cell => cell.Object.IsActive && cell.Data?.id == MothWings)
                .SelectMany(row => row.Object.GetAllInChildren<Button>()).First(button => button.Object is { Name: "btnPlan", IsActive: true });
            again.Picture($"wardrobe-plan-closed-{language}");
            Assert.False(plan.Interactable);
            Assert.Contains(Language.Get("Wardrobe/PlanClosed"), plan.Object.GetAllInChildren<Text>().Select(text => text.Value));

            // The count is taken before the tap and again a second later, so a request sent by the
            // disabled button would show up as a difference.
            var asked = again.Server.Heard.Count(command => command == "Plan.getData");
            again.TapAt(plan.Box.ScreenRect.Center).Wait(1);
            Assert.Equal(asked, again.Server.Heard.Count(command => command == "Plan.getData"));
            Assert.True(again.Sees("DressUp"));

            // Its details do not offer the plan either.
            var row = Scenes.FindAll<DressSuitListCell>().First(cell => cell.Object.IsActive && cell.Data?.id == MothWings);
            again.TapText(row.Data.name).WaitFor("DressController/Detail").Wait(0.5f).Picture($"wardrobe-plan-closed-detail-{language}");
            Assert.Equal(Language.Get("Wardrobe/PlanClosed"), again.TextOf("Detail/btnBuy/Text"));
            Assert.False(again.Find<Button>("Detail/btnBuy").Interactable);

            // A costume given by an event has no shop row: its details are not a sale at no price but its closed plan.
            again.Tap("Detail/btnClose").Wait(0.5f).Tap("DressUp/BtnHead").Wait(1);
            var crown = Scenes.FindAll<DressSuitListCell>().First(cell => cell.Object.IsActive && cell.Data?.id == EmberCrown);
            again.TapText(crown.Data.name).WaitFor("DressController/Detail").Wait(0.5f).Picture($"wardrobe-event-detail-{language}");
            Assert.Equal(Language.Get("Wardrobe/PlanClosed"), again.TextOf("Detail/btnBuy/Text"));
            Assert.False(again.Find<Button>("Detail/btnBuy").Interactable);
            Assert.False(again.Sees("Detail/Shop"));
        });
    }

    [Journey]
    public void A_costume_s_crit_guard_counts_in_the_look_once_tried_on_and_once_bought()
    {
        using var game = TownJourneys.InTown();
        var guard = Property.GetFieldName(PropertyField.CritReductionRate);
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        // The stat must start at 0%, or the 2% seen later would not prove that the circlet brought
        // it.
        Assert.Contains(Marks.Labelled(guard, "0%"), game.Texts);

        TryOn(game, "Crescent Circlet", "wardrobe-crit-guard").Picture("wardrobe-crit-guard");
        Assert.Contains(Marks.Labelled(guard, "2%"), game.Texts);

        game.Tap("DressUp/btnClose").WaitForView("DressUpSave").Tap("DressUpSave/btnBuyAndSave").WaitUntilGone("DressUp");
        // The wardrobe is opened afresh so that the figure is worked out from the owned costume.
        // It must still be 2%: neither lost with the try-on nor counted twice as 4%.
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        Assert.Contains(Marks.Labelled(guard, "2%"), game.Texts);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_leaves_a_costume_s_details_then_asks_to_keep_the_look_then_leaves_the_wardrobe(bool isSecondEdition)
    {
        using var game = Heroics.InTown(isSecondEdition).Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        OpenCirclet(game);

        game.PressKey(Key.Escape).WaitUntilGone("DressController/Detail").Wait(1);
        Assert.True(game.Sees("DressUp"));

        // With the circlet on, the look differs from the saved one, so Escape now brings up the
        // save dialog. A second Escape only closes that dialog and returns to the wardrobe with
        // the look still unsaved.
        OpenCirclet(game).Tap("Detail/btnEquip").WaitUntilGone("DressController/Detail").Wait(1);
        game.PressKey(Key.Escape).WaitForView("DressUpSave").Wait(1);
        game.PressKey(Key.Escape).WaitUntilGone("DressUpSave").Wait(1);
        Assert.True(game.Sees("DressUp"));

        // The look has to be dropped first: Escape closes the wardrobe directly only when nothing
        // is changed.
        game.Tap("DressUp/btnClose").WaitForView("DressUpSave").Tap("DressUpSave/btnNotBuy").WaitUntilGone("DressUp").Wait(1);
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        game.PressKey(Key.Escape).WaitUntilGone("DressUp").Wait(1);
        Assert.False(game.Sees("TipDialog"));
    }

    /// <summary>A look tried on and put back, the next rise of the power counts from the power that the team has.</summary>
    [Journey]
    public void A_look_tried_on_and_not_kept_leaves_the_next_power_up_counting_from_the_team_s_power()
    {
        using var game = TownJourneys.InTown();
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        TryOn(game, "Crescent Circlet", "wardrobe-power").Wait(70);
        game.Tap("DressUp/btnClose").WaitForView("DressUpSave").Tap("DressUpSave/btnNotBuy").WaitUntilGone("DressUp").Wait(70);
        // Read after the look is dropped, this must equal the power in the user's data; a
        // difference would mean that the circlet still counts.
        var before = User_pet.UserFightPower;
        Assert.Equal(before, DataPort.user.data.fight);

        var wand = DataPort.equippet.GetListUserEquipPet().First(piece => piece.BaseEquipPet.id == 302 && piece.position < 1);
        game.OpenWeaponTab(Heroics.Ember).Tap("btnWeapons").WaitForView("EquipPetWeapon").Wait(1).TapWeapon(wand).Tap("btnEquip");
        game.WaitFor(() => TipPowerUpV2.instance is not null, 5, "the power-up").Step(2).Picture("wardrobe-power-after-try-on");
        Assert.True(User_pet.UserFightPower > before, "the wand added nothing");
        // The message has to open with the old power followed by " + ". Had the try-on left its
        // mark, it would start from another number.
        Assert.Contains(game.Texts, text => text.StartsWith(Func.Obj2StringNumber(before) + " + ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Finds the circlet by its id and taps the middle of its cell, so it does not depend on the
    /// language as TryOn does with its written name. The wardrobe must already show the page with
    /// the circlet, otherwise no active cell matches and First throws.
    /// </summary>
    internal static Game OpenCirclet(Game game)
    {
        var cell = Scenes.FindAll<DressComCell>().First(cell => cell.Object.IsActive && cell.Data?.id == Circlet);
        return game.TapAt(cell.Object.Box.ScreenRect.Center).WaitFor("DressController/Detail").Wait(1);
    }

    /// <summary>
    /// Opens a costume's detail panel from its row, pictures it, and tries it on there. Journeys that run side by side name
    /// their pictures apart, by <paramref name="journey"/>.
    /// </summary>
    static Game TryOn(Game game, string name, string journey = "wardrobe") =>
        game.TapText(name).WaitFor("DressController/Detail").Portray($"{journey}-detail-{name.Split(' ')[^1].ToLowerInvariant()}")
            .Tap("Detail/btnEquip").WaitUntilGone("DressController/Detail");

    /// <summary>
    /// Joins the look of each part in the order of PartMap.Parts, after an empty first entry. With
    /// no person the entries are all empty, giving only commas, so a wait can poll this before the
    /// figure exists.
    /// </summary>
    static string Looks(PersonModel? person) =>
        string.Join(',', PartMap.Parts.Select(part => person?.skelvoChangeDress?.dressDCache[part]).Prepend(""));

    /// <summary>The client's wallet and wardrobe are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Both sides are sorted, so only the costumes and whether they are worn count, not the
        // order in which each side keeps them.
        var (spar, costumes) = game.OnServer(player => (player.User.Spar,
            player.All<Sandbox.Costume>().Select(costume => (costume.Did, costume.Equip)).Order().ToList()));
        Assert.Equal(spar, DataPort.user.data.spar);
        Assert.Equal(costumes, DataPort.dress.GetUserDresses().Select(costume => (costume.did, costume.equip)).Order());
    }
}
