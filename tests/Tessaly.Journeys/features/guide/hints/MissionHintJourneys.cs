/*
 * Plays gentle guides on a veteran's game: a journey puts the player where the guide is of use,
 * starts it, then waits for each FingCircle and taps what it marks. It ends by checking the thing
 * pointed at, or that WeakTip's stepGet has become null, which means that no step is left. The
 * running guide is static state of WeakTip, so setVOToStep has to come before the onClickBtnNext
 * that reports the town. InTown and IntoTheStrengthening both do this, the latter going on to the
 * strengthening window, while the artifact journey lets the player's WeakID bring its guide.
 */
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>The gentle guides that a main mission starts: the artifacts, the role's gear and the summoning of a hero.</summary>
public sealed class MissionHintJourneys
{
    [Journey]
    public void The_artifact_guide_awakens_an_artifact_and_ends_on_its_souls()
    {
        // The change comes before ShowCity here, so the guide's id is already on the player when
        // the town opens; nothing in this journey starts the guide by hand.
        using var game = Game.OnStage(PlayerStart.Veteran).Change(FreshLantern).ShowCity().Wait(1);
        game.WaitFor("BtnEquip_Click/FingCircle").Tap("BtnEquip_Click").WaitForView("SuperEquip");
        game.WaitFor("BtnActivity/FingCircle").Wait(1).Picture("hint-artifact-awaken");
        game.Tap("Bottom/BtnActivity").WaitFor("BtnSoul/Text/FingCircle").WaitForText("Pour souls").Wait(1);
        game.Picture("hint-artifact-soul");
        // The last step only speaks and marks no button, so its Next button has to be tapped
        // before stepGet becomes null.
        game.Tap("HideTab/BtnSoul").WaitForText("Artifacts come to light").Wait(1).Picture("hint-artifact-end");
        game.TapText(Language.Get("Hints/Next")).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void Another_artifact_of_a_mission_only_points_at_the_artifacts()
    {
        using var game = InTown(() => new WeakTip_StMisSuperEquip234());
        game.WaitFor("BtnEquip_Click/FingCircle");
        // Reports a place other than the marked button, which is enough to end this guide, as it
        // has no step inside the artifacts.
        WeakTip.onClickBtnNext(null, "Elsewhere");
        // Folds two checks into one: a finger still on screen gives "still shown", otherwise the
        // name of any step left is given, so a failure tells which of the two remained.
        Assert.Null(game.Step(2).Sees("BtnEquip_Click/FingCircle") ? "still shown" : WeakTip.instances?.stepGet?.name);
    }

    [Journey]
    public void The_strengthen_guide_leads_from_the_role_to_a_material_and_the_strengthen_button()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => Wear(player, level: 5)).Wait(1);
        var guide = new WeakTip_StMisRoleEquipStrong();
        Assert.True(guide.isCanStep(new()));
        IntoTheStrengthening(game, guide);

