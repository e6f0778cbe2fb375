namespace Tessaly.Client.Features.Activities;

/// <summary>How far the current round of a prize has been sold.</summary>
public sealed class User_activitySnatch : CompleteRecord
{
    /// <summary>The prize.</summary>
    public int snid { get; set; }

    public int period { get; set; }

    /// <summary>The shares sold.</summary>
    public int num { get; set; }

    public string buyUids { get; set; } = "";
}
