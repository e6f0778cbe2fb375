/*
 * Plays a veteran's visits to the maids' house through the real interface and compares what the
 * page shows with what the sandbox server recorded. The journeys open the house through
 * MaidHouse.OpenHouse, which waits until the puppet is initialised, since MaidBody.OnScreen needs
 * that puppet and its camera to find her face or skirt. Strokes and taps then go to those points,
 * and the results are read from PanelMaid, the DataPort records and the server's player. The
 * caress and gift journeys end by checking that client and server still hold the same maids.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Farm;

namespace Tessaly.Journeys;

public sealed class MaidJourneys
{
    [Journey]
    public void The_house_shows_the_training_maid_in_her_parlour()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Picture("maid-house");
        Assert.Equal(MaidHouse.Juniper, PanelMaid.instance?.currVo?.mid);
        Assert.Equal("Juniper", game.TextOf("MaidFlexi2D/NamePlate/Name"));
        Assert.Equal("Lv.4/10", game.TextOf("MaidFlexi2D/NamePlate/Level"));
    }

    /// <summary>
    /// The stroke comes in two halves under one press, so the heart can be checked half full, then
    /// full, and finally empty after the release.
    /// </summary>
    [Journey]
    public void Stroking_her_head_fills_the_heart_and_caresses_her_once_a_stroke()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        var before = MaidHouse.Maid(MaidHouse.Juniper).exp;

        // The finger stays down because letting go empties the heart, and the next 20 moves must
        // carry on from this level.
        game.Stroke(MaidBody.Face, moves: 20, release: false);
        Assert.InRange(PanelMaid.instance!.LoveGauge, 0.5f, 0.7f);
        game.Picture("maid-caress-half");
        // The screen point is worked out anew for each move, since her puppet may have shifted
        // since the last frame. The sides lie 130 canvas units left and right of her face, so a
        // full swing covers 260.
        for (var i = 0; i < 20; i++)
            game.MoveTo(MaidBody.OnScreen(MaidBody.Face + new Vector2(i % 2 == 0 ? 130 : -130, 0)));
        // The server's count is the sign that the caress arrived; the short wait after it leaves
        // time for the client's own records to follow.
        game.WaitFor(() => game.OnServer(player => player.User.TouchNum) == 1).Wait(0.2f).Picture("maid-caressed");

        Assert.Equal(1, PanelMaid.instance!.LoveGauge);
        Assert.Equal(1, DataPort.user.data.touchNum);
        Assert.True(MaidHouse.Maid(MaidHouse.Juniper).exp > before);
        game.Release(MaidBody.OnScreen(MaidBody.Face)).Wait(1);
        Assert.Equal(0, PanelMaid.instance!.LoveGauge);
        game.MaidsAgreeWithServer();
    }

    [Journey]
    public void A_maid_at_her_highest_level_still_takes_her_caress_and_learns_nothing_from_it()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Tap("MaidFlexi2D/BtnList").Wait(0.5f).TapHead(MaidHouse.Clover)
            .WaitFor(() => Proxy_BZHW.modelSingel?.vo?.mid == MaidHouse.Clover).Wait(1);
        var top = MaidHouse.Maid(MaidHouse.Clover);
        // Level and experience are copied as values, so the later comparison holds even if the
        // maid's record is updated in place.
        var (lv, exp) = (top.lv, top.exp);

        game.Stroke(MaidBody.Face, moves: 40, release: false);
        game.WaitFor(() => game.OnServer(player => player.User.TouchNum) == 1).Wait(0.2f);

        Assert.Equal(1, DataPort.user.data.touchNum);
        Assert.StartsWith(Language.Get(31014), game.TextOf("MaidFlexi2D/TopTip"));
        Assert.Equal((lv, exp), (MaidHouse.Maid(MaidHouse.Clover).lv, MaidHouse.Maid(MaidHouse.Clover).exp));
        game.Release(MaidBody.OnScreen(MaidBody.Face)).Wait(1);
        game.MaidsAgreeWithServer();
    }

    [Journey]
    public void A_stroke_that_starts_on_her_skirt_never_fills_the_heart()
    {
        using var game = MaidHouse.Veteran();
        // These 40 moves are as many as earn a caress when the stroke starts on her face, so only
        // the starting point makes the difference here.
        game.OpenHouse().Stroke(MaidBody.Skirt, moves: 40).Wait(1);

        Assert.Equal(0, game.OnServer(player => player.User.TouchNum));
        Assert.Equal(0, PanelMaid.instance!.LoveGauge);
    }

    [Journey]
    public void Gift_training_spends_her_gifts_and_raises_her_experience_with_floating_gains()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        var gifts = DataPort.user.data.gift;

        game.Tap("MaidFlexi2D/btnTarinGift20").Wait(0.35f).Picture("maid-gift-training").Wait(3);

        Assert.Equal(gifts - 20, DataPort.user.data.gift);
        Assert.Equal(gifts - 20, game.OnServer(player => player.User.Gift));
        // Juniper starts at level 4, so a gain that lifts her to level 5 passes even if it leaves
        // her experience at 0.
        Assert.True(MaidHouse.Maid(MaidHouse.Juniper).exp > 0 || MaidHouse.Maid(MaidHouse.Juniper).lv > 4);
        game.MaidsAgreeWithServer();
    }

    [Journey]
    public void A_maid_answers_a_tap_on_her_head_and_a_stroke_of_her_skirt()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Wait(2);
        // Two runs of four shots fill the strip: with four columns, the first row shows her answer
        // to the tap and the second her answer to the stroke.
        var film = new FilmStrip("maid-answers", Screen.Area, columns: 4, density: 0.3f);

        game.TapAt(MaidBody.OnScreen(MaidBody.Face));
        Assert.Equal(Model_BZHW.TAP_HEAD, MaidHouse.Puppet.LastMotion);
        for (var frame = 0; frame < 4; frame++)
            game.Wait(0.25f).Shoot(film);

        // With the second already filmed, this gives the head motion 2.5 seconds before the skirt
        // is stroked.
        game.Wait(1.5f).Stroke(MaidBody.Skirt, moves: 3);
        Assert.Equal(Model_BZHW.TAP_BODY, MaidHouse.Puppet.LastMotion);
        for (var frame = 0; frame < 4; frame++)
            game.Wait(0.25f).Shoot(film);
        film.Save();
    }
}
