using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>A rise in power leaves in sight what the player has just changed to bring it, and reads over what it stands on.</summary>
public sealed class PowerRiseSightJourneys
{
    /// <summary>
    /// The rise that slotting a skill brings leaves the skill bar in sight, and its figures read over the page: it stood over
    /// the three slots, the skill just put there under it.
    /// </summary>
    [Journey]
    [InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW"), InlineData(GameOptions.SecondEdition, "zh-CN")]
    public void A_rise_from_a_slotted_skill_leaves_the_skill_bar_in_sight(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();
        game.ChangeHero(Role, role => role.Skill = "1,1,1,1|4,1,2,0");
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("Btn.Skill").Wait(1);
        var before = User_pet.UserFightPower;
        game.Drag("Skill4/Press", "Slot3").WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise");
        Assert.True(User_pet.UserFightPower > before, "Slotting the skill raised no power.");

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip)
                covered.UnionWith(SlotsUnder(game, tip.Object.Box.ScreenRect));
        };
        game.Wait(0.6f).Picture($"rise-over-skill-bar-{edition ?? "first"}-{language}");

        Assert.True(covered.Count == 0, $"The rise stood over {string.Join(", ", covered)} of the skill bar.");
        AssertReadsOver(game, "HeroUpgradeMainRole");
    }

    /// <summary>
    /// The rise that feeding a hero brings stands in the room that the dimmer leaves around the level-up pop-up, and leaves
    /// its level, its bar and the hero in sight: it stood across the hero, over the level and the bar that the player watches.
    /// The first edition brings no rise over this pop-up.
    /// </summary>
    [Journey, InlineData(GameOptions.SecondEdition, "zh-TW"), InlineData(GameOptions.SecondEdition, "zh-CN")]
    public void A_rise_from_feeding_a_hero_leaves_its_level_bar_and_face_in_sight(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();
        var pid = OwedNoticeJourneys.HeroBesideTheLead();
        game.ChangeHero(pid, hero => hero.Lv = 5);
        game.OpenByName(UIViewName.HEROPET).Wait(1);
        MainController.OpenUI(UIViewName.HEROPETPROPERTY, MainController.ContainerMiddle, new HeroPetData { userPet = Hero(pid) }, isAdd: true);
        game.WaitForView(UIViewName.HEROPETPROPERTY).Wait(1).Tap("BtnUpLv").WaitForView("HeroUpExp").Wait(1);
        var before = User_pet.UserFightPower;
        game.Tap($"{Bottle}[4]").WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise");
        Assert.True(User_pet.UserFightPower > before, "Feeding the hero raised no power.");

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is not { Object.IsActive: true } tip)
                return;

            var rise = tip.Object.Box.ScreenRect;
            if (game.Find<Text>("HeroUpExp/Bar/Level").InkScreenRect.Overlaps(rise))
                covered.Add("the level");
            if (game.Find("HeroUpExp/Bar").Box.ScreenRect.Overlaps(rise))
                covered.Add("the bar");
            if (game.Find("HeroUpExp/Stage").Box.ScreenRect.Overlaps(rise))
                covered.Add("the hero");
        };
        game.Wait(0.6f).Picture($"rise-over-hero-level-up-{edition ?? "first"}-{language}");

        Assert.True(covered.Count == 0, $"The rise stood over {string.Join(", ", covered)} of the level-up.");
        AssertReadsOver(game, "HeroUpExp");
    }

    /// <summary>
    /// The rise that a stronger team brings over a fight's card leaves the team lined up on it in sight: it stood across the
    /// heroes the player had just put there.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_over_a_fight_s_card_leaves_the_team_in_sight(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity();
        MainController.OpenUI("ReadyFight", data: new Client.Features.Stages.Vo_CellCopy(DataPort.copy.GetSection(1031)
            ?? throw new InvalidOperationException("No first stage.")));
        game.WaitForView("ReadyFight").Wait(1);
        game.ChangeHero(OwedNoticeJourneys.HeroBesideTheLead(), risen => risen.Lv += 3);
        game.WaitFor(() => TipPowerUpV2.instance is { Object.IsActive: true }, 10, "the rise");

        var covered = new SortedSet<string>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is { Object.IsActive: true } tip)
            {
                covered.UnionWith(game.Find("ReadyFight").GetAllInChildren<Client.Features.Wardrobe.HeroModel>()
                    .Where(hero => hero.IsLive && hero.Object.Box.ScreenRect.Overlaps(tip.Object.Box.ScreenRect))
                    .Select(hero => $"{hero.Object.Name} at {hero.Object.Box.ScreenRect.Center}"));
            }
        };
        game.Wait(0.6f).Picture($"rise-over-fight-card-{edition ?? "first"}-{language}");

        Assert.True(covered.Count == 0, $"The rise stood over the heroes {string.Join(", ", covered)}.");
        AssertReadsOver(game, "ReadyFight");
    }

    static IEnumerable<string> SlotsUnder(Game game, Rect rise) =>
        Enumerable.Range(1, 3).Select(slot => $"Slot{slot}").Where(slot => game.Find(slot).Box.ScreenRect.Overlaps(rise));

    /// <summary>
    /// The rise's figures are drawn over the view: the letters look the same without the view under them, but where the plate
    /// lets a little of it through at their edges.
    /// </summary>
    static void AssertReadsOver(Game game, string view)
    {
        var figures = game.Find<Text>("Banner/Power");
        var ink = figures.InkScreenRect;
        var shown = Screen.Capture().PackedPixels();
        var size = figures.Object.LocalScale;
        figures.Object.LocalScale = Vector3.Zero;
        var withoutFigures = Screen.Capture().PackedPixels();
        figures.Object.LocalScale = size;
        var under = UIViewManager.FindPanel(view)!.Object;
        var viewSize = under.LocalScale;
        under.LocalScale = Vector3.Zero;
        var withoutView = Screen.Capture().PackedPixels();
        under.LocalScale = viewSize;

        var (letters, changed) = (0, 0);
        var (width, height) = ((int)Screen.Area.Width, (int)Screen.Area.Height);
        for (var y = Math.Max(0, (int)ink.Bottom); y < Math.Min(height, (int)MathF.Ceiling(ink.Top)); y++)
        {
            for (var x = Math.Max(0, (int)ink.Left); x < Math.Min(width, (int)MathF.Ceiling(ink.Right)); x++)
            {
                var at = ((height - 1 - y) * width) + x;
                if (shown[at] == withoutFigures[at])
                    continue;
                letters++;
                if (Differs(shown[at], withoutView[at]))
                    changed++;
            }
        }

        Assert.True(letters > 0, "The rise's figures draw nothing.");
        Assert.True(changed < letters / 10, $"{changed} of the {letters} pixels of the rise's figures change without the view {view} under them.");
    }

    static bool Differs(uint one, uint other)
    {
        var sum = 0;
        for (var shift = 0; shift < 32; shift += 8)
            sum += Math.Abs((int)((one >> shift) & 0xff) - (int)((other >> shift) & 0xff));
        return sum > 48;
    }
}
