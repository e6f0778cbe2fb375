namespace Tessaly.Client.Features.Farm;

/// <summary>How the maid view opens: on the maid page, or straight on the outings.</summary>
public sealed record MaidOpenVO(int openType, bool isResh = true)
{
    /// <summary>Opens on the outings page.</summary>
    public const int TYPE_OUT = 1;
}
