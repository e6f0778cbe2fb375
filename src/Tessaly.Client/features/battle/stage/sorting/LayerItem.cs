/*
 * Puts its object into a LayerManager band on creation, and has that band sorted again when it is
 * activated or its key changes. The slot in data picks the band, so CheckData settles it before
 * the manager is called.
 */
namespace Tessaly.Client.Battle;

/// <summary>Lets the <see cref="LayerManager"/> decide its object's depth.</summary>
public sealed class LayerItem : Behaviour
{
    [Wired] public LayerData data { get; set; } = LayerData.None;

    /// <summary>Orders the items of one slot.</summary>
    public string? key
    {
        get;
        set
        {
            field = value;
            OnActivated();
        }
    }

    protected override void OnCreate()
    {
        if (!LayerManager.valid)
        {
            Log.Error("LayerManager 未生成");
            return;
        }

        CheckData();
        LayerManager.I.AddItem(this);
    }

    protected override void OnActivated()
    {
        if (!LayerManager.valid)
            return;

        CheckData();
        LayerManager.I.UpdateLayer(data);
    }

    void CheckData()
    {
        // A slot that is already set is kept; None alone is worked out from the object's layer.
        if (data == LayerData.None)
            data = LayerManager.Layer2Data(Object.Layer);
    }
}
