namespace Tessaly.Client.Features.Farm;

/// <summary>What the send-out tip is opened with: what to do, once, when the maid has gone.</summary>
public sealed class MaidTipOutVo
{
    public Action? OnMaidOneKeyOut { get; set; }
}
