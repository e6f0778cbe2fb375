using Tessaly.Client.Battle;
using Tessaly.Client.Features.Farm;
using Tessaly.Client.Net;
using Tessaly.Sandbox;
using Maid = Tessaly.Sandbox.Maid;

namespace Tessaly.Journeys;

public sealed class OutingJourneys
{
    const int Legs = 6;

    [Journey]
    public void A_maid_goes_out_and_brings_home_what_each_leg_found()
    {
        using var game = OpenOutings(MaidHouse.Veteran());
        game.Picture("outings-page");
        Assert.Equal(5, game.Texts.Count(text => text is "Juniper" or "Hazelnut" or "Saffron" or "Dunewalker" or "Icicle"));

        game.Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Wait(1).Picture("outings-send");
        game.Tap("MaidTipOut/btnOut").WaitUntilGone("MaidTipOut").Wait(1);
        Assert.Equal(1, game.OnServer(player => player.User.MaidNum));
        Assert.True(game.Sees("PanelMaidOut/Panel/Running/btnHurry"));
        game.Wait(2).Picture("outings-running");

        // Hours pass at once: no tick falls on a leg's last second, and each leg's finds are asked for all the same.
        int Asked() => game.Server.CarriedOut.Count(command => command == "Maid.OneTimeAward");
        var asked = Asked();
        game.SkipTime(TimeSpan.FromHours(2.5)).Wait(3);
        Assert.Equal(asked + 1, Asked());
        Assert.Single(DataPort.maid.GetDataAllTravel());
        Assert.True(game.Sees("PanelMaidOut/Panel/Running/btnGet"));
        game.SkipTime(TimeSpan.FromHours(10)).Wait(3);
        Assert.Equal(asked + 2, Asked());
        Assert.Equal(Legs, DataPort.maid.GetDataAllTravel().Count);
        Assert.True(game.Sees("PanelMaidOut/Panel/Idle/btnGet"));

        var gold = game.OnServer(player => player.User.Gold);
        game.Tap("PanelMaidOut/Panel/Idle/btnGet").WaitForView("MaidTipOutGet").Wait(1).Picture("outings-finds");
        var legsWithChests = 0;
        for (var leg = 0; leg < Legs && game.Sees("MaidTipOutGet"); leg++)
        {
            var hasChests = DataPort.maid.getOneSmallTravel()!.award.Split(',').Length == 3;
            Assert.Equal(hasChests, game.Sees("MaidTipOutGet/Chests"));
            legsWithChests += hasChests ? 1 : 0;
            if (!hasChests)
                game.Picture("outings-finds-no-chest");

            game.Tap("MaidTipOutGet/btnGet").WaitFor(() => game.OnServer(player => player.All<MaidTravel>().Count) == Legs - leg - 1);
            game.Wait(1);
            if (leg == 0)
                game.Picture("outings-finds-opened");
            game.Tap("MaidTipOutGet/btnGet").Wait(1);
        }

        Assert.False(game.Sees("MaidTipOutGet"));
        Assert.InRange(legsWithChests, 1, Legs - 1);
        Assert.Empty(DataPort.maid.GetDataAllTravel());
        Assert.True(game.OnServer(player => player.User.Gold) > gold);
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
    }

    [Journey]
    public void A_neighbours_maid_is_snatched_from_in_a_fight_and_a_snatcher_paid_back()
    {
        using var game = OpenOutings(MaidHouse.Veteran());
        var target = DataPort.maid.getAllFirend()[0];
        game.Tap("PanelMaidOut/Lane/MaidOnLane[0]").WaitForView("MaidTipKill").Wait(1).Picture("outings-snatch");
        Assert.True(game.Sees("MaidTipKill/Guards/Guard0"));

        var gold = game.OnServer(player => player.User.Gold);
        var (award, bonus) = game.OnServer(player => (player.One<SnatchOffer>().Award, player.One<SnatchOffer>().BonusGold));
        var taken = int.Parse(award.Split(',').Single(part => part.StartsWith("gold:", StringComparison.Ordinal))[5..]);
        Assert.True(bonus > 0);
        Assert.Contains($"+{bonus}", game.TextOf("MaidTipKill/Loot/Gold/Amount"));
        game.Tap("MaidTipKill/btnFight").WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitFor(() => game.OnServer(player => player.User.HeadoffNum) == 1, 40).Wait(1).Picture("outings-snatch-won");

        // The gold taken from the maid and the bonus that the tip promised in red both come.
        Assert.Equal(gold + taken + bonus, game.OnServer(player => player.User.Gold));
        Assert.Equal(1, game.Server.With(target.uid, bot => bot.All<Maid>().Single().StatusNum));

        // Back from the fight, the maid view opens on the outings again.
        game.TapText("Back").WaitForView("MaidFlexi2D").WaitFor("PanelMaidOut/Lane/MaidOnLane", 30).Wait(1);
        Assert.Equal("Snatches left: 3/4", game.TextOf("PanelMaidOut/Panel/Snatch/Text"));
    }

