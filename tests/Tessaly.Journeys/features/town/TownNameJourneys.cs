using System.Globalization;
using Tessaly.Client.City;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Town;
using static Tessaly.Journeys.TownJourneys;

namespace Tessaly.Journeys;

/// <summary>The names over the heads of the town and the buttons that the city lays over it.</summary>
public sealed class TownNameJourneys
{
    static RemoteRoleCreater Others => Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("No town.");

    /// <summary>
    /// The townsfolk's names stand in the brackets of the reader's language, as the chat sets a level after a name: square in
    /// English, full-width 【】 in Chinese, in both editions.
    /// </summary>
    [Journey, InlineData("en", false, "[Baker Odo]"), InlineData("zh-CN", false, "【面包师奥多】"), InlineData("zh-TW", false, "【麵包師奧多】"),
     InlineData("zh-TW", true, "【麵包師奧多】")]
    public void A_townsman_s_name_stands_in_the_brackets_of_the_reader_s_language(string language, bool isSecondEdition, string baker)
    {
        using var game = WaitForTown(Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = language,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        }), 1);
        var names = Scenes.FindAll<NPCCtrl>().Where(npc => npc.IsNameShown).Select(npc => npc.Object.Find("Name")?.Get<WorldText>()?.Value).ToList();
        Assert.Contains(baker, names);
        Assert.All(names, name => Assert.Matches(language == "en" ? @"^\[[^\[\]【】]+\]$" : @"^【[^\[\]【】]+】$", name));
    }

    /// <summary>
    /// Somebody who stops right behind the baker is hidden by him, and his name would meet the baker's: risen over it, it stood
    /// over the baker's head as a second name, over nobody to be seen. It fades where it stands instead, and the baker's name
    /// stays as it was; one who stands in front of the baker keeps his, and the hidden one's comes back once he steps out
    /// from behind. In all three languages.
    /// </summary>
    [Journey, InlineData("en", "Pip"), InlineData("zh-CN", "榛果"), InlineData("zh-TW", "番紅花")]
    public void Somebody_hidden_behind_a_townsman_puts_no_name_over_the_townsman_s(string language, string walker)
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language }), 1);
        Others.DeleteAll();
        var camera = ControllerScene.instance!.camera;
        var baker = Scenes.FindAll<NPCCtrl>().Single(npc => npc.npc_name == "102");
        var (at, bakersName) = (baker.Object.Position, baker.Object.Find("Name")!);
        var alone = baker.NameScreenRect(camera);
        Vector3 Ground(float dx, float dz) => new(at.X + dx, at.Y + (dz * 0.2f), at.Z + dz);
        string Move(string uid, Vector3 to, string? name = null) =>
            FormattableString.Invariant($"{uid}|1|{to.X}|{to.Y}|{to.Z}|{(name is null ? "0|0" : $"||1|{name}")}");
        Others.RecvMoveI(Move("420", Ground(0, 1), walker));
        Others.RecvMoveI(Move("421", Ground(1.2f, -1.5f), "Wanderer"));
        game.WaitFor(() => Others.Find("420") is not null && Others.Find("421") is not null).Wait(1)
            .Picture($"town-name-behind-the-baker-{language}");

        var hidden = Others.Find("420")!.Object.Require<PersonModel>();
        var bar = hidden.Object.Find("Bar")!;
        var shade = bar.Require<WidgetGroup>();
        Assert.True(shade.Alpha == 0, $"The name of {walker}, hidden behind the baker, shows at {shade.Alpha:0.##} of full at {Where(hidden.BarScreenRect)}, over the baker's at {Where(alone)}.");
        Assert.Equal(alone, baker.NameScreenRect(camera));
        Assert.True(game.PixelsDrawnBy(bakersName, alone) > 100, "The baker's name is gone.");
        var before = Others.Find("421")!.Object.Require<PersonModel>();
        Assert.True(game.PixelsDrawnBy(before.Object.Find("Bar")!, before.BarScreenRect) > 100, "The name of one who stands in front of the baker is gone.");

        Others.RecvMoveI(Move("420", Ground(3.5f, 1)));
        game.WaitFor(() => Vector3.Distance(hidden.Object.Position, Ground(3.5f, 1)) < 0.3f, 20, "the walk out from behind the baker").Wait(1)
            .Picture($"town-name-out-from-behind-the-baker-{language}");
        Assert.True(shade.Alpha == 1 && game.PixelsDrawnBy(bar, hidden.BarScreenRect) > 100, $"The name of {walker} stays away once he has come out from behind the baker.");
    }

    static string Where(Rect rect) => FormattableString.Invariant($"({rect.Left:0}, {rect.Bottom:0})-({rect.Right:0}, {rect.Top:0})");

    /// <summary>
    /// A crowd at the back of the street, on the right, stands where its names come to lie under the Offer button and its
    /// caption. The buttons are drawn over the town, but a name read between a caption's letters makes both unreadable: the
    /// names that lie under a button fade, and no button or caption of the town shows anything of a name behind it. Those
    /// clear of the buttons, the player's own among them, stay, and a name that faded comes back once it is clear again.
    /// </summary>
    [Journey, InlineData(null, null), InlineData("zh-CN", null), InlineData("zh-TW", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void A_crowd_at_the_back_of_the_street_leaves_the_buttons_and_their_captions_clear(string? language, string? edition)
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }), 1);
        var camera = ControllerScene.instance!.camera;
        var caption = game.Find("LimitGift_Click").GetAllInChildren<Text>().First(text => text.Value != "").InkScreenRect;

        // How high a name stands over the feet of somebody on foot.
        Others.RecvMoveI("400|1|0|1|-12|||1|Scout");
        game.WaitFor(() => Others.Find("400") is not null).Wait(1);
        var scout = Others.Find("400")!.Object.Require<PersonModel>();
        var overFeet = scout.GetTopProPosition() - scout.Object.Position;
        Others.Delete("400");

        // The street rises towards the back; each of the crowd stands where his name would lie over one point of the button.
        Vector3 Beneath(Vector2 point) =>
            (from z in Enumerable.Range(0, 43).Select(step => -16.5f + (step / 4f))
             from x in Enumerable.Range(0, 233).Select(step => -11.6f + (step / 10f))
             let feet = new Vector3(x, 0.1f + ((z + 16.5f) * 0.2f), z)
             orderby Vector2.Distance(camera.WorldToScreen(feet + overFeet).XY(), point)
             select feet).First();
        Vector2[] points = [caption.Center, caption.Center + new Vector2(-24, -30), caption.Center + new Vector2(30, 36), new(200, 700)];
        var uids = new List<string>();
        foreach (var (index, point) in points.Index())
        {
            var (uid, feet) = ((410 + index).ToString(CultureInfo.InvariantCulture), Beneath(point));
            Others.RecvMoveI(FormattableString.Invariant($"{uid}|1|{feet.X}|{feet.Y}|{feet.Z}|||1|Wanderer {index + 1}"));
            uids.Add(uid);
        }

        game.WaitFor(() => uids.All(uid => Others.Find(uid) is not null)).Wait(1).Picture($"town-names-under-buttons-{language ?? "en"}{(edition is null ? "" : "-second")}");
        var crowd = uids.Select(uid => Others.Find(uid)!.Object.Require<PersonModel>()).ToList();
        Assert.Contains(crowd, walker => walker.BarScreenRect.Overlaps(caption));

        var names = Scenes.FindAll<PersonModel>().Where(figure => figure.IsBarShown).Select(figure => figure.Object.Find("Bar")!)
            .Concat(Scenes.FindAll<NPCCtrl>().Where(npc => npc.IsNameShown).Select(npc => npc.Object.Find("Name")!)).ToList();
        Assert.Empty(game.SeenThroughControls(MainBarShowHide.instance!.contMain, names));

        var own = LocalRoleCreater.singleton!.userRole!;
        Assert.True(game.PixelsDrawnBy(own.Object.Find("Bar")!, own.BarScreenRect) > 100, "The player's own name is gone.");
        Assert.True(game.PixelsDrawnBy(crowd[^1].Object.Find("Bar")!, crowd[^1].BarScreenRect) > 100, "A name clear of every button is gone.");

        // The name under the caption has faded whole, and comes back once its walker has come out from under the button.
        var under = crowd.IndexOf(crowd.First(walker => walker.BarScreenRect.Overlaps(caption)));
        var bar = crowd[under].Object.Find("Bar")!;
        Assert.Equal(0, game.PixelsDrawnBy(bar, crowd[under].BarScreenRect));
        var open = Beneath(new(540, 540));
        Others.RecvMoveI(FormattableString.Invariant($"{uids[under]}|1|{open.X}|{open.Y}|{open.Z}|0|0"));
        game.WaitFor(() => Vector3.Distance(crowd[under].Object.Position, open) < 0.3f, 20, "the walk into the open street").Wait(1)
            .Picture($"town-names-out-from-under-{language ?? "en"}{(edition is null ? "" : "-second")}");
        Assert.True(game.PixelsDrawnBy(bar, crowd[under].BarScreenRect) > 100, "A name that came out from under a button stays faded.");
    }
}
