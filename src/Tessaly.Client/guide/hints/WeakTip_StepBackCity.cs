namespace Tessaly.Client.Guide;

/// <summary>Points the way back to the town.</summary>
[Pending]
public sealed class WeakTip_StepBackCity : WeakTip_Step;
