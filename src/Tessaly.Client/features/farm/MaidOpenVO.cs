namespace Tessaly.Client.Features.Farm;

/// <summary>How the maids' view opens.</summary>
[Pending]
public sealed record MaidOpenVO(int openType, bool isResh);
