/*
 * Visits the restocked shops of the second edition one after another and checks that the dot on
 * the town's shop button, lit at first, is out after the last visit.
 */
using System.Numerics;
using Tessaly.Client.City;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class ShopDotJourneys
{
    [Journey]
    public void The_shops_new_stock_dot_goes_out_once_each_restocked_shop_has_been_looked_at()
    {
        using var game = InTown(isSecondEdition: true);
        // A dot counts as lit only when it is active and its scale is not zero, as an active dot
        // scaled to nothing cannot be seen.
        bool HasDot(string button) => game.Find(button).GetAllInChildren<RedNodeImage>()
            .Any(dot => dot.Object.IsActive && dot.Object.LocalScale != Vector3.Zero);
        game.Wait(1);
        Assert.True(HasDot("Shop_Click"), string.Join(",", game.Texts));
        game.Tap("Shop_Click").WaitForView("Exchange");
        foreach (var shop in new[] { "BtnCommonNew", "BtnFighter", "BtnGuild", "BtnChallenger", "BtnExplorer" })
            game.Tap($"Exchange/{shop}").Wait(1).Tap("Exchange/BtnBack").Wait(0.5f);

        game.Tap("Exchange/btnClose").WaitUntilGone("Exchange").Wait(1);
        Assert.False(HasDot("Shop_Click"));
    }
}
