/*
 * Types a hidden key sequence during a fight and checks that it wins at once for a developer and
 * does nothing for anyone else.
 */
using Tessaly.Client.Battle;

namespace Tessaly.Journeys;

public sealed class DebugKeyJourneys
{
    static readonly Key[] Letters = [Key.V, Key.I, Key.C, Key.T, Key.O, Key.R, Key.Y];
    static readonly Key[] LastLetterAndDigits = [Key.X, Key.Digit1, Key.Digit2, Key.Digit3];

    /// <summary>The letters in their order with a stray key between them, then the last letter with the three digits.</summary>
    static Game TypeThePass(Game game)
    {
        // The stray key after each letter shows that other keys in between do not break the
        // sequence.
        foreach (var letter in Letters)
            game.PressKey(letter).PressKey(Key.Q);

        // All four keys go down before the step, so the game sees them held together in one frame.
        Array.ForEach(LastLetterAndDigits, Input.Feed.KeyDown);
        game.Step();
        Array.ForEach(LastLetterAndDigits, Input.Feed.KeyUp);
        return game.Step();
    }

    [Journey]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_hidden_keys_win_a_fight_only_for_a_developer(bool isDeveloper, bool wins)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = isDeveloper }).ShowCity();
        TypeThePass(game.EnterFight(1011)).Step(3);

        Assert.Equal((wins, wins), (GameInfo.isFightEnd, GameInfo.isWin));
    }
}
