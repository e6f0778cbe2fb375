namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The egg out of which a mission's mount comes.</summary>
[Pending]
public sealed class TipRideEgg : Behaviour
{
    public static void Show() { }
}
