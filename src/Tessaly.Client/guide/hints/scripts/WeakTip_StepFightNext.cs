namespace Tessaly.Client.Guide;

/// <summary>The script that points at the next stage.</summary>
[Pending]
public sealed class WeakTip_StepFightNext : WeakTip_Step;
