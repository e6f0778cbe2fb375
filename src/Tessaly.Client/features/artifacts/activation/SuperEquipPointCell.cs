/*
 * Shows one point's picture and optional effect, and tells the graph when its toggle is switched
 * on.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>One point of an artifact's graph: its picture, its "ready" effect and its toggle.</summary>
public sealed class SuperEquipPointCell : Behaviour
{
    const int InterfaceLayer = 5;

    [Wired] public int index { get; set; }
    [Wired] Image imgPoint;
    [Wired] SuperEquipPoint superEquipPoint;

    SceneObject? objEff;

    public Toggle Toggle => Object.Require<Toggle>();

    public void SetContent(Sprite? spr, SceneObject? effect)
    {
        imgPoint.Sprite = spr;
        if (effect is null)
        {
            objEff?.Destroy();
            objEff = null;
            return;
        }

        // A redraw finds the effect already there and keeps it, so copies do not pile up.
        if (objEff is not null)
            return;

        objEff = effect.Copy(Object);
        objEff.SetActive(true);
        objEff.SetLayerRecursively(InterfaceLayer);
    }

    [Handler]
    public void OnChangeToggle(bool type)
    {
        // A toggle going off must not select its point again.
        if (type)
            superEquipPoint.SelectPoint(index);
    }

    protected override void OnRemoved() => objEff = null;
}
