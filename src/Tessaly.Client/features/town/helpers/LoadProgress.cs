namespace Tessaly.Client.Town;

/// <summary>Logs how far a load has come in each frame, for finding out what keeps a town waiting.</summary>
public sealed class LoadProgress : Behaviour
{
    public AssetBundleRequest? operation { get; set; }

    protected override void OnFrame()
    {
        if (operation is not null)
            Log.Info($"load percent {operation.progress}");
    }
}
