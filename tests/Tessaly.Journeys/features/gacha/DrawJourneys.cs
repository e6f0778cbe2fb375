using Tessaly.Client.Data;
using Tessaly.Client.Features.Gacha;
using Tessaly.Engine.Animation;

namespace Tessaly.Journeys;

public sealed class DrawJourneys
{
    const string Hall = "ChouCardV2", Scene = "ChouCardAnimEff";

    [Journey]
    public void A_free_single_hero_draw_plays_the_harbour_and_ends_in_step_with_the_server()
    {
        using var game = InHall(isPictured: true);
        var spar = DataPort.user.data.spar;
        game.Tap($"{Hall}/HeroFreeOneButton").WaitFor(Scene).Wait(1.2f).Picture("draw-hero-arriving");
        game.WaitFor($"{Scene}/btnBack", 8).Wait(1).Portray("draw-hero-one");
        Assert.Equal(spar, DataPort.user.data.spar);

        // Again starts bare: the last hero's shard count does not stand over the next draw.
        Assert.True(game.Sees($"{Scene}/Stones") || game.Sees($"{Scene}/CardFace"));
        game.Tap($"{Scene}/btnAgain").Wait(0.5f).Picture("draw-hero-again");
        Assert.False(game.Sees($"{Scene}/Stones") || game.Sees($"{Scene}/Btns1"));
        game.WaitFor($"{Scene}/btnBack", 12).Wait(1);
        game.Tap($"{Scene}/btnBack").WaitUntilGone(Scene).Wait(1);
        AssertInStep(game);
    }

    [Journey]
    public void A_paid_ten_hero_draw_shows_hero_after_hero_and_then_the_summary()
    {
        using var game = InHall();
        var spar = DataPort.user.data.spar;
        game.Tap($"{Hall}/HeroFreeTenButton").WaitFor(Scene);
        Film(game, "draw-hero-ten-strip", frames: 12, every: 0.35f);
        for (var hero = 0; hero < 10 && !game.Sees($"{Scene}/btnSummaryBack"); hero++)
            game.WaitFor(() => game.Sees($"{Scene}/btnGoOn") || game.Sees($"{Scene}/btnSummaryBack"), 10).Tap($"{Scene}/btnGoOn");

        game.WaitFor($"{Scene}/btnSummaryBack").Portray("draw-hero-ten-summary");
        Assert.Equal(spar - 2520, DataPort.user.data.spar);
        game.Tap($"{Scene}/btnSummaryBack").WaitUntilGone(Scene);
        AssertInStep(game);
    }

    [Journey]
    public void A_free_piece_of_equipment_flies_out_of_the_chest_and_ten_paid_ones_fill_the_grid()
    {
        using var game = InHall();
        var (spar, pieces) = (DataPort.user.data.spar, DataPort.equip.GetAllUserEquip().Count);
        game.Tap($"{Hall}/btnGear").WaitFor($"{Hall}/EquipFreeOneButton").Portray("draw-hall-gear");
        game.Tap($"{Hall}/EquipFreeOneButton").WaitFor(Scene).Wait(2.5f).Picture("draw-gear-chest");
        game.WaitFor($"{Scene}/btnEquipBack", 8).Portray("draw-gear-one");
        Assert.Equal((spar, pieces + 1), (DataPort.user.data.spar, DataPort.equip.GetAllUserEquip().Count));
        Assert.Equal(game.Find<CardEquip_Cell>($"{Scene}/OneCell").equip?.name, game.TextOf($"{Scene}/OneCell/Name"));

        game.Tap($"{Scene}/btnEquipBack").WaitUntilGone(Scene).Wait(1.1f).Tap($"{Hall}/EquipTenButton").WaitFor(Scene);
        Film(game, "draw-gear-ten-strip", frames: 8, every: 0.5f);
        game.WaitFor($"{Scene}/btnEquipBack", 8).Portray("draw-gear-ten");
        Assert.Equal((spar - 1080, pieces + 11), (DataPort.user.data.spar, DataPort.equip.GetAllUserEquip().Count));
        Assert.All(game.Find(Scene).GetAllInChildren<CardEquip_Cell>().Where(cell => cell.Object.Name.StartsWith("cellparent")),
            cell => Assert.True(cell.IsOpen, $"{cell.Object.Name} shows nothing."));
        game.Tap($"{Scene}/btnEquipBack").WaitUntilGone(Scene);
        AssertInStep(game);
    }

