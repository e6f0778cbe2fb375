namespace Tessaly.Client.Guide;

/// <summary>Points gently at what to do next.</summary>
[Pending]
public sealed class WeakTip : Behaviour
{
    public static WeakTip? instance { get; set; }
}
