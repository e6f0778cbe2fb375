/*
 * Chainable steps that play a user on the title screen and in the account forms. The steps that
 * act return the game, so a test strings them together, with form and line names joined into the
 * path of the input.
 */
namespace Tessaly.Journeys;

/// <summary>What a player does on the title screen and in the account forms.</summary>
static class CoverSteps
{
    public const string Phone = "13812345678";

    public static Game Fill(this Game game, string form, params (string Line, string Text)[] lines)
    {
        foreach (var (line, text) in lines)
            game.Type($"{form}/{line}/Input", text);

        return game;
    }

    public static Game Register(this Game game, string name, string password, string email = "")
    {
        game.Tap("Account.Init/btnRegister");
        game.Fill("Account.Register", ("Name", name), ("Password", password), ("Repeat", password), ("Email", email));
        // A tap flips the toggle, so it is tapped only while off; a tap on one already on would
        // withdraw the consent.
        if (!game.Find<Toggle>("Agree").IsOn)
            game.Tap("Agree");

        return game.Tap("btnSubmit");
    }

    public static Game LogIn(this Game game, string name, string password) =>
        game.Type("Account.Init/Username", name).Type("Account.Init/Password", password).Tap("btnLogin");

    public static Game SwitchUser(this Game game) => game.Tap("Account.Start/btnChange").WaitForView("Account.Init");

    /// <summary>The verification code that the sandbox printed last.</summary>
    public static string LastCode(this Game game) => game.ServerConsole.Last(line => line.StartsWith("Verification"))[^4..];

    /// <summary>
    /// Lets the view settle for half a second before the picture, and fails on clipped text, so
    /// every look also checks the layout.
    /// </summary>
    public static Game Look(this Game game, string picture)
    {
        game.Wait(0.5f).Picture(picture);
        Assert.Empty(game.ClippedTexts);
        return game;
    }
}
