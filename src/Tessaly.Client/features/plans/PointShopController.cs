namespace Tessaly.Client.Features.Plans;

/// <summary>The shop of the operation plans' points, shown inside the exchange.</summary>
[Pending]
public sealed class PointShopController : Behaviour
{
    public static PointShopController? instance { get => field.Alive(); set; }

    public void ReloadToTop() { }
}
