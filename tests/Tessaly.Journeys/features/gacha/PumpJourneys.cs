/*
 * Plays draws in the second edition's hall and checks what the player sees against the player's
 * data. Each journey starts its own game: InHall opens the hall for three of them, while the
 * limited pool and the single entry need another way in. Draws made by tapping hall buttons go
 * through the server, after which DrawJourneys.AssertInStep runs; two journeys instead hand
 * entries straight to the reveal, so nothing is drawn there. A reveal has to be left by its back
 * button, and the scene be gone, before the hall is used again.
 */
using Tessaly.Client.Features.Gacha;

namespace Tessaly.Journeys;

public sealed class PumpJourneys
{
    const string Hall = "ChouCardV2", Scene = "ChouCardAnimEff_Tai";

    [Journey]
    public void A_free_pump_draw_reveals_its_pair_and_ten_paid_with_tickets_go_pair_by_pair_to_a_summary()
    {
        using var game = InHall(isPictured: true);
        // Read once before both draws, so the comparison at the end covers the free draw and the
        // ten together: neither may cost spar.
        var spar = DataPort.user.data.spar;
        game.Tap($"{Hall}/PumpOneButton").WaitFor($"{Scene}/btnBack", 10).Wait(1).Portray("pump-pair");
        game.Tap($"{Scene}/btnBack").WaitUntilGone(Scene).Wait(1.1f);
        DrawJourneys.AssertInStep(game);

        game.Tap($"{Hall}/PumpTenButton").WaitFor(Scene);
        DrawJourneys.Film(game, "pump-ten-strip", frames: 12, every: 0.35f);
        // Each pass waits for either button, because the pair after which the summary comes offers
        // btnBack and no btnGoOn. The cap of ten passes keeps a reveal that never ends from
        // looping for good; the wait for btnBack below then fails the journey.
        for (var pair = 0; pair < 10 && !game.Sees($"{Scene}/btnBack"); pair++)
        {
            game.WaitFor(() => game.Sees($"{Scene}/btnGoOn") || game.Sees($"{Scene}/btnBack"), 10);
            // The wait above may have ended on btnBack, and then there is nothing to go on to.
            if (game.Sees($"{Scene}/btnGoOn"))
                game.Tap($"{Scene}/btnGoOn");
        }

        game.WaitFor($"{Scene}/btnBack").Portray("pump-summary");
        Assert.Equal(spar, DataPort.user.data.spar);
        game.Tap($"{Scene}/btnBack").WaitUntilGone(Scene);
        DrawJourneys.AssertInStep(game);
    }

