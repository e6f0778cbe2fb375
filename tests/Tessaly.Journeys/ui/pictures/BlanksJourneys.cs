namespace Tessaly.Journeys;

/// <summary>The picture pass tells a dialog opened without what play gives it from the same dialog as a player meets it.</summary>
public sealed class BlanksJourneys
{
    [Journey]
    public void A_dialog_opened_bare_is_found_empty_and_the_same_dialog_as_play_opens_it_is_not()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.CloseNewTitles();

        // The title's pop-up opened bare by its name comes up around the queue of owed notices, which says so.
        game.ExpectFault("A notice of Title came up around the queue of owed notices.");
        (string View, string Fault)[] cases =
        [
            ("TipTitle", "PopUp/Dialog/Page/Name is left blank"),
            ("TipSuperEquipEvoFail", "PopUp/Dialog/Page/Items lists nothing and does not say so"),
            ("WorldBoss", "Window/Page/Mine/All/Total shows \"---\" in place of what it stands for"),
        ];
        foreach (var (view, fault) in cases)
        {
            game.OpenByName(view).Wait(1);
            Assert.Contains(fault, Blanks.In(view, ViewOpeners.Shown(view)!));
            ViewPass.CloseAll(game);

            ViewOpeners.Open(game, view);
            game.Wait(1);
            Assert.Empty(Blanks.In(view, ViewOpeners.Shown(view)!));
            ViewPass.CloseAll(game);
        }
    }
}
