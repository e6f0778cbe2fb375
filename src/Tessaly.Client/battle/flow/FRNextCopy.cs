namespace Tessaly.Client.Battle;

/// <summary>The result screen's button for the next stage.</summary>
[Pending]
public sealed class FRNextCopy : Behaviour
{
    public static void Refresh() { }
}
