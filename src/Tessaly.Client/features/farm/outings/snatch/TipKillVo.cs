namespace Tessaly.Client.Features.Farm;

/// <summary>What the snatch tip is opened with: whose maid, and the server's whole offer.</summary>
public sealed record TipKillVo(int ouid, JsonValue jsdata);
