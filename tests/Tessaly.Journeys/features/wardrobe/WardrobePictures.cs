using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Journeys;

/// <summary>Every view of the wardrobe, in both editions.</summary>
public sealed class WardrobePictures
{
    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_wardrobe_view_is_pictured(bool isSecondEdition)
    {
        var edition = isSecondEdition ? "second" : "standard";
        using var game = Heroics.InTown(isSecondEdition);
        game.Open("DressUp").WaitForView("DressUp").Tap("DressUp/BtnBack").Portray($"wardrobe-{edition}-backs");
        game.TapText("Comet Wings").WaitFor("DressController/Detail").Portray($"wardrobe-{edition}-vip");
        game.Tap("Detail/btnClose").Tap("DressUp/BtnRide").WaitFor("DressUp/RideController/Table").Portray($"wardrobe-{edition}-mounts-tab");
        game.Tap("DressUp/btnClose").WaitUntilGone("DressUp");

        game.Open("RideDressUp").WaitForView("RideDressUp").Wait(1);
        var add = game.Find("RideDressUp/btnAdd").Box.ScreenRect.Center;
        game.Press(add).Wait(1).Picture($"mounts-{edition}-stats");
        game.Release(add).Wait(1);
        MountJourneys.TapInRow(game, 1, "btnYellow").WaitFor("RideController/Detail").Wait(1).Picture($"mounts-{edition}-held");

        // The button to the looks keeps its caption off the frame's wood, under the stage's costs.
        Assert.Empty(game.TextsOnFrames(game.Find("RideDressUp")));
        game.Tap("Detail/btnFantasy").WaitFor("Looks/Card")
            .Portray($"mounts-{edition}-looks");
        game.Tap("Looks/btnClose").Tap("Detail/btnClose").WaitFor("RideController/Table");
        MountJourneys.TapInRow(game, 8, "btnYellow").Wait(1).Portray($"mounts-{edition}-get");
        game.Back().Wait(1);
        MountJourneys.TapInRow(game, 4, "btnEquip").Wait(1).Portray($"mounts-{edition}-vip-preview");

        // The row of a group that is not held reads as ridden when its shown stage is, not when its group's number is.
        var lamb = MountJourneys.RowOf(4)?.Object.GetAllInChildren<Text>().First(text => text.Object.Parent?.Name == "btnEquip");
        Assert.Equal(Language.Get(30038), lamb?.Value);
        MountJourneys.TapInRow(game, 6, "Row").WaitFor("RideController/Detail").Portray($"mounts-{edition}-not-held");
        game.Tap("Detail/btnClose").WaitFor("RideController/Table");
        MountJourneys.TapInRow(game, 8, "btnEquip").Wait(1);
        game.Tap("RideDressUp/btnClose");
        if (isSecondEdition)
        {
            // A stage that is unlocked, not bought, is not offered: the ridden one is kept at once.
            game.WaitUntilGone("RideDressUp");
        }
        else
        {
            game.WaitForView("DressUpSave").Portray($"mounts-{edition}-save");
            game.Tap("DressUpSave/btnClose").WaitUntilGone("DressUpSave");
        }

        foreach (var (view, data) in new (string, object)[]
                 {
                     ("TipDress", Db.Require<Base_dress>(202)), ("TipRide", Db.Require<Base_ride>(302)),
                     ("TipGetRide", Db.Require<Base_ride>(303)), ("TipRideHatchComplete", Db.Require<Base_ride>(301)),
                 })
        {
            game.Open(view, data, additional: true).WaitForView(view).Portray($"wardrobe-{edition}-{view.ToLowerInvariant()}");

            // The captions of a mount just got stand clear of the titles and buttons of the page dimmed beneath them.
            Assert.Empty(game.TextsOverTextsBeneath(game.Find(view)));

            // The skill's sentence ends in the stop of the game's language, not in that of another script.
            Assert.DoesNotContain(game.Texts, text => text.Contains('。'));
            game.Back().WaitUntilGone(view);
        }
    }

    [Journey]
    public void An_egg_tip_flies_to_the_menu_and_a_suit_cell_takes_the_height_of_its_parts()
    {
        using var game = Heroics.InTown();
        TipRideEgg.Show();
        game.WaitFor(() => TipRideEgg.instance is not null).Wait(1).Picture("mounts-egg-tip");
        game.Tap("TipRideEgg/Dimmer").Wait(0.5f);
        Assert.NotNull(TipRideEgg.instance);
        game.Wait(2.5f);
        Assert.Null(TipRideEgg.instance);

        var suit = new Base_dress_suit { id = 9, Dresses = [Row(1, 2), .. Enumerable.Range(2, 6).Select(id => Row(id, 4))] };
        game.ShowMarkup("""<Use template="town/ui/SuitCell" name="Suit"/>""");
        game.Find<DressSingleListCell>().Data = suit;
        game.Wait(0.5f).Picture("wardrobe-suit");
        Assert.Equal(478, game.Find("Suit").Box.Height);
        var cell = game.Find("Suit");
        Assert.Equal((false, -70f, false, -210f), (Part("Head").ActiveSelf, Part("Body").Box.At.Y,
            Part("Back").ActiveSelf, Part("Weapon").Box.At.Y));

        SceneObject Part(string name) => cell.Find(name) ?? throw new InvalidOperationException($"The suit cell has no {name}.");
    }

    static Base_dress Row(int id, int part) => new() { id = 200 + id, part = part, name = $"{id}", urlPic = "Starlight_head", quality = 3 };
}
