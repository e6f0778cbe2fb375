using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Heroes;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Armoury;

namespace Tessaly.Journeys;

public sealed class PowerUpJourneys
{
    [Journey]
    public void A_rise_in_power_is_counted_into_the_total_and_then_goes_away()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("""<Image name="City" sprite="backdrop" size="720,1280"/>""");
        DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 420);
        game.Wait(1).Picture("power-up");
        Assert.Contains("420", game.TextOf("Banner/Power"));

        game.Wait(1.5f);
        Assert.StartsWith(Func.Obj2StringNumber(User_pet.UserFightPower) + " + ", game.TextOf("Banner/Power"));
        game.WaitUntilGone("Banner");
    }

    /// <summary>
    /// A rise that a newer one replaces goes only at the end of its frame, and its count may still end in that frame: that end
    /// pays nothing, and the newer rise stands as the notice on screen until its own count has ended.
    /// </summary>
    [Journey]
    public void A_rise_replaced_in_the_frame_in_which_its_count_ends_leaves_the_newer_one_owed()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("""<Image name="City" sprite="backdrop" size="720,1280"/>""");
        DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 420);
        var first = game.Wait(1).Find<TipPowerUpV2>();

        DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 300);
        Assert.NotSame(first, TipPowerUpV2.instance);
        Handlers.Find(typeof(TipPowerUpV2), "Close")!.Invoke(first, null);
        game.Step();
        Assert.True(OwedNotices.IsShowing(OwedNoticeKind.PowerRise), "The rise replaced paid the one that took its place.");

        game.Wait(1).Picture("power-up-replaced");
        Assert.EndsWith(" + 420", game.TextOf("Banner/Power"));
        game.WaitFor(() => TipPowerUpV2.instance is null, 6, "the newer rise to end");
        Assert.False(OwedNotices.Has(OwedNoticeKind.PowerRise), "The newer rise, counted to its end, is still owed.");
    }

    /// <summary>
    /// Strengthening worn armour in town shows the rise over the figure before it a second in; the count into the total starts
    /// 1.3 s in and takes half a second for a rise up to 100 and a second above; the banner fades as the count ends, so that
    /// what stands to be read is the rise and not the "+ 0" that the count ends on.
    /// </summary>
    [Journey, InlineData("Standard", "en"), InlineData("Standard", "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void Strengthened_armour_shows_its_rise_and_counts_it_into_the_total(string edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition })
            .ShowCity();
        MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1).Tap($"EquipItem{Base_equip.TYPE_CLOTHES}/CommonCell").WaitForView("EquipUpgrade").Wait(1);
        var (before, clothes) = (User_pet.UserFightPower, WornIn(Base_equip.TYPE_CLOTHES));
        var lv = clothes.lv;

        game.Tap("btnLevelUp").WaitFor(() => TipPowerUpV2.instance is not null, 5, "the power-up");
        var rise = User_pet.UserFightPower - before;
        Assert.True(clothes.lv > lv && rise > 0, $"Lv.{lv} → Lv.{clothes.lv} raised the power by {rise}.");
        var counting = rise <= 100 ? 0.5f : 1;

        game.Wait(1).Picture($"power-up-armour-{language}");
        Assert.Equal($"{Func.Obj2StringNumber(before)} + {Func.Obj2StringNumber(rise)}", game.TextOf("Banner/Power"));
        game.Wait(0.3f + counting / 2);
        var halfway = game.TextOf("Banner/Power").Split(" + ").Select(figure => int.Parse(figure.Replace(",", ""))).ToList();
        Assert.Equal(before + rise, halfway.Sum());
        Assert.InRange(halfway[1], 1, rise - 1);

        game.Wait(counting / 2 + 0.1f);
        Assert.Equal($"{Func.Obj2StringNumber(before + rise)} + 0", game.TextOf("Banner/Power"));
        var banner = game.Find("Banner").Require<WidgetGroup>();
        Assert.InRange(banner.Alpha, 0.5f, 0.9f);
        game.Wait(0.15f).Picture($"power-up-armour-ending-{language}");
        game.Wait(0.3f);
        Assert.InRange(banner.Alpha, 0, 0.01f);
        game.Wait(0.85f).Step(2);
        Assert.Null(TipPowerUpV2.instance);
    }
}
