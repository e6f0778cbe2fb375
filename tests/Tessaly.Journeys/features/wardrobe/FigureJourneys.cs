/*
 * Checks the figures themselves, below the level of whole screens: when a widget rebuilds its
 * model, which slots a costume changes, how a rider differs from a walker, and what happens to
 * models that load too late. The journeys set data or call the models directly, then read back
 * slots, animation names, speeds and the models left in the scene. Walker supplies a plain figure
 * on a layer of its own where a journey needs one without a mount.
 */
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Heroes;
using Tessaly.Engine.Animation;

namespace Tessaly.Journeys;

public sealed class FigureJourneys
{
    static User_pet Role => Assert.IsType<User_pet>(DataPort.pet.GetRoleMain());

    [Journey]
    public void A_screen_rebuilds_its_figure_only_for_a_visible_change()
    {
        using var game = WidgetStage.Show("""
            <HeroStand name="Stand" showRide="true" personSize="100" size="300,380"/>
            <Row><RideStand name="Mount" isStopAnimation="true"/><Use template="town/ui/RideEgg"/></Row>
            <Box size="620,190"><StatTip name="Stats" target="-30 0"/></Box>
            """, PlayerStart.Veteran);
        var (view, builds, taps) = (game.Find<HeroModel>(), 0, 0);
        view.onLoadModelComplete = _ => builds++;
        HeroModel.onClickModel = _ => taps++;
        // The same hero is set twice on purpose: the count below must show a single build.
        view.Data = Role;
        view.Data = Role;
        game.Find<RideModel>().Data = Db.Require<Base_ride>(301);
        game.Find<RideModel>().setGrey(true);
        game.Find<TipProperty>().Data = new() { propData = Property.FromJson("""{"hp":1200,"critDamageRate":0.125}""") };
        game.Tap("Stand").WaitForText("12.5%").Picture("figures-screen");
        Assert.Equal((1, 1, true), (builds, taps, view.person?.isUpRide));
        // The tip is placed by its target, "-30 0", so it must come to rest at a height of -30.
        Assert.Equal(-30, game.Find("Stats").LocalPosition.Y, 0.1f);

        // Taking the costumes off changes what is seen and makes the second build; the switch to
        // Elsa makes the third. Only her model may remain under the view, so the earlier ones must
        // have been removed.
        Role.UserDresses = [];
        view.Data = Role;
        view.UpdateUI("Elsa_3", isRole: true, "3000");
        game.Step();
        Assert.Equal(3, builds);
        Assert.Equal("Elsa_3", Assert.Single(view.Object.GetAllInChildren<PersonModel>()).GetBodyPartEquipUrl());

        var ends = 0;
        // The handler clears itself on its first call, so a later completion cannot be counted.
        // The checks around it place the end of "Win" after 0.8 and within 1.8 seconds.
        view.Play("Win", (model, _) => (ends, model.AnimationComplete) = (ends + 1, null));
        game.Wait(0.8f);
        Assert.Equal(0, ends);
        game.Wait(1);
        Assert.Equal(1, ends);
    }

    [Journey]
    public void Costumes_come_off_part_by_part_and_trying_one_on_keeps_the_others()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var model = Walker("Leon_2");
        var figure = model.roleObj.Require<RigRenderer>();
        string[] slots = ["hat_1", "body_2", "cape_3", "weapon_4"];
        // Names the slots whose attachment is no longer the one in the Leon_2 skin, by their last
        // digit: a changed hat and weapon read as "14".
        string Changed() => string.Concat(slots
            .Where(slot => figure.FindSlot(slot)?.Attachment != figure.Rig?.FindAttachment("Leon_2", slot))
            .Select(slot => slot[^1]));

