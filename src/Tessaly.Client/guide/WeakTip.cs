namespace Tessaly.Client.Guide;

/// <summary>Points gently at what to do next.</summary>
[Pending]
public sealed class WeakTip : Behaviour
{
    public static void Show() { }

    public static void setVOToStep(object script, bool isFight) { }

    public static void onClickBtnNext(SceneObject? source, string type) { }

    public static WeakTip? instance { get; set; }
}
