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

    /// <summary>Taps the strip of a button that shows above the one in front of it.</summary>
    static Game TapTopOf(Game game, string query)
    {
        var area = game.Find(query).Get<Box>()?.ScreenRect ?? throw new InvalidOperationException($"{query} has no box.");
        return game.TapAt(new(area.Center.X, area.Top - 10));
    }

    /// <summary>The spar that a duplicate was turned into, which the single draw shows.</summary>
    static int SparOf(Game game) => CardDrawController.Instance?.Reveal?.Award is { } award && award.StartsWith("spar:")
        ? int.Parse(award.Split(':')[1])
        : 0;
}