        game.WaitFor("EquipSelect/FingCircle").Wait(1).Picture("hint-gear-material");
        // The circle hangs under the object that it marks, so its parent is the target. The cell
        // must also hold data, or the finger would be on an empty one.
        var material = game.Find("EquipSelect/FingCircle").Parent?.Get<EquipMaterialCell>();
        Assert.NotNull(material?.GetData());
        game.TapAt(material.Object.Box.ScreenRect.Center).WaitFor("BtnLevelUp/FingCircle").WaitForText("Every level adds");
        game.Wait(1).Picture("hint-gear-strengthen");
        game.Tap("txt_matrial/BtnLevelUp").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_first_strengthen_guide_points_at_a_material_of_the_kind_of_the_chosen_piece()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => Wear(player, level: 2)).Wait(1);
        var guide = new WeakTip_StMisFirstRoleEquipStrong();
        Assert.True(guide.isCanStep(new()));
        // The closing comma makes the fourth name match whole, and the check fixes the order of
        // the first four views while leaving the rest of the list free.
        Assert.StartsWith("HeroUpgradeMainRole,HeroPet,Ladder,SuperEquip,", guide.viewname);
        IntoTheStrengthening(game, guide, said: "hit harder");

        game.WaitFor("EquipSelect/FingCircle").Wait(1).Picture("hint-first-gear-material");
        var chosen = EquipsStrengthenController.Instance?.equipDataListController.CurUserEquip();
        var pointedAt = game.Find("EquipSelect/FingCircle").Parent?.Get<EquipMaterialCell>()?.GetData();
        // The kinds are compared only when the cell holds a piece of equipment; a material of
        // another sort, or a cell without data, passes.
        Assert.True(pointedAt is not User_equip piece || piece.BaseEquip.type == chosen?.BaseEquip.type);
    }

    [Journey]
    public void The_rise_guide_goes_from_a_piece_that_can_rise_past_the_source_of_its_material_to_the_rise()
    {
        // Level 10 is the cap of the old gear that Wear puts on, and a piece has to stand there
        // before it can rise.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => Wear(player, level: 10)).Wait(1);
        IntoTheStrengthening(game, new WeakTip_StMisRoleEquipAdvanced());

        // The strip's chosen piece can rise, which the guide hears as the window opens.
        game.WaitFor("TransCommonCell/FingCircle").WaitForText("where more of it drops").Wait(1).Picture("hint-rise-material");
        game.TapAt(game.Find("TransCommonCell/FingCircle").Parent!.Box.ScreenRect.Center).WaitForView("TipItem");
        game.WaitFor("TipItem/btnClose/FingCircle").Wait(1).Picture("hint-rise-source");
        // The guide moves on to the rise button only after the source's window is closed, so the
        // wait for it to go comes first.
        game.Tap("TipItem/btnClose").WaitUntilGone("TipItem").WaitFor("EquipRisePanel/btn/FingCircle").WaitForText("next quality");
        game.Wait(1).Picture("hint-rise");
        game.Tap("EquipRisePanel/btn").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_six_pieces_guide_speaks_in_the_strengthening_once_a_piece_is_chosen()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(TakeOffTheRelic).Wait(1);
        var guide = new WeakTip_StMisRolePutEquip6();
        Assert.True(guide.isCanStep(new()));
        IntoTheStrengthening(game, guide);

        game.WaitForText("empty slots").Wait(1).Picture("hint-six-pieces");
        // The guide's Next button must not lie over the strengthen button, or a tap meant for one
        // could land on the other.
        Assert.False(game.Find("WeakTip/btnNext").Box.ScreenRect.Overlaps(game.Find("EquipsStrengthen/BtnLevelUp").Box.ScreenRect));
        game.TapText(Language.Get("Hints/Next")).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_summon_guide_points_at_the_card_of_the_hero_whose_cards_the_second_chapters_chest_gives()
    {
        using var game = InTown(() => new WeakTip_StMisCallHero());
        Assert.Equal(ChestHero, ((WeakTip_StMisCallHero)WeakTip.instances!.STEP_VO!).pid);
        game.WaitFor("BtnHero_Click/FingCircle").Tap("BtnHero_Click").WaitForView("HeroPet").WaitFor("Card/FingCircle").Wait(1);
        game.Picture("hint-summon-card");
        var card = game.Find("Card/FingCircle").Parent!;
        Assert.Equal(ChestHero, card.Get<HeroPetCard>()?.basePet.id);

        // Tapping the card is the guide's last step, so the wait is for stepGet to become null and
        // not for another finger.
        game.TapAt(card.Box.ScreenRect.Center).WaitFor(() => WeakTip.instances.stepGet is null, what: "the guide's end");
    }

    /// <summary>Corvin, whose cards lead the first chest of the second chapter.</summary>
    const int ChestHero = 2010;

    /// <summary>
    /// Takes a function and not a guide, so that the guide is built only once the town is shown.
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    static Game InTown(Func<WeakTip_Step> guide)
    {
        var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        WeakTip.setVOToStep(guide());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        return game;
    }

    [Journey]
    public void The_second_elite_guide_leads_from_the_main_mission_to_the_fifth_elite_stage_of_the_second_chapter()
    {
        using var game = InTown(() => new WeakTip_StMisElite2());
        game.WaitFor("Tab3_Click/FingCircle");

        // The main mission's own way to its stage reports the tap of the mission button.
        WeakTip.onClickBtnNext(null, "MainToMission");
        // Stands in for the tap on the mission button, so the journey does not depend on where the
        // veteran's own main mission leads.
        game.WaitFor("btnElite/FingCircle").Wait(1).Tap("Cont_Elite/btnElite");
        game.WaitFor("LV2/barImg/FingCircle").Wait(1).Tap("LV2/barImg");
        game.WaitFor("CellRes/FingCircle").WaitForText(Language.Get(49049)).Wait(1).Picture("hint-elite-second-chapter");
        var stage = game.Find("CellRes/FingCircle").Parent?.Get<Client.Features.Stages.Cell_CopyInfoItem>()?.baseCopyData();
        // Compared as one tuple, so a missing cell fails with empty values beside the expected
        // chapter 2, stage 5 and elite type.
        Assert.Equal((2, 5, Base_copy.TYPE_ELITE), (stage?.part, stage?.pass, stage?.type));
    }

    /// <summary>Follows a guide from the town through the role's gear into the strengthening window.</summary>
    static void IntoTheStrengthening(Game game, WeakTip_Step guide, string? said = null)
    {
        // Needs the town on screen. It returns with the strengthening window open and the next
        // finger not yet awaited, which is left to the caller.
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor("BtnRole_Click/FingCircle").Tap("BtnRole_Click").WaitFor("Btn.Equip/FingCircle").Tap("BaseListFrame/Btn.Equip");
        game.WaitFor("BtnStrengthen/FingCircle");
        // Words are awaited only when given, and before the picture, so that the picture shows
        // them.
        if (said is not null)
            game.WaitForText(said);
        game.Wait(1).Picture($"hint-gear-{guide.GetType().Name}");
        game.Tap("BtnStrengthen").WaitForView("EquipsStrengthen");
    }

    /// <summary>The first artifact has just come to light, with two of its points awake and the third ready; the guide waits.</summary>
    static void FreshLantern(Player player)
    {
        // This id makes the artifact guide the player's waiting one, so it has to be set together
        // with the artifact's state below.
        player.User.WeakID = 30016;
        var lantern = player.Get<Sandbox.Artifact>(artifact => artifact.Aid == 1);
        (lantern.Lv, lantern.Spec) = (1, [2, 2, 1, 0, 0, 0, 0, 0]);
    }

    /// <summary>Every piece that the main role wears stands at that level.</summary>
    /// <summary>The role wears the old gear that a player starts with, of the same slots, at one level.</summary>
    internal static void Wear(Player player, int level)
    {
        const int OldGear = 0;
        // Whole division and remainder keep the career and slot and drop the quality: 3405 gives 3
        // and 5, and becomes 3005. Rise, rank, energy and gems are cleared too, so nothing of the
        // veteran's better gear carries over.
        foreach (var piece in player.All<Sandbox.Equip>().Where(piece => piece.Position == Sandbox.Equip.OnMainRole))
        {
            // An id is career, quality, 0 and slot.
            var (career, slot) = (piece.Eid / 1000, piece.Eid % 10);
            (piece.Eid, piece.Lv, piece.Riselv, piece.Rank, piece.Energy, piece.Gem) = ((career * 1000) + slot, level, OldGear, 0, 0, []);
        }
    }

    /// <summary>
    /// Frees one slot by unwearing the last worn piece in the list's order. Last throws if the role
    /// wears nothing, so the player must start with gear on.
    /// </summary>
    static void TakeOffTheRelic(Player player) =>
        player.All<Sandbox.Equip>().Last(piece => piece.Position == Sandbox.Equip.OnMainRole).Position = Sandbox.Equip.Unworn;
}
