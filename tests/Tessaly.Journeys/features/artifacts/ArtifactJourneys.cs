/*
 * Plays the artifact screens through real taps and holds, then compares what the client's DataPort
 * holds with what the sandbox server holds. Most journeys start in the town, open SuperEquip and
 * work in one of its tabs: soul, disk, awakening or wishes. AssertInStep is the shared check after
 * an action, and it needs the waits before it, because the client's record follows the server's
 * reply. OnServer alters the server alone, which is how a refusal is provoked, while Change is
 * used where the client must see the new value as well.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Artifacts;

namespace Tessaly.Journeys;

public sealed class ArtifactJourneys
{
    /// <summary>
    /// Lantern and Horn are the aid values by which both the port and the sandbox find an artifact;
    /// Steps is the sort value that the lantern has once its eight stars are lit.
    /// </summary>
    const int Lantern = 1, Horn = 2, Steps = 8;

    /// <summary>
    /// Looks the artifact up in the client's port on each call, so that a wait or an assertion sees
    /// the state of that moment and not one kept from before a tap.
    /// </summary>
    static User_artifact Artifact(int aid) => DataPort.artifact.GetUserAritfact(aid);

    /// <summary>
    /// Follows the lantern from level 2 to 3, then awakens one point of the horn. The order
    /// matters: the stars come first, then a rise that is refused, then the same rise carried out.
    /// </summary>
    [Journey]
    public void An_artifact_is_awakened_its_stars_lit_and_its_level_raised()
    {
        using var game = Heroics.InTown();
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Portray("artifacts-soul");
        game.Tap("SuperEquip/BtnActivation").WaitFor("Disk/btnStar").Portray("artifacts-disk");
        // The loop ends on the state reached and not on a fixed number of taps; the cap of 30
        // turns a star that will not light into a failed assertion instead of an endless loop.
        for (var taps = 0; Artifact(Lantern).sort < Steps && taps < 30; taps++)
            game.Tap("Disk/btnStar").Wait(1);
        Assert.Equal(Steps, Artifact(Lantern).sort);
        AssertInStep(game);

        // A rise the server refuses leaves the screen following the port again, not waiting for a result that never comes.
        var level = game.OnServer(player => player.User.Lv);
        // Only the server's copy of the player drops to level 1, so the client still offers the
        // rise and sends it, and the server is the one to turn it down.
        game.OnServer(player => { player.User.Lv = 1; }).WaitFor("Disk/btnRise").Tap("Disk/btnRise").Wait(1);
        Assert.Equal((2, true), (Artifact(Lantern).lv, SuperEquipController.instance?.needUpdate));
        // The player's level must be put back before the next tap, or the rise that should succeed
        // would be refused as well.
        game.Change(player => player.User.Lv = level).Wait(3);

        game.WaitFor("Disk/btnRise").Tap("Disk/btnRise").WaitForView("SuperEquipUpgradeSucceed").Portray("artifacts-risen");
        Assert.Equal(3, Artifact(Lantern).lv);
        game.Tap("SuperEquipUpgradeSucceed/btnClose").WaitUntilGone("SuperEquipUpgradeSucceed").Wait(1);
        AssertInStep(game);

        game.Tap("SuperEquip/btnRight").Wait(1).WaitFor("Awakening/BtnActivity").Portray("artifacts-awakening");
        // The points already active are counted first, so the tap is judged by exactly one more,
        // whatever number the horn starts with.
        var awake = Artifact(Horn).spec.Count(state => state == User_artifact.PointActive);
        game.Tap("Awakening/BtnActivity").WaitFor(() => Artifact(Horn).spec.Count(state => state == User_artifact.PointActive) == awake + 1);
        AssertInStep(game);
    }

    [Journey]
    public void A_risen_artifact_shows_what_its_lower_levels_and_their_stars_give_and_the_new_levels_gain()
    {
        using var game = Heroics.InTown();
        // Level 3 is set on a copy that goes straight to the view, so the figures can be checked
        // without playing a rise on the server.
        var risen = Artifact(Lantern).Copy();
        risen.lv = 3;
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, "SuperEquipUpgradeSucceed", ViewState.Show, risen, additional: true);
        game.WaitForView("SuperEquipUpgradeSucceed").Wait(1).Portray("artifacts-risen-to-three");

        // Below level 3 the lantern has its level 2 and that level's eight stars; level 3's own stars are not yet counted.
        // The main role: health 400 + 2 x 160, attack 40 + 2 x 16, defence and magic defence 2 x 10; level 3 adds 600 and 60.
        // The heroes get half of each.
        Assert.Equal(["720", "72", "20", "20", "+600", "+60", "+0", "+0"], Figures("Role"));
        Assert.Equal(["360", "36", "10", "10", "+300", "+30", "+0", "+0"], Figures("Heroes"));
        // Only the last segment of each sprite's path is compared: for artifact 1 the picture goes
        // from 1_2 at level 2 to 1_3 at level 3.
        Assert.Equal(["1_2", "1_3"], new[] { "Before", "After" }.Select(image =>
            game.Find<Image>($"SuperEquipUpgradeSucceed/Pictures/{image}").Sprite?.Name.Split('/')[^1]));

        // Reads eight texts of a block in a fixed order, Role0 to Role3 and then Hero0 to Hero3,
        // so the first four expected values are the totals and the last four are the gains.
        IEnumerable<string> Figures(string block) =>
            new[] { "Role", "Hero" }.SelectMany(column => Enumerable.Range(0, 4)
                .Select(stat => game.TextOf($"SuperEquipUpgradeSucceed/{block}/{column}{stat}")));
    }

    /// <summary>
    /// The soul's level line names its multiplier and the next one alike, with single spaces, and Chinese sets its brackets in
    /// full width; the space inside the bracket's end is the line's own.
    /// </summary>
    [Journey]
    [InlineData("en", "Soul level {0} X{1} (at {2}: X{3} )")]
    [InlineData("zh-CN", "器魂等级{0} X{1}（{2}级时：X{3} ）")]
    [InlineData("zh-TW", "器魂等級{0} X{1}（{2}級時：X{3} ）")]
    public void The_souls_level_line_reads_its_multipliers_one_way(string language, string line)
    {
        using var game = Heroics.InTown(language: language);
        // Soul level 2 is what fills the first place of the expected line, and the lookup of the
        // current multiplier below must use the same level.
        game.Change(player => player.Get<Sandbox.Artifact>(artifact => artifact.Aid == Lantern).Slv = 2);
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").WaitFor("ArtifactSoul/btnFeed").Wait(1).Picture($"artifacts-soul-{language}");
        var port = DataPort.artifact;
        var now = port.SelectFirstBaseSoul(Lantern, 2)!;
        // The next row is looked up by the current multiplier, not by adding one to the level, so
        // the bracket's level and multiplier come from the same row.
        var next = port.SelectFirstBaseSoulSp(Lantern, now.sp)!;
        // The invariant culture keeps a multiplier's decimal point the same whatever the culture
        // of the machine.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, line, 2, now.sp, next.lv, next.sp),
            game.TextOf("ArtifactSoul/Level"));
    }

    /// <summary>
    /// Soul is fed three ways in turn: with enough on both sides, with none on the server, and then
    /// by time alone. Each part resets what it needs, since the earlier ones have spent soul and
    /// moved the level.
    /// </summary>
    [Journey]
    public void Soul_is_fed_by_press_and_hold_refused_steps_are_undone_and_soul_comes_back_past_its_second()
    {
        using var game = Heroics.InTown();
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").WaitFor("ArtifactSoul/btnFeed").Wait(1);
        var (soul, level, fed) = (DataPort.user.data.soul, Artifact(Lantern).slv, Artifact(Lantern).soul);
        game.Hold("ArtifactSoul/btnFeed", 2).Wait(1).Portray("artifacts-fed");
        // The pair compares the soul level first and the soul fed second, so a level gained counts
        // as progress even when the fed amount starts again: (3, 0) is greater than (2, 50).
        Assert.True(DataPort.user.data.soul < soul && (Artifact(Lantern).slv, Artifact(Lantern).soul).CompareTo((level, fed)) > 0);
        AssertInStep(game);

        // The server has no soul left for the next steps and refuses them: the client reads its own steps back.
        var kept = (Artifact(Lantern).slv, Artifact(Lantern).soul);
        // The client is not told of the empty purse, so holding the button makes it take steps of
        // its own that the server then refuses.
        game.OnServer(player => player.User.Soul = 0);
        game.Hold("ArtifactSoul/btnFeed", 1).Wait(2);
        Assert.Equal(kept, (Artifact(Lantern).slv, Artifact(Lantern).soul));
        AssertInStep(game);

        game.Change(player => (player.User.Soul, player.Get<Sandbox.Artifact>(artifact => artifact.Aid == Lantern).Slv) = (10, level));
        game.Tap("SuperEquip/BtnInfo").Tap("SuperEquip/BtnSoul").Wait(1);
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith("SuperEquipTabAdd", StringComparison.Ordinal));
        var before = DataPort.user.data.soul;
        // Five seconds beyond the interval make one gain fall due without reaching a second one.
        game.SkipTime(TimeSpan.FromSeconds(DataPort.BaseInit.gainSoulSpeed + 5)).Wait(2);
        // The gain is the soulSP of the player's vip row; were there no such row, the expected sum
        // would be null and the assertion would fail.
        Assert.Equal(before + DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.soulSP, DataPort.user.data.soul);
    }

    /// <summary>
    /// A wish level's bonus reads in whole percents in either edition, where the table's shares times a hundred in single
    /// precision came to 15.000001.
    /// </summary>
    [Journey]
    [InlineData(false, 3)]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void A_wish_levels_bonus_reads_in_whole_percents(bool isSecondEdition, int level)
    {
        using var game = Heroics.InTown(isSecondEdition).Change(player => player.One<Sandbox.ArtifactWisher>().Lv = level);
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Tap("SuperEquip/BtnWish")
            .WaitFor(isSecondEdition ? "ArtifactWishesCareer/btnGet" : "ArtifactWishes/btnGet").Wait(1)
            .Picture($"artifacts-wish-bonus-{(isSecondEdition ? "second" : "first")}-{level}");

        // The shares of levels 3, 4 and 5 are 0.1, 0.15 and 0.2.
        var (now, next) = level == 3 ? ("10", "15") : ("15", "20");
        // The two editions word the bonus differently. At level 3 the standard text takes 10 and
        // 15, this level's bonus and the next, while the second edition's takes 4 and 15, the next
        // level and its bonus.
        Assert.Contains(isSecondEdition ? Language.Get(10069, level + 1, next) : Language.Get(188, now, next), game.Texts);
    }

    /// <summary>
    /// One button, btnGet, is tapped in three states: with no wish made, with one still running and
    /// with one done. Only the last collects; the others answer with a message.
    /// </summary>
    [Journey]
    public void A_wish_is_made_for_free_runs_its_hour_and_is_collected()
    {
        // With soul at its cap the hour that passes brings none back, so both sides keep the same soul.
        using var game = Heroics.InTown().Change(player => player.User.Soul = 440);
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Tap("SuperEquip/BtnWish").WaitFor("ArtifactWishes/btnGet").Wait(1)
            .Portray("artifacts-wishes");
        Assert.Contains(Language.Get("Artifacts/OneHour", 1), game.Texts);
        game.Tap("ArtifactWishes/btnGet").WaitForText(Language.Get("Artifacts/NoWish")).Wait(3);

        // Each wish's costs stand clear of its button.
        foreach (var cell in Scenes.FindAll<SuperEquipWishCell>().FindAll(cell => cell.Object.IsActive))
        {
            var button = cell.Object.Find("btnWish")?.Box.ScreenRect;
            foreach (var cost in cell.Object.GetAllInChildren<WishCellMatrial>().Where(cost => cost.Object.IsActive))
                Assert.False(button is { } rect && rect.Overlaps(cost.Object.Box.ScreenRect), "A cost line lies under the wish button.");
        }

        // The wish is sent only after the question about the wishes left today is confirmed, so
        // the wait is for the port to hold a running wish.
        game.Tap("ArtifactWishes/btnWish").WaitForText("wishes are left today").Tap("btnEnter")
            .WaitFor(() => DataPort.artifact.GetUserArtifactWishOnWishing() is not null).Wait(1.5f).Portray("artifacts-wishing");
        AssertInStep(game);
        Assert.False(game.Find("ArtifactWishes/Countdown").Box.ScreenRect.Overlaps(game.Find("ArtifactWishes/btnGet").Box.ScreenRect));
        game.Wait(2).Tap("ArtifactWishes/btnGet").WaitForText(Language.Get("Artifacts/NotDone")).Wait(3);

        // The skipped hour moves the wish from the port's running state to its finished one, and
        // collecting it then empties that too.
        game.SkipTime(TimeSpan.FromHours(1)).Wait(2);
        Assert.NotNull(DataPort.artifact.GetUserArtifactWishOnWished());
        game.Tap("ArtifactWishes/btnGet").WaitFor(() => DataPort.artifact.GetUserArtifactWishOnWished() is null).Wait(1)
            .Portray("artifacts-wish-collected");
        AssertInStep(game);
    }

    [Journey]
    public void The_stage_that_brings_an_artifact_shows_its_movie_before_the_result()
    {
        const int roost = 3061, hourglass = 4;
        using var game = Heroics.InTown();
        game.EnterStage(roost).Defeat(() => GameInfo.OpponentStageObjects);
        // The movie is awaited before the result is, so a result shown without it, or ahead of it,
        // fails here.
        game.WaitFor(() => Scenes.Find<ArtifactMovie>() is not null, what: "the artifact's movie").Wait(5).Picture("artifacts-movie");
        game.WaitForResult("To town");
        Assert.True(DataPort.artifact.queue.ContainsKey(hourglass));
    }

    /// <summary>The client's artifacts, soul, wishes and bag are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Server records are flattened to strings and sorted, since the two sides may list them in
        // different orders; an item becomes iid:num, such as 1010:5. Wishes already collected and
        // items at zero are left out.
        var (soul, spar, artifacts, wishes, items) = game.OnServer(player => (player.User.Soul, player.User.Spar,
            player.All<Sandbox.Artifact>().Select(artifact => $"{artifact.Aid}:{artifact.Lv}:{string.Join(',', artifact.Spec)}:{artifact.Soul}:{artifact.Slv}:{artifact.Luck}").Order().ToList(),
            player.All<Sandbox.ArtifactWish>().Where(wish => wish.IsGet == 0).Select(wish => $"{wish.Aid}:{wish.EndTime}").Order().ToList(),
            player.All<Sandbox.Item>().Where(item => item.Num > 0).Select(item => $"{item.Iid}:{item.Num}").Order().ToList()));
        Assert.Equal((soul, spar), (DataPort.user.data.soul, DataPort.user.data.spar));
        Assert.Equal(artifacts, DataPort.artifact.queueNotSort
            .Select(artifact => $"{artifact.aid}:{artifact.lv}:{string.Join(',', artifact.spec)}:{artifact.soul}:{artifact.slv}:{artifact.luck}").Order());
        // The client's log is not filtered, so a collected wish that stays in it breaks the match.
        Assert.Equal(wishes, DataPort.artifact.listUserArtifactWishLog.Select(wish => $"{wish.aid}:{wish.endTime}").Order());
        Assert.Equal(items, DataPort.item.GetAllUserBag().Where(item => item.num > 0).Select(item => $"{item.iid}:{item.num}").Order());
    }
}
