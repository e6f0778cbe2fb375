/*
 * Relays overlap reports from a collider to a receiver found among its parents. Activation sets
 * the layer and looks for the receiver; if none is there yet, the first report searches again
 * through Receiver. When that also finds none, reports are dropped until the part is activated
 * anew.
 */
namespace Tessaly.Client.Battle;

/// <summary>One part of a zone: passes its collider's overlaps up to the nearest <see cref="IOnTriggerTest"/>.</summary>
public sealed class OnTriggerTest : Behaviour, IOverlapListener
{
    bool triggerInit;

    [Wired] public OnTriggerType triggerType { get; set; }
    [Wired] public bool autoSetLayer { get; set; } = true;
    [Wired] public bool useCustomLayer { get; set; }

    /// <summary>A mask of one layer.</summary>
    [Wired] public int customLayer { get; set; }

    public IOnTriggerTest? iOnTriggerTest { get; private set; }
    public SceneObject? controller => (iOnTriggerTest as Behaviour)?.Object;

    /// <summary>A receiver may be added after its parts, so the first report looks once more.</summary>
    IOnTriggerTest? Receiver
    {
        get
        {
            if (!triggerInit)
                InitData();
            // Set even when the search found nothing, so that later reports don't search the
            // parents each time.
            triggerInit = true;
            return iOnTriggerTest;
        }
    }

    public void InitData() => iOnTriggerTest ??= Object.GetInParents<IOnTriggerTest>();

    public void AutoSetLayer()
    {
        // Turns the mask into a layer index: 256 gives 8. With several bits set the highest wins,
        // and 0 gives layer 0.
        if (autoSetLayer)
            SetTriggerLayer(useCustomLayer ? BitOperations.Log2((uint)customLayer) : GameLayers.Hit);
    }

    public void SetTriggerLayer(string layerName) => SetTriggerLayer(Layers.Named(layerName));

    public void SetTriggerLayer(int layer)
    {
        // When the object is already on the layer, its children are not visited and keep theirs.
        if (Object.Layer != layer)
            Object.SetLayerRecursively(layer);
    }

    public void OnOverlapEnter(Collider other) => Receiver?.OnTriggerTestEnter2D(this, other);

    public void OnOverlapStay(Collider other) => Receiver?.OnTriggerTestStay2D(this, other);

    public void OnOverlapExit(Collider other) => Receiver?.OnTriggerTestExit2D(this, other);

    protected override void OnActivated()
    {
        triggerInit = false;
        OnFirstFrame();
    }

    protected override void OnFirstFrame()
    {
        AutoSetLayer();
        InitData();
    }
}