        (Action Change, string Parts)[] steps =
        [
            (() => model.SetBodyDress("101,102,999"), "12"),
            (() => model.SetShowDress(Db.Require<Base_dress>(204)), "124"),
            (() => model.SetShowDress(PartMap.Body), "14"),
            (() => model.ChangeDressModel(",Harvest,Moth,"), "23"),
            (() => model.SetShowDress(null), ""),
            (() => model.SetShowDress(Db.Require<Base_dress>(201)), "1"),
        ];
        // The steps build on one another. Costumes 101 and 102 change slots 1 and 2, while 999
        // changes none; 204 adds slot 4, and removing the body leaves "14". ChangeDressModel
        // replaces the whole look, giving "23", and null clears it, so the last costume stands
        // alone as "1".
        foreach (var (change, parts) in steps)
        {
            change();
            Assert.Equal(parts, Changed());
        }
    }

    [Journey]
    public void An_exclusive_look_keeps_the_phase_and_can_be_taken_off()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        PersonModel.CreatePersonModel("Corvin_3", null, true, new SceneObject("Layer"), null, isToArray: false);
        var model = Assert.Single(Scenes.FindAll<PersonModel>());
        var figure = model.roleObj.Require<RigRenderer>();
        model.ChangeHeroDress();
        Assert.NotNull(figure.FindSlot("aura_4")?.Attachment);
        Assert.NotNull(figure.FindSlot("wings_3")?.Attachment);
        // The attachments are copied into an array, since the slots themselves change when the
        // look is taken off and put on again.
        var exclusive = figure.Slots.Select(slot => slot.Attachment).ToArray();
        model.RevertHeroDress();
        Assert.Null(figure.FindSlot("aura_4")?.Attachment);

        // The look is read from the skin once, and put on again the same.
        model.ChangeHeroDress();
        Assert.Equal(exclusive, figure.Slots.Select(slot => slot.Attachment));
    }

    [Journey]
    public void In_town_the_role_rides_under_its_name_and_title()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.ShowMarkup("<Object/>");
        PersonModel.CreatePersonModelWalk(Role, new SceneObject("Street") { Position = new(-1.2f, 0, 0) }, false, null, true);
        var role = Assert.Single(Scenes.FindAll<PersonModel>());
        role.SetPersonTopProperty("Aldric");
        role.SetPersonTtile("100201");
        role.SetAction(PersonModel.RUN);
        role.SetShowAutoMove(true);
        var other = Walker("Elsa_2");
        (other.Object.Position, other.Object.LocalScale) = (new(1.7f, 0, 0), new(-1, 1, 1));
        other.SetPersonTopProperty("Maren");
        other.SetTopProDir();
        game.Wait(0.2f).Picture("figures-town");
        // While mounted, the mount does the running and the rider holds the "Ride" pose, at a
        // speed of 10. On foot the role runs by itself at 6.5.
        Assert.Equal((10, "Run", "Ride"),
            (role.agent?.Speed, role.PersonRiding?.animator.Current.Name, role.animator.Current.Name));

        var ridingHeight = role.GetTopProPosition().Y;
        // A mount of "0" means none. The name's height was read beforehand, because it must sink
        // once the mount is gone.
        role.ChangeRideModel("0", () => Assert.Fail("Dismounting calls nobody."));
        // This must remove Elsa and spare the player's own role, which the last check confirms is
        // the same object as before.
        PersonModel.DeleteRemotes();
        game.Step();
        Assert.Equal((6.5f, "Run"), (role.agent?.Speed, role.animator.Current.Name));
        Assert.True(role.GetTopProPosition().Y < ridingHeight);
        Assert.Empty(Scenes.FindAll<RidingAPetModel>());
        Assert.Same(role, Assert.Single(Scenes.FindAll<PersonModel>()));
    }

    [Journey]
    public void Models_that_arrive_too_late_are_dropped()
    {
        using var game = WidgetStage.Show("<HeroStand/>", PlayerStart.Veteran);
        (AssetBundleUpdate.IsInitialize, AssetBundleUpdate.IsInInitialize) = (false, true); // Holds every load back.
        var (view, gone) = (game.Find<HeroModel>(), new SceneObject("Gone"));
        // Both requests wait for the held loads, so the second overtakes the first before either
        // has a model.
        view.UpdateUI("Leon_1", true, "1001");
        view.UpdateUI("Elsa_1", true, "3000");
        // The layer is destroyed before its model can load, so the callback must receive null.
        PersonModel.CreatePersonModel(Role, gone, true, Assert.Null, showRide: true);
        gone.DestroyNow();
        Assert.Null(view.person);

        // Now the held loads may finish. Of the three figures asked for, only the last one of the
        // view may appear anywhere in the scene.
        AssetBundleUpdate.IsInitialize = true;
        game.Wait(1);
        Assert.Equal("Elsa_1", Assert.Single(Scenes.FindAll<PersonModel>()).GetBodyPartEquipUrl());
    }

    /// <summary>
    /// Creates a walking figure with no mount on a fresh layer, so the single model found there is
    /// surely the new one. It is read at once, without a wait, so loads must not be held back when
    /// this is called.
    /// </summary>
    static PersonModel Walker(string names)
    {
        var layer = new SceneObject("Layer");
        PersonModel.CreatePersonModelWalk(names, "0", false, layer, null);
        return Assert.Single(layer.GetAllInChildren<PersonModel>());
    }
}
