/*
 * The constructors and the setter have empty bodies, so text passed in is dropped.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The port of first-recharge award.</summary>
[Pending]
public sealed class PortFirstChargeAward
{
    public PortFirstChargeAward() { }

    public PortFirstChargeAward(string award) { }

    public void SetFirstRechargeInfo(string text) { }
}
