using Tessaly.Client.Data;
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

public sealed class CodexJourneys
{
    const string Hall = "ChouCardV2";
    const int MostDraws = 20;

    /// <summary>The back key on a codex draw's result does what its Back button does, for one card and for ten.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_leaves_a_codex_result_as_its_back_button_does(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw");
        game.Tap("SparDraws/One").WaitFor("btnRevealBack", 5).Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("CodexReveal").WaitFor("CodexContent").Wait(1.1f);

        TapTopOf(game, "SparDraws/Ten").Wait(0.5f).Tap("SparDraws/Ten").WaitFor("CodexReveal");
        game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionBack"), 30).Wait(0.5f);
        while (!game.Sees("btnTenClose"))
        {
            BackKeyJourneys.BackOneStep(game).WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionBack"), 30)
                .Wait(0.5f);
        }

        BackKeyJourneys.BackOneStep(game).WaitFor("CodexContent");
        Assert.True(UIViewManager.IsOpen(Hall), "The back key closed the hall with the codex's result.");
    }

    /// <summary>
    /// A codex card turns over before anything comes over it: the rise in power that the card brings waits for its face, and
    /// the face names what it is, in Simplified Chinese in the first edition and Traditional in the second.
    /// </summary>
    [Journey, InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_codex_card_turns_over_with_its_name_before_the_rise_it_brings(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition })
            .ShowCity().Wait(2);
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Wait(1);
        var (before, overTheBack, rose) = (User_pet.UserFightPower, false, false);
        game.FramePlayed += () =>
        {
            var isRising = TipPowerUpV2.instance is { Object.IsActive: true } && game.Sees("Banner/Power");
            overTheBack |= isRising && game.Sees("RevealBack");
            rose |= isRising;
        };

        // The player draws again until a card that raises the power comes.
        game.Tap("SparDraws/One");
        for (var draw = 1; User_pet.UserFightPower == before && draw < MostDraws; draw++)
            game.WaitFor("btnRevealBack", 5).Wait(0.3f).Tap("btnRevealAgain");

        game.Picture($"codex-one-back-{language}").WaitFor("btnRevealBack", 5).Picture($"codex-one-face-{language}").Wait(1.5f)
            .Picture($"codex-one-rise-{language}").Wait(3);
        Assert.True(User_pet.UserFightPower > before, $"No card of {MostDraws} raised the power.");
        Assert.True(rose, "The rise that the card brought never came up.");
        Assert.False(overTheBack, "The rise came up over the card before it turned.");
        var card = new CommonCellData(CardDrawController.Instance?.Reveal?.Award ?? "");
        Assert.Equal(card.name, game.TextOf("RevealName"));
    }

    [Journey]
    public void A_free_codex_card_turns_over_and_ten_paid_ones_end_on_their_result()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Portray("codex-hall");

        // The ten behind the single show their price in the strip that stands out above it, for friendship and for spar.
        Assert.DoesNotContain(game.ControlFaults(game.Find("CardDraw")), fault => fault.EndsWith("is covered in part", StringComparison.Ordinal));
        Assert.NotEqual("", game.TextOf("LoveDraws/Ten/TenCost/Amount"));
        Assert.NotEqual("", game.TextOf("SparDraws/Ten/TenCost/Amount"));

        // The choice behind is tinted dark, words and all; its words keep a light outline to be read by.
        var behind = game.Find<Text>("SparDraws/Ten/Caption");
        Assert.True(behind.OutlineColor.R > behind.Color.R * 2, "the caption behind stands out from its tint");
        var (icon, strip) = (game.Find<Image>("SparDraws/Ten/TenCost/Icon"), game.Find<Image>("SparDraws/Ten"));
        Assert.True(icon.Color.R > strip.Color.R * 2, $"The price's icon behind is tinted {icon.Color}, as dark as its strip {strip.Color}.");

        // The badge of the choice in front stands in its button's corner, not past it.
        Assert.All(["LoveDraws", "SparDraws"], pair =>
        {
            var (button, badge) = (game.Find($"{pair}/Stack/One").Box.ScreenRect, game.Find($"{pair}/Badges/OneBadge").Box.ScreenRect);
            Assert.True(button.Contains(badge.Min) && button.Contains(badge.Max), $"The badge of {pair} reaches past its button.");
        });
        var spar = DataPort.user.data.spar;
        game.Tap("SparDraws/One").WaitFor("btnRevealBack", 5).Portray("codex-one");
        Assert.Equal(spar + SparOf(game), DataPort.user.data.spar);
        game.Tap("btnRevealBack").WaitUntilGone("CodexReveal").Wait(1.1f);
        DrawJourneys.AssertInStep(game);

        // The ten stand behind the single: the first tap brings them forwards, the second draws.
        TapTopOf(game, "SparDraws/Ten").Wait(0.5f).Portray("codex-hall-ten").Tap("SparDraws/Ten").WaitFor("CodexReveal");
        DrawJourneys.Film(game, "codex-ten-strip", frames: 8, every: 0.6f);
        game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionSkip") || game.Sees("btnConversionBack"), 20);
        if (game.Sees("btnConversionSkip"))
            game.Tap("btnConversionSkip");
        else if (game.Sees("btnConversionBack"))
            game.Tap("btnConversionBack");

        game.WaitFor("btnTenClose", 5).Portray("codex-ten");
        Assert.Equal(10, CardDrawController.Instance?.TenResult?.Cells.Count);
        Assert.All(CardDrawController.Instance!.TenResult!.Cells, cell =>
            Assert.Contains(cell.cell!.Data.name, cell.Object.Find("TenName")?.Get<Text>()?.Value ?? ""));
        game.Tap("btnTenClose").WaitFor("CodexContent");
        DrawJourneys.AssertInStep(game);
    }

    [Journey]
    public void A_drawn_costume_shows_on_the_main_role()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        CardDrawTenGetController.OnPointerClickCell(new CardDrawTenCellVo { awards = "ds_202:1" });
        game.WaitForView("TipDrawInfo").Portray("codex-costume");
        game.Tap("TipDrawInfo/btnClose").WaitUntilGone("TipDrawInfo");
        CardDrawTenGetController.OnPointerClickCell(new CardDrawTenCellVo { awards = "r_301:1" });
        game.WaitForView("TipDrawInfo").Portray("codex-mount");
        Assert.True(game.Sees("TipDrawInfo/SkillPanel"));
    }

    [Journey]
    public void Without_friendship_a_love_draw_is_refused_and_nothing_is_sent()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Change(player => player.User.Love = 50);
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw");
        game.SendsNo("Box.codexCard", again => again.Tap("LoveDraws/One").WaitForText(Language.Get(20004)));
    }

    [Journey]
    public void Ten_more_that_the_server_refuses_leave_the_last_ten_in_view()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw");
        CardDrawController.Instance!.OnAnimationSkipTen(string.Join(',', Enumerable.Repeat("gold:500", 10)), "");
        game.WaitFor("btnTenAgain");

        // The client still believes in its spar; the server has none and refuses the draw.
        game.OnServer(player => player.User.Spar = 0);
        game.Tap("btnTenAgain").Wait(1.5f).Portray("codex-ten-refused");
        Assert.True(game.Sees("btnTenAgain"));
    }

    /// <summary>
    /// The ten brought forwards stand where the single stood, their caption and price across their face, and the single goes
    /// behind them with its own caption and price in the strip that shows above; in Simplified Chinese, for friendship and spar.
    /// </summary>
    [Journey]
    public void The_ten_brought_forwards_show_their_caption_and_price_and_the_single_goes_behind_them()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Wait(1);
        foreach (var pair in (string[])["LoveDraws", "SparDraws"])
            TapTopOf(game, $"{pair}/Ten").Wait(0.5f);

        game.Picture("codex-ten-in-front-zh-CN");
        Assert.DoesNotContain(game.ControlFaults(game.Find("CardDraw")), fault => fault.EndsWith("is covered in part", StringComparison.Ordinal));
        Assert.All(["LoveDraws", "SparDraws"], pair =>
        {
            var (front, behind) = (game.Find($"{pair}/Ten").Box.ScreenRect, game.Find($"{pair}/One").Box.ScreenRect);
            Assert.True(behind.Top > front.Top + 20, $"The single of {pair} shows no strip above the ten in front of it.");
            foreach (var words in (string[])["Ten/Caption", "Ten/TenCost/Amount"])
            {
                var ink = game.Find<Text>($"{pair}/{words}").InkScreenRect;
                Assert.True(ink.Top <= front.Top && ink.Bottom >= front.Bottom, $"{pair}/{words} stands off the face of the ten.");
            }

            // The day's free single says so where its price stands.
            foreach (var words in (string[])["One/Caption", game.Sees($"{pair}/One/Free") ? "One/Free" : "One/OneCost/Amount"])
            {
                var ink = game.Find<Text>($"{pair}/{words}").InkScreenRect;
                Assert.True(ink.Bottom >= front.Top && ink.Top <= behind.Top, $"{pair}/{words} stands off the strip of the single.");
            }
        });

        // The ten in front draw at a tap.
        game.Tap("SparDraws/Ten").WaitFor("CodexReveal");
    }

    /// <summary>
    /// Each card of a draw of ten that was owned already comes up with its name, and turns into spar under no notice: a rise
    /// owed meanwhile waits for the result of ten. In Simplified Chinese.
    /// </summary>
    [Journey]
    public void Owned_cards_of_ten_are_named_and_converted_before_any_rise_comes_over_them()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "zh-CN" }).ShowCity().Wait(2);
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Wait(1);
        TapTopOf(game, "SparDraws/Ten").Wait(0.5f);
        var (owed, overConversion, named, pictured) = (false, false, new List<(string Card, string Shown)>(), false);
        game.FramePlayed += () =>
        {
            if (CardDrawController.Instance?.Conversion is not { Object.IsActive: true, Data: { } shown } || !game.Sees("CodexConversion"))
                return;

            // Whatever the cards bring, a rise owed while a card converts must not come over it.
            if (!owed)
                DataPort.tip.ViewPowerUp(User_pet.UserFightPower - 100);
            owed = true;
            overConversion |= TipPowerUpV2.instance is { Object.IsActive: true } && game.Sees("Banner/Power");
            if (game.Sees("CodexConversion/ConversionName"))
                named.Add((new CommonCellData(shown.award).name, game.TextOf("CodexConversion/ConversionName")));
        };

        // The first ten bring the costumes and mounts that the later ones find owned.
        for (var draw = 0; draw < 4 && named.Count == 0; draw++)
        {
            game.Tap("SparDraws/Ten").WaitFor("CodexReveal");
            while (!game.Sees("btnTenClose"))
            {
                game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("CodexConversion/ConversionAmount"), 30);
                if (game.Sees("CodexConversion/ConversionAmount") && !pictured)
                {
                    game.Wait(1.2f).Picture("codex-ten-owned-zh-CN");

                    // The conversion stands over the dimmed hall: its skip keeps clear of the hall's close button.
                    Assert.False(game.Sees("btnConversionSkip")
                        && game.Find("btnConversionSkip").Box.ScreenRect.Overlaps(game.Find("ChouCardV2/btnClose").Box.ScreenRect),
                        "The skip of the conversions stands over the hall's close button.");
                }

                pictured |= game.Sees("CodexConversion");
                game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionBack"), 30);
                if (game.Sees("btnConversionBack"))
                    game.Tap("btnConversionBack");
            }

            game.Tap("btnTenClose").WaitFor("CodexContent").Wait(0.5f);
        }

        Assert.True(owed, "No card of four draws of ten was owned already.");
        Assert.False(overConversion, "A rise came over a card as it turned into spar.");
        Assert.NotEmpty(named);
        Assert.All(named, card => Assert.Contains(card.Card, card.Shown));
    }

    /// <summary>"Again" on a codex card and on ten of them says what the same draw costs once more; in Traditional Chinese.</summary>
    [Journey]
    public void Again_on_a_codex_result_says_what_the_next_draw_costs()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = GameOptions.SecondEdition, Language = "zh-TW" })
            .ShowCity();
        game.Open(Hall, DrawHeroCardV2.Type_Card).WaitForView(Hall).WaitFor("CardDraw").Wait(1);
        var panel = CardDrawController.Instance!;

        // The day's free card is drawn; the next costs spar, which "again" says.
        game.Tap("SparDraws/One").WaitFor("btnRevealBack", 5).Wait(0.5f).Picture("codex-one-again-zh-TW");
        Assert.True(game.Sees("btnRevealAgain/Price"), "Again on a card names no price.");
        Assert.False(game.Sees("btnRevealAgain/Free"));
        Assert.Equal(Func.Obj2StringNumber(panel.oneTimeSpar), game.TextOf("btnRevealAgain/Price/Amount"));
        Assert.Equal("icon_spar", game.Find<Image>("btnRevealAgain/Price/Icon").Sprite?.Name);
        var spar = DataPort.user.data.spar;
        game.Tap("btnRevealAgain").WaitFor("btnRevealBack", 5);
        Assert.Equal(spar - panel.oneTimeSpar + SparOf(game), DataPort.user.data.spar);

        game.Tap("btnRevealBack").WaitUntilGone("CodexReveal").Wait(1.1f);
        TapTopOf(game, "SparDraws/Ten").Wait(0.5f).Tap("SparDraws/Ten").WaitFor("CodexReveal");
        while (!game.Sees("btnTenClose"))
        {
            game.WaitFor(() => game.Sees("btnTenClose") || game.Sees("btnConversionSkip") || game.Sees("btnConversionBack"), 30);
            if (game.Sees("btnConversionSkip") || game.Sees("btnConversionBack"))
                game.Tap(game.Sees("btnConversionSkip") ? "btnConversionSkip" : "btnConversionBack").Wait(0.5f);
        }

        game.WaitFor("btnTenAgain", 5).Wait(0.5f).Picture("codex-ten-again-zh-TW");
        Assert.Equal(Func.Obj2StringNumber(panel.tenTimeSpar), game.TextOf("btnTenAgain/Price/Amount"));
        Assert.Equal("icon_spar", game.Find<Image>("btnTenAgain/Price/Icon").Sprite?.Name);
    }

    /// <summary>Taps the strip of a button that shows above the one in front of it.</summary>
    internal static Game TapTopOf(Game game, string query)
    {
        var area = game.Find(query).Get<Box>()?.ScreenRect ?? throw new InvalidOperationException($"{query} has no box.");
        return game.TapAt(new(area.Center.X, area.Top - 10));
    }

    /// <summary>The spar that a duplicate was turned into, which the single draw shows.</summary>
    static int SparOf(Game game) => CardDrawController.Instance?.Reveal?.Award is { } award && award.StartsWith("spar:")
        ? int.Parse(award.Split(':')[1])
        : 0;
}
