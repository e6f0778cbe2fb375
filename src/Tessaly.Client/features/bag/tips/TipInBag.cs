namespace Tessaly.Client.Features.Bag;

/// <summary>Lists what has gone into the bag.</summary>
[Pending]
public sealed class TipInBag : Behaviour
{
    public static void Show(object data, Action? _closeCB = null) { }
}
