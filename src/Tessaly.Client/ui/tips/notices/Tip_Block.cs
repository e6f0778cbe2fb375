namespace Tessaly.Client.UI;

/// <summary>A sheet that a screen puts over everything while an animation plays or a request is out.</summary>
public sealed class Tip_Block : Behaviour
{
    static readonly BundledOverlay<Tip_Block> Overlay = new(UIViewName.TIP_BLOCK);

    public static Tip_Block? instance => Overlay.Instance;

    public static void Show(SceneObject? parent) => Overlay.Show(parent);

    public static void Hide() => Overlay.Hide();

    protected override void OnCreate() => Log.Info("创建Block");

    protected override void OnRemoved() => Log.Info("销毁Block");
}
