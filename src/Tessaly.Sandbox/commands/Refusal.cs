namespace Tessaly.Sandbox;

/// <summary>Turns a command down: everything it changed is rolled back, and the player sees the text as a short tip.</summary>
public sealed class Refusal(string text) : Exception(text)
{
    /// <summary>The reply key, which decides how the client shows the text.</summary>
    public string Key { get; private init; } = "err1";

    /// <summary>The servers' one answer to a count that no game could send: less than nothing, or no number at all.</summary>
    public const string ImpossibleAmount = "That amount is not possible.";

    /// <summary>The number by which the account service names the failure.</summary>
    public int Code { get; init; }

    public static Refusal Dialog(string text) => new(text) { Key = "err" };

    /// <summary>A dialog that leads back to the cover.</summary>
    public static Refusal LogOut(string text = "Your session has ended. Please log in again.") => new(text) { Key = "syserr" };
}
