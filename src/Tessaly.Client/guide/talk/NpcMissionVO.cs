namespace Tessaly.Client.Guide;

/// <summary>The talk that goes with one mission.</summary>
[Pending]
public sealed class NpcMissionVO;