    [Journey]
    public void Skipping_shows_the_whole_draw_at_once()
    {
        using var game = InHall();
        game.Tap($"{Hall}/HeroFreeTenButton").WaitFor($"{Scene}/btnSkip").Wait(0.5f).Tap($"{Scene}/btnSkip");
        game.WaitFor($"{Scene}/btnSummaryBack", 2).Tap($"{Scene}/btnSummaryBack").WaitUntilGone(Scene).Wait(0.5f).CloseNewTitles();

        // A draw is taken a second after the last one has been seen to its end.
        game.Tap($"{Hall}/btnGear").Wait(1.1f).Tap($"{Hall}/EquipTenButton").WaitFor($"{Scene}/btnEquipSkip").Tap($"{Scene}/btnEquipSkip");
        game.WaitFor($"{Scene}/btnEquipBack", 1).Portray("draw-gear-skipped");
        game.Tap($"{Scene}/btnEquipBack").WaitUntilGone(Scene);
        AssertInStep(game);
    }

    [Journey]
    public void A_result_of_three_pieces_ends_on_its_buttons_once_the_three_have_landed()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        CardAnimManager.onShowEquipEff([.. DataPort.equip.ListBaseEquip.Take(3)], null);
        game.WaitFor($"{Scene}/btnEquipBack", 8).Wait(0.6f).Portray("draw-gear-three");
        Assert.Equal(3, game.Find(Scene).GetAllInChildren<CardEquip_Cell>().Count(cell => cell.IsOpen));
        game.Tap($"{Scene}/btnEquipBack").WaitUntilGone(Scene);
    }

    [Journey]
    public void Too_little_spar_asks_to_top_up_and_sends_nothing()
    {
        using var game = InHall();
        game.Change(player => player.User.Spar = 100);
        game.SendsNo("Box.getTenCards", again => again.Tap($"{Hall}/HeroFreeTenButton").WaitForText(Language.Get(8)));
        game.Portray("draw-no-spar");
    }

    /// <summary>
    /// Paging the showcase a hero a frame, sooner than the heroes beside can be readied on other threads, and round both ends
    /// of the list shows hero after hero with its own card and its figure painted; the hall closed while the next heroes are
    /// still being readied opens again whole.
    /// </summary>
    [Journey]
    public void Paging_the_showcase_quickly_and_round_its_ends_shows_each_hero_with_its_card()
    {
        using var game = InHall();
        var heroes = Db.All<Base_cardShow>("1").ConvertAll(row => row.pid);
        var panel = game.Find<CardHeroPanel>($"{Hall}/HeroShowcase");
        var at = panel.currID;
        foreach (var (arrow, step) in new[] { ("Right", 1), ("Left", -1) })
        {
            for (var page = 0; page <= heroes.Count; page++)
            {
                game.Tap($"{Hall}/HeroShowcase/{arrow}");
                at = (at + step + heroes.Count) % heroes.Count;
                AssertShows(game, panel, heroes[at]);
            }
        }

        game.Tap($"{Hall}/HeroShowcase/Right").Back().WaitUntilGone(Hall);
        game.Open(Hall).WaitForView(Hall).Wait(0.6f);
        panel = game.Find<CardHeroPanel>($"{Hall}/HeroShowcase");
        AssertShows(game, panel, heroes[panel.currID]);
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_hero_of_the_showcase_stands_beside_a_card_of_the_look_it_has(bool isSecondEdition)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = isSecondEdition ? GameOptions.SecondEdition : null })
            .ShowCity().Open(Hall).WaitForView(Hall).Wait(0.6f);
        var panel = game.Find<ShowcasePanel>();
        var unlike = new List<string>();
        for (var page = 0; page < Db.All<Base_cardShow>("1").Count; page++)
        {
            game.WaitFor(() => panel.heroModel is not null);
            var look = Query.NameOf(panel.heroModel!.Object);
            var card = game.Find<Image>($"{Hall}/Poster").Sprite?.Picture;
            if (card is null || IconName.Load(IconName.HERO, look)?.Picture is not { } ofTheLook || !IsSamePicture(card, ofTheLook))
                unlike.Add(look);
            game.Tap($"{Hall}/Right");
        }

        Assert.True(unlike.Count == 0, "cards of another look than the figure: " + string.Join(", ", unlike));
    }

    [Journey]
    [InlineData(false)]
    [InlineData(true)]
    public void The_light_over_the_showcase_stand_fades_out_at_its_foot(bool isSecondEdition)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = isSecondEdition ? GameOptions.SecondEdition : null })
            .ShowCity().Open(Hall).WaitForView(Hall).WaitFor($"{Hall}/Light/Beam").Wait(2);
        game.Picture($"draw-showcase-light-{(isSecondEdition ? "second" : "first")}");

        // Its lowest points, the light alone: what it adds there to what lies beneath.
        var beam = game.Find($"{Hall}/Light/Beam");
        var foot = beam.Box.ScreenRect with { Height = 12 };
        var lit = Screen.Capture(foot);
        var size = beam.LocalScale;
        beam.LocalScale = Vector3.Zero;
        var unlit = Screen.Capture(foot);
        beam.LocalScale = size;
        var brightest = Enumerable.Range(0, lit.Width).SelectMany(x => Enumerable.Range(0, lit.Height).Select(y => (x, y)))
            .Max(point => Brightness(lit[point.x, point.y]) - Brightness(unlit[point.x, point.y]));
        Assert.True(brightest < 0.08f, $"the light brightens its foot by {brightest:0.00}, a hard edge");

        static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
    }

    /// <summary>Alike at every eighth point each way.</summary>
    static bool IsSamePicture(Picture a, Picture b) =>
        (a.Width, a.Height) == (b.Width, b.Height)
        && Enumerable.Range(0, a.Width / 8).All(x => Enumerable.Range(0, a.Height / 8).All(y => a[x * 8, y * 8] == b[x * 8, y * 8]));

    static void AssertShows(Game game, ShowcasePanel panel, int pid)
    {
        Assert.Equal(pid, panel.vo?.id);
        Assert.Same(IconName.Load(IconName.HERO, panel.vo?.urlPic), game.Find<Image>($"{Hall}/HeroShowcase/Poster").Sprite);
        var figure = panel.heroModel?.Object.GetAllInChildren<RigRenderer>() ?? [];
        Assert.NotEmpty(figure);
        _ = Screen.Capture();
        Assert.All(figure, rig => Assert.Equal((true, 0), (rig.HasComeOn, rig.UnpaintedPieces().Count)));
    }

    /// <summary>A strip of frames of a draw as it plays.</summary>
    internal static void Film(Game game, string name, int frames, float every)
    {
        var film = new FilmStrip(name, Screen.Area, columns: 4, density: 0.3f);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Wait(every);
            film.Shoot();
        }

        film.Save();
    }

    /// <summary>
    /// Out of spar, Again on a draw's result asks whether to top up, and Go brings the recharge on top, where the player reads
    /// it at once; a draw scene that hides the town's screens goes first. In each edition, for its draws.
    /// </summary>
    [Journey]
    [InlineData("Standard", "btnWeapons", "WeaponOne", "btnWeaponAgain")]
    [InlineData(GameOptions.SecondEdition, "TabWeapons", "WeaponOne", "btnWeaponAgain")]
    [InlineData("Standard", "", "HeroFreeOneButton", "ChouCardAnimEff/btnAgain")]
    [InlineData(GameOptions.SecondEdition, "TabNormal", "PumpOneButton", "ChouCardAnimEff_Tai/btnAgain")]
    public void Going_to_top_up_from_a_draw_s_result_brings_the_recharge_on_top(string edition, string page, string draw, string again)
    {
        using var game = DrawFromTheTown(edition, page, draw);

        game.WaitFor(again, 12).Wait(1);
        game.Change(player =>
        {
            player.User.Spar = 0;
            foreach (var ticket in player.All<Sandbox.Item>().Where(item => item.Iid is 1091 or 1218 or 1219))
                ticket.Num = 0;
        }).Wait(1);
        game.Tap(again).WaitForText(Language.Get(8)).Tap("TipDialog/btnEnter").WaitForView("Charge").Wait(1);
        game.Picture($"back-key/top-up-{edition}-{draw}");
        Assert.True(game.Sees("Charge/Window") && Game.ObstacleTo(game.Find("Charge/Window")) is null, "The recharge is not on top.");
    }

    /// <summary>
    /// The back key on a draw's result does what its Back button does: it closes the result and leaves the hall open, where it
    /// asked whether to leave the game. In each edition, for its draws.
    /// </summary>
    [Journey]
    [InlineData("Standard", "", "HeroFreeOneButton", "ChouCardAnimEff/btnBack")]
    [InlineData("Standard", "", "HeroFreeTenButton", "btnSummaryBack")]
    [InlineData("Standard", "btnGear", "EquipFreeOneButton", "btnEquipBack")]
    [InlineData("Standard", "btnWeapons", "WeaponOne", "btnWeaponBack")]
    [InlineData(GameOptions.SecondEdition, "TabNormal", "PumpOneButton", "ChouCardAnimEff_Tai/btnBack")]
    [InlineData(GameOptions.SecondEdition, "TabWeapons", "WeaponOne", "btnWeaponBack")]
    public void The_back_key_leaves_a_draw_s_result_as_its_back_button_does(string edition, string page, string draw, string back)
    {
        using var game = DrawFromTheTown(edition, page, draw);

        // Ten heroes come one by one until Skip leads to their summary.
        for (var i = 0; i < 12 && draw.Contains("Ten") && !game.Sees(back); i++)
            game.WaitFor(() => game.Sees(back) || game.Sees("btnSkip"), 12).Wait(0.5f).Tap(game.Sees(back) ? back : "btnSkip").Wait(1);

        game.WaitFor(back, 12).Wait(1);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone(back);
        game.WaitFor(() => UIViewManager.IsOpen(Hall) && game.Sees($"{Hall}/Window"), 10, "the hall").Wait(1)
            .Picture($"back-key/draw-left-{edition}-{draw}");
        Assert.False(BackKeyJourneys.AsksToLeave);
    }

    /// <summary>
    /// Again on a draw's result says what the same draw costs once more, in spar, or in the pool's tickets while enough are
    /// held, as the hall's own button for it does: the day's free single has been drawn, so the next one costs. In each
    /// edition and language, for each kind of draw.
    /// </summary>
    [Journey]
    [InlineData("Standard", "en", "", "HeroFreeOneButton", "ChouCardAnimEff/btnAgain")]
    [InlineData("Standard", "zh-TW", "", "HeroFreeTenButton", "btnSummaryAgain")]
    [InlineData("Standard", "zh-CN", "btnGear", "EquipFreeOneButton", "btnEquipAgain")]
    [InlineData("Standard", "zh-CN", "btnWeapons", "WeaponOne", "btnWeaponAgain")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "TabNormal", "PumpOneButton", "ChouCardAnimEff_Tai/btnAgain")]
    [InlineData(GameOptions.SecondEdition, "zh-CN", "TabWeapons", "WeaponTen", "btnWeaponAgain")]
    public void Again_on_a_draw_s_result_says_what_the_next_draw_costs(string edition, string language, string page, string draw, string again)
    {
        using var game = DrawFromTheTown(edition, page, draw, language);
        for (var i = 0; i < 12 && !game.Sees(again); i++)
        {
            game.WaitFor(() => game.Sees(again) || game.Sees("btnSkip") || game.Sees("btnWeaponSkip"), 12).Wait(0.5f);
            if (!game.Sees(again))
                game.Tap(game.Sees("btnSkip") ? "btnSkip" : "btnWeaponSkip").Wait(1);
        }

        game.WaitFor(again, 12).Wait(1.5f).Picture($"draw-again-price-{language}-{draw}");
        var (amount, icon) = NextCost(draw);
        Assert.True(game.Sees($"{again}/Face/Price"), $"Again on the result of {draw} names no price.");
        Assert.False(game.Sees($"{again}/Face/Free"));
        Assert.Equal(amount, game.TextOf($"{again}/Face/Price/Amount"));
        Assert.Equal(icon, game.Find<Image>($"{again}/Face/Price/Icon").Sprite?.Name);
        Assert.Empty(game.ClippedTexts);
    }

    /// <summary>
    /// What the draw behind a hall's button costs by the tables, and the name of its icon: the pool's tickets while enough are
    /// held, else spar.
    /// </summary>
    static (string Amount, string Icon) NextCost(string draw)
    {
        static string Spar(string setting) => Func.Obj2StringNumber(int.Parse(setting.Split(':')[1]));
        static int Held(int ticket) => DataPort.item.GetUserBag(ticket)?.num ?? 0;
        static (string, string) Either(int ticket, int tickets, string written, int spar) =>
            Held(ticket) >= tickets ? (written, $"{ticket}") : (Func.Obj2StringNumber(spar), "icon_spar");

        var prices = DataPort.BaseInit;
        var weapons = DrawHeroCardV2.instance?.equipPetCard;
        return draw switch
        {
            "HeroFreeOneButton" => (Spar(prices.cardOneHero), "icon_spar"),
            "HeroFreeTenButton" => (Spar(prices.cardTenHero), "icon_spar"),
            "EquipFreeOneButton" => (Spar(prices.cardOneEquip), "icon_spar"),
            "WeaponOne" when weapons is not null => Either(weapons.oneCostID, weapons.oneCost, $"{weapons.oneCost}", weapons.oneHeroSpar),
            "WeaponTen" when weapons is not null => Either(weapons.oneCostID, weapons.tenCost, $"{weapons.tenCost}", weapons.tenHeroSpar),
            "PumpOneButton" when DrawHeroCardNormal_TW.instance is { } pool =>
                Either(1218, pool.oneHeroCoupon, $"X{pool.oneHeroCoupon}", pool.oneHeroSpar),
            _ => throw new ArgumentException($"No price is known for {draw}."),
        };
    }

    /// <summary>A veteran in town walks into the hall, turns to its page, if any, and draws, opening a weapon's box.</summary>
    static Game DrawFromTheTown(string edition, string page, string draw, string language = "en")
    {
        var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        game.Tap("Card_Click").WaitForView(Hall).Wait(1);
        if (page != "")
            game.Tap($"{Hall}/{page}").Wait(1);

        game.Tap(draw);
        if (draw.StartsWith("Weapon", StringComparison.Ordinal))
            game.WaitFor("btnWeaponOpen").Tap("btnWeaponOpen");

        return game;
    }

    /// <summary>The hall, open on its heroes; one journey takes its picture, as journeys side by side would write it at once.</summary>
    static Game InHall(bool isPictured = false)
    {
        var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran }).ShowCity();
        game.Open(Hall).WaitForView(Hall);
        return isPictured ? game.Portray("draw-hall") : game.Wait(0.6f);
    }

    /// <summary>The client's heroes, bag and wallet are the server's.</summary>
    internal static void AssertInStep(Game game)
    {
        var (gold, spar, heroes) = game.OnServer(player => (player.User.Gold, player.User.Spar,
            player.All<Sandbox.Hero>().ToDictionary(hero => hero.Pid, hero => (hero.Lv, hero.Card))));
        Assert.Equal((gold, spar), (DataPort.user.data.gold, DataPort.user.data.spar));
        Assert.Equal(heroes.OrderBy(pair => pair.Key),
            DataPort.pet.GetAllUserPet().ToDictionary(hero => hero.pid, hero => (hero.lv, hero.card)).OrderBy(pair => pair.Key));
        var held = game.OnServer(player => player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num));
        Assert.Equal(held.OrderBy(pair => pair.Key),
            DataPort.item.GetAllUserBag().Select(item => KeyValuePair.Create(item.iid, item.num)).OrderBy(pair => pair.Key));
    }
}
