/*
 * Opens the VIP tip and compares its text with the privileges the table lists for the player's
 * level.
 */
using Tessaly.Client.City;

namespace Tessaly.Journeys;

public sealed class VipTipJourneys
{
    [Journey]
    public void The_vip_tip_lists_the_levels_privileges_a_line_each_with_their_words_apart()
    {
        using var game = Heroics.InTown();
        MainController.OpenUI("TipUpdateVip");
        var shown = game.WaitForView("TipUpdateVip").Wait(0.5f).TextOf("TipUpdateVip/Info");
        var info = Db.First<Base_vip_power>($"lv={DataPort.user.data.vip}")?.info ?? "";
        // Lines are trimmed, blank ones dropped and each ended with a break: " a\n\nb" becomes
        // "a\nb\n".
        Assert.Equal(string.Concat(info.Split('\n').Select(line => line.Trim()).Where(line => line != "").Select(line => line + "\n")), shown);
        Assert.Contains("Buy stamina", shown, StringComparison.Ordinal);
    }
}
