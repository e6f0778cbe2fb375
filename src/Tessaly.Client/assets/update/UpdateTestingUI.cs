namespace Tessaly.Client.Assets;

/// <summary>Shows the progress of a download.</summary>
[Pending]
public sealed class UpdateTestingUI : Behaviour
{
    public int totalDownloadSize { get; set; }

    public int currentDownloadSize { get; set; }

    public static UpdateTestingUI CreateTestingStreamingAssetUI() => new();
}
