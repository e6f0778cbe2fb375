/*
 * Plays the guild's dice game from the town and compares three places after a roll: the panel
 * shown, the client's guessGame data and the server's DiceDay record. The dice may fall either
 * way, so every journey accepts the winning or the losing panel. AtTable brings each of them to
 * the open game.
 */
using Tessaly.Client.Features.Guild;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GuildDiceJourneys
{
    [Journey]
    public void A_member_bets_the_dice_roll_and_sees_the_outcome()
    {
        using var game = AtTable();
        game.Portray("guild-dice");
        // The point is taken once and tapped twice in a row. The counts of 1 below show that a
        // hasty second tap neither sends another bet nor uses up another roll.
        var high = Game.PointOf(game.Find("GameGuess/btnHigh"));
        game.TapAt(high).TapAt(high);
        game.WaitFor(() => UIViewManager.FindPanel("GameGuessSucceed") is not null || UIViewManager.FindPanel("GameGuessLose") is not null)
            .Wait(1).Portray("guild-dice-result");
        Assert.Equal(1, game.Server.CarriedOut.Count(command => command == "Guild_craps.betCrops"));
        Assert.Equal(1, DataPort.guessGame.userGuess?.num);
        Assert.Equal(1, game.OnServer(player => player.One<DiceDay>().Num));
        Assert.Equal(game.OnServer(player => player.One<DiceDay>().Award), DataPort.guessGame.userGuess?.award);
    }

    [Journey]
    public void After_a_free_roll_the_counts_read_the_rolls_left_beside_the_days_free_rolls()
    {
        using var game = AtTable().Tap("GameGuess/Skip").Tap("GameGuess/btnHigh");
        game.WaitFor(() => UIViewManager.FindPanel("GameGuessSucceed") is not null || UIViewManager.FindPanel("GameGuessLose") is not null)
            .Wait(0.5f).TapText("OK").Wait(1).Portray("guild-dice-after-a-free-roll");
        // One of the five free rolls is spent, which leaves 4, while the number of free rolls a
        // day stays at 5.
        Assert.Equal("Rolls left: 4", game.TextOf("GameGuess/Counts/Left"));
        Assert.EndsWith("Free rolls a day: 5", game.TextOf("GameGuess/Counts/Streak"));
    }

    [Journey]
    public void A_member_who_skips_the_roll_sees_the_dice_land_at_once_and_buys_one_more_roll()
    {
        using var game = AtTable();
        // Five rolls on record use up the free ones, so the next tap on a bet asks whether to buy
        // another.
        game.Tap("GameGuess/Skip").Change(player => player.One<DiceDay>().Num = 5);
        var spar = DataPort.user.data.spar;
        // The price is checked only after extraNum has arrived, since the spar held by the client
        // would otherwise still be the old amount.
        game.Tap("GameGuess/btnLow").TapText("OK").WaitFor(() => DataPort.guessGame.userGuess?.extraNum == 1);
        Assert.Equal(spar - 20, DataPort.user.data.spar);

        game.Wait(1.1f).Tap("GameGuess/btnLow");
        game.WaitFor(() => UIViewManager.FindPanel("GameGuessSucceed") is not null || UIViewManager.FindPanel("GameGuessLose") is not null);
        // A bought roll counts like a free one: 5 and 1 make 6.
        Assert.Equal(6, game.OnServer(player => player.One<DiceDay>().Num));
        // The choice to skip is stored under the player's own uid.
        Assert.Equal(1, Preferences.GetInt($"{DataPort.user.data.uid}#guessSkipAnimoter"));
    }

    [Journey]
    public void A_roll_that_names_fewer_than_three_dice_still_lets_the_player_go_on()
    {
        using var game = AtTable();
        // Only the list of dice is replaced, with two values instead of three; the rest of the
        // reply stays as the server made it.
        game.Server.RewriteReply("Guild_craps.betCrops", content =>
        {
            content["craps"] = "3,5";
            return content;
        });
        game.Tap("GameGuess/btnLow");
        game.WaitFor(() => UIViewManager.FindPanel("GameGuessSucceed") is not null || UIViewManager.FindPanel("GameGuessLose") is not null);
        Assert.Null(Scenes.Find<Tip_Block>());
    }

    static Game AtTable() => InTown().Tap("Guild_Click").WaitForView("GuildMain").Tap("GuildMain/BtnPlay").WaitForView("GuildPlay")
        .Tap("GuildPlay/EntryGuess").WaitForView("GameGuess").Wait(0.5f);
}
