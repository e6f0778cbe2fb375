namespace Tessaly.Client.Guide;

/// <summary>The panel in which characters talk.</summary>
[Pending]
public sealed class NpcTalkV2 : Behaviour
{
    public static bool isOpenIng { get; set; }
}
