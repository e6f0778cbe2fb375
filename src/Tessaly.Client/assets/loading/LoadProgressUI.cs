namespace Tessaly.Client.Assets;

/// <summary>The progress bar and the tip of the loading screen.</summary>
[Pending]
public sealed class LoadProgressUI
{
    public static string[]? loadTip { get; set; }
}
