namespace Tessaly.Sandbox;

/// <summary>A player's sound switches.</summary>
[ReplyKey("user_options")]
public sealed record SoundSwitches : SoleRecord
{
    /// <summary>Town music, fight music, interface sound and stop-all, each 1 for on.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Setting { get; set; } = [1, 1, 1, 0];
}

/// <summary>Keeps the sound switches from one login to the next.</summary>
public sealed class SoundOptions : Handler
{
    protected internal override void OnLogin() => Player.One<SoundSwitches>();

    [Command("Options.Save")]
    void Save(bool town, bool fight, bool ui, bool stopAll) =>
        Player.One<SoundSwitches>().Setting = [.. new[] { town, fight, ui, stopAll }.Select(Convert.ToInt32)];
}
