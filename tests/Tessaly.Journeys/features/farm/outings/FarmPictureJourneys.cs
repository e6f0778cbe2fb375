/*
 * Walks through the farm and the outings as a veteran and takes a picture of each stop, once per
 * edition. The four journeys only choose the edition and a tag; PortrayFarm and PortrayOutings do
 * the walking, and the tag keeps the pictures of the two editions apart. Between stops they check
 * that no text is clipped.
 */
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

/// <summary>Pictures of the farm's and the outings' screens in both editions, for a person to look at.</summary>
public sealed class FarmPictureJourneys
{
    [Journey]
    public void The_farm_in_the_first_edition() => PortrayFarm(edition: null, "first");

    [Journey]
    public void The_farm_in_the_second_edition() => PortrayFarm(GameOptions.SecondEdition, "second");

    [Journey]
    public void The_outings_in_the_first_edition() => PortrayOutings(edition: null, "first");

    [Journey]
    public void The_outings_in_the_second_edition() => PortrayOutings(GameOptions.SecondEdition, "second");

    static void PortrayFarm(string? edition, string tag)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition });
        // The farm is a scene of its own, so the walk waits for that scene to exist before it
        // looks for the menu in it.
        game.Tap("BtnFarm_Click").WaitFor(() => FarmScene.instance is not null, 30).WaitForView("Farm.Menu").Wait(1.5f)
            .Picture($"farm-{tag}-home");
        game.Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm").Wait(1).Picture($"farm-{tag}-seeds");
        // The second tap on the same button puts the visitors away again before the shop's tab is
        // tapped.
        game.Tap("btnRecord").Wait(0.5f).Picture($"farm-{tag}-visitors").Tap("btnRecord").Wait(0.3f);
        game.Tap("Plant/Panel/Tabs/BtnShop").Wait(0.5f).Picture($"farm-{tag}-shop");
        Assert.Empty(game.ClippedTexts);
        // Seeds and wishes both open the view "Farm", so the walk has to close it and return to
        // the farm's menu in between.
        game.Tap("btnClose").WaitForView("Farm.Menu").Wait(1).Tap("Farm.Menu/BtnWish_Click").WaitForView("Farm").Wait(1)
            .Picture($"farm-{tag}-wish");
        Assert.Empty(game.ClippedTexts);
        // The button to hurry appears once the wish is under way, so the menu is pictured with a
        // wish running.
        game.Tap("Wishes/Panel/Buttons/btnWish").WaitFor("Wishes/Panel/Buttons/btnHurry").Wait(1).Tap("btnClose")
            .WaitForView("Farm.Menu").Wait(1.5f).Picture($"farm-{tag}-menu-wishing");
        Assert.Empty(game.ClippedTexts);
    }

    static void PortrayOutings(string? edition, string tag)
    {
        using var game = MaidHouse.Veteran(edition).OpenHouse().Tap("MaidFlexi2D/btnOut").WaitFor("PanelMaidOut/Lane/MaidOnLane");
        game.Wait(2.5f).Picture($"outings-{tag}-page");
        game.Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Wait(1).Picture($"outings-{tag}-send");
        Assert.Empty(game.ClippedTexts);
        // The outing starts when the tip is confirmed, and the picture waits until the tip no
        // longer covers the lane.
        game.Tap("MaidTipOut/btnOut").WaitUntilGone("MaidTipOut").Wait(2).Picture($"outings-{tag}-running");
        Assert.Empty(game.ClippedTexts);
    }
}
