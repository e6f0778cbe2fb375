namespace Tessaly.Sandbox;

/// <summary>
/// The wrong passwords given for each account since its last right one. Past a few, every answer about that account's
/// password waits, longer and longer, so that guessing it takes ages.
/// </summary>
public sealed class WrongLogins
{
    const int FreeTries = 3;
    const int LongestWaitSeconds = 30;

    readonly Dictionary<int, int> counts = [];

    /// <summary>How long an answer waits after so many wrong passwords: nothing for the first few, then 1, 2, 4 .. 30 s.</summary>
    public static TimeSpan WaitAfter(int wrongCount) => wrongCount <= FreeTries
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Min(1 << Math.Min(wrongCount - FreeTries - 1, 5), LongestWaitSeconds));

    public int CountOf(int account) => counts.GetValueOrDefault(account);

    /// <summary>Counts one more wrong password, and answers the new count.</summary>
    public int Note(int account) => counts[account] = CountOf(account) + 1;

    public void Forget(int account) => counts.Remove(account);
}