    [Journey]
    public void The_limited_pool_shows_its_heroes_and_draws_with_its_own_tickets()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_Limit).WaitForView(Hall).WaitFor("LimitedPool").WaitForText("Until the new moon ends");
        game.Portray("pump-limited");
        Assert.Contains("2011", CardHeroLimit_TW.instances?.Heroes ?? []);
        // Counted before the draw, as a single draw of this pool must take exactly one item 1219:
        // 30 held would leave 29.
        var tickets = DataPort.item.CountOf(1219);
        game.Tap($"{Hall}/LimitOneButton").WaitFor($"{Scene}/btnBack", 10).Wait(1).Portray("pump-limited-pair");
        Assert.Equal(tickets - 1, DataPort.item.CountOf(1219));
        game.Tap($"{Scene}/btnBack").WaitUntilGone(Scene);
        DrawJourneys.AssertInStep(game);

        game.Tap($"{Hall}/TabWeapons").WaitFor("CardEquipPet").Portray("pump-weapons");

        // In this edition the bestiary has a tab only when the hall is opened for it, and then alone.
        game.Tap($"{Hall}/btnClose").WaitUntilGone(Hall).Open(Hall, DrawHeroCardV2.Type_Card).WaitFor("CardDraw").Portray("pump-codex");
        Assert.False(game.Sees($"{Hall}/TabNormal"));
    }

    [Journey]
    public void A_result_of_a_single_entry_is_shown_and_can_be_left()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition }).ShowCity();
        CardAnimManager_TW.setListOld();
        // The reveal is started directly with one entry where a draw brings a pair, so it must
        // reach its back button without a second one.
        CardAnimManager_TW.onShowHeroEff([new CardPlayVO_TW("gold:500")], null, false, null, false);
        game.WaitFor($"{Scene}/btnBack", 6).Portray("pump-single-entry");
        game.Tap($"{Scene}/btnBack").WaitUntilGone(Scene);
    }

    [Journey]
    public void A_pools_bestiary_button_shows_the_codex_in_its_place_and_the_back_key_returns_to_the_pool()
    {
        using var game = InHall();
        game.Tap($"{Hall}/NormalPool/BtnCodex").WaitFor("CardDraw").Wait(0.5f).Portray("pump-pool-codex");
        Assert.False(game.Sees($"{Hall}/PumpOneButton"));
        Assert.True(game.Sees($"{Hall}/BtnCodexBack"));
        // The hall and the pool must hold the very same codex object; an equal copy would not
        // pass.
        Assert.Same(DrawHeroCardV2.instance?.drawCard, DrawHeroCardNormal_TW.instance?.drawCard);

        // Nothing of the pool lies over the codex: its own draws take the taps.
        // The back key on a card that is being shown does what the card's Back button does, and leaves the codex open.
        game.Tap("SparDraws/One").WaitFor("btnRevealBack", 5).Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("CodexReveal").Wait(1.1f);
        Assert.True(game.Sees("CardDraw") && DrawHeroCardV2.instance?.codexFrom is not null);
        DrawJourneys.AssertInStep(game);

        // The back key undoes one layer at a time: the first press left the card, this one leaves
        // the codex for the pool, and the last one of the journey closes the hall.
        game.Back().Wait(0.5f);
        Assert.True(game.Sees($"{Hall}/PumpOneButton"));
        Assert.False(game.Sees("CardDraw") || game.Sees($"{Hall}/BtnCodexBack"));

        // The same way in from the other pool, left by the button this time: it must lead back to
        // the limited pool, not to the normal one the hall opened with.
        game.Tap($"{Hall}/TabLimited").WaitFor("LimitedPool").Tap($"{Hall}/LimitedPool/BtnCodex").WaitFor("CardDraw");
        game.Tap($"{Hall}/BtnCodexBack").Wait(0.5f);
        Assert.True(game.Sees($"{Hall}/LimitOneButton") && !game.Sees("CardDraw"));

        game.Back().WaitUntilGone(Hall);
    }

    [Journey]
    public void Equipment_shown_by_the_normal_pool_comes_out_of_a_chest_on_the_pump_box_scene()
    {
        using var game = InHall();
        // At most ten rows of the equipment table, written below as entries joined by commas: ids
        // 7 and 8 would give "e_7:1,e_8:1". The chest must then show as many pieces as there are
        // rows, even if the table holds fewer than ten.
        var rows = DataPort.equip.ListBaseEquip.Take(10).ToList();
        var again = 0;
        DrawHeroCardNormal_TW.showEquipEff(string.Join(',', rows.Select(row => $"e_{row.id}:1")), () => again++);
        game.WaitFor(Scene).Wait(2.6f).Picture("pump-gear-chest");
        game.WaitFor($"{Scene}/btnEquipBack", 10).Portray("pump-gear-ten");
        Assert.Equal(rows.Count, CardAnimEquipEff.instance?.Shown.Count);
        Assert.False(game.Sees($"{Scene}/btnBack"));

        game.Tap($"{Scene}/btnEquipAgain");
        // Checked right after the tap, without a wait, so the callback must have run once by the
        // time Tap returns. The callback only counts, which leaves the scene open for the back
        // button.
        Assert.Equal(1, again);
        game.Tap($"{Scene}/btnEquipBack").WaitUntilGone(Scene);
        Assert.True(game.Sees($"{Hall}/PumpOneButton"));
    }

    /// <summary>The hall of the pump box; one journey takes its picture, as journeys side by side would write it at once.</summary>
    static Game InHall(bool isPictured = false)
    {
        // The caller owns the game returned and has to dispose of it.
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition }).ShowCity()
            .Open(Hall).WaitForView(Hall);
        return isPictured ? game.Portray("pump-hall") : game.Wait(0.6f);
    }
}
