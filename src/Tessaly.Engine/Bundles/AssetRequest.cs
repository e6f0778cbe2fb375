namespace Tessaly.Engine.Bundles;

/// <summary>A load that ends in the next frame, so that the frame that asks for it is not held up.</summary>
public sealed class AssetRequest : IWaitable
{
    AssetRequest(Func<object[]> load) => MainThread.Post(() => Finish(load));

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    /// <summary>None until done, and when there is no such asset.</summary>
    public object? Asset => AllAssets.FirstOrDefault();

    public object[] AllAssets { get; private set; } = [];

    public static AssetRequest For(Bundle bundle, string asset, Type type) =>
        new(() => bundle.Load(asset, type) is { } found ? [found] : []);

    public static AssetRequest ForAll<T>(Bundle bundle)
        where T : class => new(bundle.LoadAll<T>);

    void Finish(Func<object[]> load)
    {
        IsDone = true;
        AllAssets = load();
    }
}
