using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

public sealed class GearHintJourneys
{
    /// <summary>Starts the guide that the player's record names, as the city does once it has opened.</summary>
    internal static Game Guided(Game game, int weakID)
    {
        game.Change(player => player.User.WeakID = weakID).Wait(1);
        Assert.True(WeakTip.setVO(), $"The guide {weakID} does not start.");
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        return game;
    }

    /// <summary>The control under the finger of the step on show.</summary>
    internal static SceneObject PointedAt(Game game, string finger)
    {
        game.WaitFor($"{finger}/FingCircle").Wait(1);
        var copy = game.Find($"{finger}/FingCircle");
        Assert.True(copy.Parent?.Box.ScreenRect.Contains(copy.Box.ScreenRect.Center), "The finger lies off its control.");
        return copy.Parent!;
    }

    static void Unrefine(Player player)
    {
        foreach (var piece in player.All<Sandbox.Equip>())
            (piece.Rank, piece.Energy, piece.Gem) = (0, 0, []);
    }

    [Journey]
    public void The_refining_guide_leads_from_the_role_button_to_refining_at_one_tap_while_no_worn_piece_is_refined()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(Unrefine);
        Guided(game, 2105);
        PointedAt(game, "BtnRole_Click");
        game.Tap("BtnRole_Click");
        PointedAt(game, "BaseListFrame/Btn.Equip");
        game.Tap("BaseListFrame/Btn.Equip");
        PointedAt(game, "BtnRefine");
        game.Tap("HeroUpEquipMainRole/BtnRefine");
        PointedAt(game, "ContentHas/BtnOneKey");
        game.WaitForText("all the dust").Picture("hint-refine");
        game.Tap("ContentHas/BtnOneKey").Step(3);
        Assert.Null(WeakTip.instance?.stepGet);
    }

    [Journey]
    public void The_gem_guide_points_at_the_top_left_gem_of_the_bag_and_then_at_the_button_that_sets_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(Unrefine);
        Guided(game, 2106);
        game.Tap("BtnRole_Click");
        PointedAt(game, "BaseListFrame/Btn.Equip");
        game.Tap("BaseListFrame/Btn.Equip");
        game.Tap(PointedAt(game, "BtnStone").Name);
        var gem = PointedAt(game, "StoneBag/tableView/Content");
        game.WaitForText("Tap a gem").Picture("hint-gem-bag");
        game.TapAt(gem.Box.ScreenRect.Center);
        PointedAt(game, "ButtonContainer/镶嵌");
        game.Picture("hint-gem-set");
        game.Tap("ButtonContainer/镶嵌").Step(3);
        Assert.Null(WeakTip.instance?.stepGet);
    }

    [Journey]
    public void The_summoning_guide_leads_to_the_free_draw()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Guided(game, 1401);
        game.Tap("Card_Click");
        PointedAt(game, "heroViewTW/HeroFreeOneButton");
        game.Picture("hint-free-draw");
    }

    /// <summary>Hands a guide that no function's row starts to the overlay, and lets the city report.</summary>
    internal static Game Started(Game game, WeakTip_Step guide)
    {
        game.Wait(1);
        Assert.True(guide.isCanStep(new()));
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        return game;
    }

    [Journey]
    public void The_mount_guide_tells_of_a_hatching_egg_and_ends_at_once_without_one()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepRide());
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnRide_Click").Name).Wait(1);
        Assert.Null(WeakTip.instance?.stepGet);
    }
}
