/*
 * Static calls that keep neither the awards text nor the position.
 */
namespace Tessaly.Client.Battle;

[Pending]
public static class DorpGoods
{
    public static void DorpGoodsInIt(string awards, Vector3 position) { }
    public static void ProLoading() { }
}
