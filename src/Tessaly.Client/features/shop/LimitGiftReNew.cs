namespace Tessaly.Client.Features.Shop;

/// <summary>Refreshes the limited gifts when one runs out.</summary>
[Pending]
public sealed class LimitGiftReNew : Behaviour
{
    public static void AddCompAction() { }
}