    /// <summary>
    /// A veteran's maid has been out before: the log opens on the neighbours who snatched from her, newest first, each with
    /// what was taken, where it read that nobody had. In English, and in the second edition's Traditional Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_veteran_s_log_holds_the_neighbours_who_snatched_from_her_maid_before(string? edition, string language)
    {
        using var game = OpenOutings(MaidHouse.Veteran(edition, language));
        var snatchers = game.OnServer(player => player.All<MaidSnatch>().OrderByDescending(line => line.Id).Select(line => line.Attacker).ToList());
        game.Tap("PanelMaidOut/Panel/Buttons/btnLog").WaitForView("MaidTipLog").WaitFor("MaidTipLog/Line").Wait(1);
        game.Picture($"outings-log-of-a-veteran-{language}");
        Assert.Equal(3, snatchers.Count);
        Assert.Equal(snatchers, DataPort.maid.GetDataAllLog().Select(line => line.uid));
        Assert.Contains(DataPort.maid.GetDataAllLog()[0].name, game.TextOf("MaidTipLog/Line[0]/Who"));
    }

    [Journey]
    public void A_neighbour_who_snatched_from_her_outing_is_in_the_log_and_revenge_offers_his_maid()
    {
        using var game = OpenOutings(MaidHouse.Veteran());
        game.Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Tap("MaidTipOut/btnOut").WaitUntilGone("MaidTipOut");

        // The hours of two legs pass at once, and the game takes it for a quiet link rather than a weak one.
        var prompts = 0;
        SocketServer.Prompted += _ => prompts++;
        game.Wait(2).SkipTime(TimeSpan.FromHours(4.5)).Wait(3);
        Assert.Equal(0, prompts);
        var snatch = game.OnServer(player => player.All<MaidSnatch>().MaxBy(line => line.Id)!);
        Assert.Equal(snatch.Name, DataPort.maid.GetDataAllTravel().Single(leg => leg.num == 2).name);

        game.Tap("PanelMaidOut/Panel/Buttons/btnLog").WaitForView("MaidTipLog").WaitFor("MaidTipLog/Line").Wait(1);
        game.Picture("outings-log");
        Assert.True(game.SeesText(snatch.Name));
        game.Tap("MaidTipLog/Line[0]/btnRevenge").WaitForView("MaidTipKill").Wait(1).Picture("outings-revenge");
        Assert.Contains(snatch.Name, game.TextOf("MaidTipKill/Owner/Name"));
        Assert.Equal(0, game.OnServer(player => player.User.HeadoffNum));
    }

    /// <summary>
    /// The words on the panel under the lane, the labels of its round buttons at the bottom among them, stand on its parchment,
    /// clear of the wooden frame, and the frame itself lies whole in the window, while the maid is at home and while she is out.
    /// In each language, and in the second edition, whose running outing shows the button that hurries it.
    /// </summary>
    [Journey]
    [InlineData("en", null), InlineData("zh-CN", null), InlineData("zh-TW", null), InlineData("en", GameOptions.SecondEdition)]
    public void The_outings_panel_keeps_its_words_on_its_parchment(string language, string? edition)
    {
        using var game = OpenOutings(MaidHouse.Veteran(edition, language));
        WordsLieOnTheParchment(game, $"outings-panel-{language}-{edition ?? "first"}-home");
        game.Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Wait(1);
        game.Tap("MaidTipOut/btnOut").WaitUntilGone("MaidTipOut").Wait(2);
        WordsLieOnTheParchment(game, $"outings-panel-{language}-{edition ?? "first"}-out");
    }

    static void WordsLieOnTheParchment(Game game, string picture)
    {
        // The wood of a window's frame, as its art draws it, at the scale at which the panel shows it.
        const float Wood = 20;
        var panel = game.Picture(picture).Find("PanelMaidOut/Panel").Box.ScreenRect;
        var parchment = Rect.Between(panel.Min + new Vector2(Wood), panel.Max - new Vector2(Wood));
        var words = game.Find("PanelMaidOut/Panel").GetAllInChildren<Text>().Where(text => Query.IsShown(text.Object) && text.Value != "")
            .ToList();
        Assert.NotEmpty(words);
        foreach (var text in words)
        {
            var ink = text.InkScreenRect;
            Assert.True(parchment.Contains(ink.Min) && parchment.Contains(ink.Max), $"\"{text.Value}\" at {ink} lies off the parchment {parchment}.");
        }

        Assert.True(Screen.Area.Contains(panel.Min) && Screen.Area.Contains(panel.Max), $"The panel at {panel} runs out of the window.");
    }

    internal static Game OpenOutings(Game game) => game.OpenHouse().Tap("MaidFlexi2D/btnOut").WaitFor("PanelMaidOut/Lane/MaidOnLane")
        .Wait(2.5f);
}
