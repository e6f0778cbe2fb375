using System.Globalization;
using Tessaly.Client.City;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Guide;
using Tessaly.Client.Town;
using Tessaly.Engine.Physics;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class TownJourneys
{
    static PersonModel Role => LocalRoleCreater.singleton?.userRole ?? throw new InvalidOperationException("Nobody is in town.");
    static LocalRoleCreater Creater => LocalRoleCreater.singleton ?? throw new InvalidOperationException("No town is loaded.");
    static RemoteRoleCreater Others => Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("No town.");

    [Journey]
    public void The_veteran_walks_by_tap_and_by_holding_and_a_screen_interrupts_an_errand()
    {
        using var game = InTown();
        game.Picture("town-1");

        var target = new Vector3(1.5f, 0.4f, -15);
        game.TapAt(OnScreen(target)).Step(3).Picture("town-tap");
        WaitForStop(game);
        Assert.True(Vector3.Distance(target, Role.Object.Position) < 0.3f, $"Stopped at {Role.Object.Position}");

        // The camera follows, so a finger that stays at the edge leads on to the end of the street.
        var edge = new Vector2(130, 330);
        game.Press(edge).Wait(3).Release(edge);
        WaitForStop(game).Picture("town-1-west");
        Assert.Equal(-11.6f, Role.Object.Position.X, 0.3f);
        Assert.True(Role.Object.LocalScale.X < 0);

        var arrivals = 0;
        Creater.gotoNpc("100", null, _ => arrivals++);
        game.Step(5);
        Creater.stopUserRole();
        WaitForStop(game);
        Assert.Equal(0, arrivals);

        ControllerScene.instance?.setShowHideScene(false, false);
        Creater.gotoNpc("100", null, _ => arrivals++);
        ControllerScene.instance?.setShowHideScene(true, false);
        game.WaitFor(() => arrivals == 1).Wait(1).Picture("town-1-gate");
        Assert.True(Creater.isNpcCopy);
        Creater.gotoNpc("100", null, _ => arrivals++);
        Assert.Equal(2, arrivals);

        game.TapAt(OnScreen(game.Find("101").Position + new Vector3(0.3f, 1, 0))).Step(2);
        ControllerNode.onOpenUI("HeroPet");
        Creater.stopUserRole();
        WaitForStop(game).TapAt(edge).Step(3);
        Assert.Equal(Vector3.Zero, Role.agent?.Velocity);
        Assert.False(game.Sees("NpcTalkV2"));
    }

    [Journey]
    public void The_map_leads_to_the_second_town_and_an_errand_to_the_third()
    {
        using var game = InTown();
        game.Press(new(700, 560)).WaitForView("CopySelect").Release(new(700, 560)).Tap("btnSelectMap");
        game.WaitForView("SelectMap").Wait(0.5f).Picture("town-map-1").Drag("SelectMap/Picture", new Vector2(-200, 0)).Wait(1);
        game.WaitForText("Mirage Wells").Picture("town-map-2").Tap("btnTravel");
        WaitForTown(game, 2).Picture("town-2");
        Assert.Equal("200", LocalRoleCreater.npcCopy);
        Assert.Null(Others.Find("1"));
        DataPort.note.AddNote("A camel has been found.");
        game.WaitForText("A camel");

        MainController.OpenUI("SelectMap");
        game.WaitForView("SelectMap").Wait(0.5f).Drag("SelectMap/Picture", new Vector2(-200, 0)).Wait(1).Picture("town-map-3");
        Assert.False(game.SeesText("Mirage Wells"));
        game.Back().WaitUntilGone("SelectMap");

        var hasArrived = false;
        Creater.gotoNpc("302", null, _ => hasArrived = true);
        WaitForTown(game, 3).WaitFor(() => hasArrived).Wait(1).Picture("town-3");

        Creater.gotoNpc("300", null, null);
        WaitForStop(game).Wait(1).Picture("town-3-gate");

        var wolf = game.Find<PersonModel>("Players/Wolf1");
        game.TapAt(OnScreen(wolf.Object.Position + new Vector3(0, 0.8f, 0)));
        game.WaitFor(() => wolf.curAction == PersonModel.C4);

        game.TapAt(OnScreen(new(10.9f, 2.1f, -6.5f))).WaitFor(() => Creater.TargetBornPosName == "stages");
        Assert.False(wolf.Object.IsActive);
        BackToTown(game.WaitForView("CopySelect")).WaitFor(() => wolf.Object.IsActive);
    }

    [Journey]
    public void Every_walker_in_the_first_and_third_towns_shows_a_name_but_the_passers_by_who_have_none()
    {
        using var game = InTown();
        AssertNamed(game.Wait(5), 1);

        var hasArrived = false;
        Creater.gotoNpc("302", null, _ => hasArrived = true);
        AssertNamed(WaitForTown(game, 3).WaitFor(() => hasArrived).Wait(5), 3);
    }

    /// <summary>The players, strollers and creatures that walk the town carry their names; the passers-by show none of theirs.</summary>
    static void AssertNamed(Game game, int town)
    {
        var walkers = Scenes.FindAll<PersonModel>().Where(walker => walker.Object.IsActive).ToList();
        var (passersBy, named) = (walkers.Where(IsPasserBy).ToList(), walkers.Where(walker => !IsPasserBy(walker)).ToList());
        Assert.NotEmpty(passersBy);
        Assert.NotEmpty(named);
        Assert.All(named, walker => Assert.True(walker.IsBarShown, $"{walker.Object.Path} walks town {town} without a name."));
        Assert.All(passersBy, walker => Assert.False(walker.IsBarShown, $"The passer-by {walker.Object.Path} shows a name."));
        game.Picture($"town-{town}-names");

        static bool IsPasserBy(PersonModel walker) => walker.Object.Get<GhostRoleCtrl>() is not null;
    }

    [Journey]
    public void Two_players_see_each_other_walk_and_strollers_stroll()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var (myUid, uid) = ($"{game.Account.Uid}", $"{friend.Uid}");

        friend.Play(other => WaitForStop(WaitForTown(other, 1).TapAt(OnScreen(new(2.5f, 0.4f, -15)))));
        game.WaitFor(() => Others.Find(uid)?.Object.Position.X > 2.4f).Picture("town-friend");

        // The two are dressed alike and ride alike, and the copy shows it.
        var looks = Looks(Role);
        Assert.Equal((true, true), (looks.Rides, looks.Costumes.Trim(',') != ""));
        Assert.Equal(looks, Looks(Others.Find(uid)?.Object.Require<PersonModel>()));
        game.TapAt(OnScreen(new(2.5f, 1.4f, -15))).Wait(0.5f);
        TipUserInfoCity.CheckTipUserInfoCity();

        WaitForStop(game.Wait(0.5f).TapAt(OnScreen(new(-2, 0.3f, -15.5f))));
        friend.Play(other => other.WaitFor(() => Others.Find(myUid)?.Object.Position.X < -1.9f).Picture("town-as-friend"));

        var stood = Others.Find("1")?.Object.Position;
        game.Server.Tick();
        game.WaitFor(() => Others.Find("1")?.Object.Position != stood);

        // Tags inside a name are no tags; a real one spares the passers-by.
        Push(game, "B@77|1|0|1|-12|||1|xF@C@L@1").WaitFor(() => Others.Has("77"));
        Assert.True(Others.Has(uid));
        friend.Dispose();
        game.WaitFor(() => !Others.Has(uid));
        Push(game, "F@").WaitFor(() => !Others.Has("77")).Step(2);
        Assert.NotNull(Scenes.Find<GhostRoleCtrl>());

        // Somebody who leaves while their model is loading leaves no figure behind.
        (AssetBundleUpdate.IsInitialize, AssetBundleUpdate.IsInInitialize) = (false, true);
        Others.RecvMoveI("78|1|0|1|-12|||1|Flit");
        Assert.True(Others.Has("78") && Others.Find("78") is null);
        Others.Delete("78");
        AssetBundleUpdate.IsInitialize = true;
        game.Wait(1);
        Assert.Empty(Others.Object.GetAllInChildren<PersonModel>());
    }

    [Journey]
    public void Figures_hand_on_their_stop_hear_of_equipment_unmoved_and_go_when_the_roles_are_cleared()
    {
        using var game = InTown();
        Assert.False(game.Sees("PassersByTest"));
        var at = Role.Object.Position;
        Others.RecvMove(FormattableString.Invariant($"91|1|{at.X}|{at.Y}|{at.Z}|||1|Hazel"));
        Others.RecvMove(FormattableString.Invariant($"92|1|{at.X + 1}|{at.Y}|{at.Z}|||1|Rowan"));
        game.WaitFor(() => Others.Find("91")?.isStop == true && Others.Find("92") is not null);

        // Rowan sets off; a figure that took his place from Hazel would carry on from her stop.
        Others.RecvMove(FormattableString.Invariant($"92|1|{at.X + 8}|{at.Y}|{at.Z}|0|0"));
        game.WaitFor(() => Others.Find("92")?.isStop == false);
        var (hazel, rowan) = (Others.Find("91")!, Others.Find("92")!);
        hazel.FillRemoteCtrl(rowan);
        Assert.Equal((true, 0.5f, false), (rowan.isStop, rowan.smoothTime, rowan.isSmooth));

        // Equipment shows on nobody in the town, and clearing the roles spares the passers-by.
        var looks = Looks(hazel.Object.Require<PersonModel>());
        game.Server.Run(world => world.Push(game.Account.Uid, "SE", new { uid = 91, eh = "3", eb = "4", ew = "5" }));
        game.Step(3);
        Assert.Equal(looks, Looks(hazel.Object.Require<PersonModel>()));
        WalkServerAPI.clearRoles();
        game.Step(2);
        Assert.False(Others.Has("91") || Others.Has("92") || hazel.IsAlive());
        Assert.NotNull(Scenes.Find<GhostRoleCtrl>());
    }

    [Journey]
    public void A_stopped_connection_sends_no_walk()
    {
        using var game = InTown();
        int Walks() => game.Server.CarriedOut.Count(done => done == "W.B");
        var walks = Walks();
        SocketController.stopAll = true;
        WaitForStop(game.TapAt(OnScreen(new(4, 0.4f, -15))));
        Assert.Equal(walks, Walks());

        // The walk goes without awaiting an answer, so the server may carry it out a few frames after the role stops. On one
        // link it comes after anything sent before it: once it is in, a walk sent while stopped would be in too.
        SocketController.stopAll = false;
        WaitForStop(game.TapAt(OnScreen(new(-3, 0.4f, -15))));
        game.WaitFor(() => Walks() > walks, what: "the walk on the server").Step(2);
        Assert.Equal(walks + 1, Walks());
    }

    [Journey]
    public void A_developer_sends_passers_by_and_sends_them_away_from_the_town()
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, IsDeveloper = true }), 1);
        static int Walking() => Scenes.FindAll<GhostRoleCtrl>().Count;
        game.WaitFor(() => game.TextOf("PassersByTest/Value") == "2");
        Assert.Equal(2, Walking());
        game.Tap("btnAdd").Tap("btnAdd").WaitFor(() => game.TextOf("PassersByTest/Value") == "4").Picture("town-passers-by-test");
        Assert.Equal(4, Walking());
        game.Tap("btnDec").WaitFor(() => game.TextOf("PassersByTest/Value") == "3").Step(2);
        Assert.Equal(3, Walking());
    }

    /// <summary>
    /// On the way back into the town its scene stands a few frames before its interface and the tutorial's overlay. A press
    /// on a townsperson then, as from a finger still down from the screen before, walks the character nowhere and opens no
    /// talk that a step of the tutorial would not expect.
    /// </summary>
    [Journey]
    public void A_press_on_the_town_before_its_interface_has_come_walks_nowhere()
    {
        using var game = InTown();
        MainController.loadMainScene();
        game.WaitFor(() => ControllerScene.instance is not null && MainController.instance is null && UISceneLoader.IsTravelling,
            what: "the town before its interface");
        var elder = Scenes.FindAll<NPCCtrl>().Single(npc => npc.npc_name == "101");
        var at = Role.Object.Position;
        game.TapAt(OnScreen(elder.Object.Position + new Vector3(0, 0.8f, 0)));

        game.WaitFor(() => MainController.instance is not null && !UISceneLoader.IsTravelling, what: "the interface").Wait(3);
        Assert.False(NpcTalkV2.isOpenIng, "The press opened a talk.");
        Assert.True(Vector3.Distance(at, Role.Object.Position) < 0.3f, $"The press walked the character to {Role.Object.Position}.");
    }

    /// <summary>
    /// The question whether to leave the game stands on a canvas of its own. A tap on its button is the dialog's alone: the
    /// townsperson who stands behind the button neither hears it nor is walked to.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void A_tap_on_the_question_whether_to_leave_does_not_reach_the_townsperson_behind_it(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        game.WaitFor(() => Scenes.FindAll<NPCCtrl>().Count > 0, what: "the townsfolk").Wait(1);
        game.Back().WaitFor(() => BackKeyJourneys.AsksToLeave, what: "the question whether to leave").Wait(0.5f);

        // A townsperson is put where the ray through the button meets the ground, so that the button lies over her.
        var button = Game.PointOf(game.Find("btnCancel"));
        var ground = RayTarget.CastAll(ControllerScene.instance!.camera.ScreenToRay(button)).First(hit => hit.Object.Name == "walk");
        var posy = Scenes.FindAll<NPCCtrl>().OrderBy(npc => npc.npc_name != "103").First();
        posy.Object.Position = ground.Point;
        game.Step(2);
        Assert.Contains(RayTarget.CastAll(ControllerScene.instance.camera.ScreenToRay(button)), hit => hit.Object.Name == "npc");
        game.Picture($"town-leave-question-{(isSecondEdition ? "second" : "first")}");

        var at = Role.Object.Position;
        game.Tap("btnCancel").Wait(3);
        Assert.False(BackKeyJourneys.AsksToLeave);
        Assert.False(NpcTalkV2.isOpenIng, "The tap opened the townsperson's talk.");
        Assert.True(Vector3.Distance(at, Role.Object.Position) < 0.3f, $"The tap walked the character to {Role.Object.Position}.");
    }

    [Journey]
    public void Names_of_people_who_stand_together_do_not_cover_each_other()
    {
        using var game = InTown();
        var home = Role.GetTopProPosition();
        var at = Role.Object.Position;
        foreach (var (uid, name, dx) in new[] { ("81", "Hazelnut", 0.3f), ("82", "Trainee warrior", -0.2f), ("83", "Bramble", 0.1f) })
            Others.RecvMoveI(FormattableString.Invariant($"{uid}|1|{at.X + dx}|{at.Y}|{at.Z}|||1|{name}"));
        game.WaitFor(() => new[] { "81", "82", "83" }.All(uid => Others.Find(uid) is not null));

        // Somebody who stands just in front of the elder has their name right under hers.
        var elder = Scenes.FindAll<NPCCtrl>().Single(npc => npc.npc_name == "101");
        var spot = elder.Object.Position + new Vector3(0, 0, -1f);
        Others.RecvMoveI(FormattableString.Invariant($"84|1|{spot.X}|{spot.Y}|{spot.Z}|||1|Trainee mage"));
        game.WaitFor(() => Others.Find("84") is not null);

        // Others stand beside the baker, so that their names come to lie at the side of his.
        var baker = Scenes.FindAll<NPCCtrl>().Single(npc => npc.npc_name == "102").Object.Position;
        foreach (var (uid, name, dx) in new[] { ("85", "Wanderer", 1.3f), ("86", "Pip", -1.7f), ("87", "Thistle", 2.2f) })
            Others.RecvMoveI(FormattableString.Invariant($"{uid}|1|{baker.X + dx}|{baker.Y}|{baker.Z - 1}|||1|{name}"));
        game.WaitFor(() => new[] { "85", "86", "87" }.All(uid => Others.Find(uid) is not null)).Wait(1).Picture("town-crowded-names");

        // Letters are drawn with an outline, so names must keep some air between them, across as well as up and down, where a
        // stack of Chinese names would otherwise read as one block.
        var camera = ControllerScene.instance!.camera;
        var bars = new[] { "81", "82", "83", "84", "85", "86", "87" }.Select(uid => Others.Find(uid)!.Object.Require<PersonModel>())
            .Append(Role).Select(figure => (figure.Object.Name, Rect: figure.BarScreenRect))
            .Concat(Scenes.FindAll<NPCCtrl>().Where(npc => npc.IsNameShown).Select(npc => (npc.npc_name, Rect: npc.NameScreenRect(camera))))
            .Select(bar => (bar.Item1, Rect: Rect.Between(bar.Rect.Min - new Vector2(6, 4), bar.Rect.Max + new Vector2(6, 4)))).ToList();
        foreach (var (index, bar) in bars.Index())
            Assert.DoesNotContain(bars.Skip(index + 1), other => bar.Rect.Overlaps(other.Rect));
        Assert.Equal(home, Role.GetTopProPosition());

        // The trainee and Bramble stand on the player's spot, hidden by the rider, with their names across the rider's face,
        // where they fade; Hazelnut's meets the player's own name and rises over it.
        Assert.True(game.SeesText("Hazelnut"));
        Assert.False(game.SeesText("Trainee warrior"));
    }

    /// <summary>
    /// While the elder talks, the names of the town are put away, so that none peeks out around her face, her sign or her words;
    /// they come back when the talk ends. A passer-by who stands half out of the picture keeps his name whole on the screen.
    /// </summary>
    [Journey]
    public void Names_stand_aside_for_a_talk_and_a_passer_by_at_the_edge_keeps_his_whole()
    {
        using var game = Game.Start(PlayerStart.Newcomer);
        var pupil = new Pupil(game);
        pupil.PlayUntil(() => NpcTalkV2.isOpenIng && Scenes.Find<ControllerScene>() is not null);
        game.Wait(1).Picture("town-talk-names");
        Assert.DoesNotContain(Scenes.FindAll<PersonModel>(), figure => figure.IsBarShown);
        Assert.DoesNotContain(Scenes.FindAll<NPCCtrl>(), npc => npc.IsNameShown);

        pupil.PlayUntil(() => !NpcTalkV2.isOpenIng && Pupil.Asked is not null);
        game.Wait(1);
        Assert.True(Role.IsBarShown);
        Assert.Contains(Scenes.FindAll<NPCCtrl>(), npc => npc.IsNameShown);

        var camera = ControllerScene.instance!.camera;
        var at = Role.Object.Position;
        var pointsAcross = camera.WorldToScreen(at + Vector3.UnitX).X - camera.WorldToScreen(at).X;
        var edge = at.X - ((camera.WorldToScreen(at).X - camera.Area.Left + 10) / pointsAcross);
        Others.RecvMoveI(FormattableString.Invariant($"88|1|{edge}|{at.Y}|{at.Z}|||1|Thistle"));
        game.WaitFor(() => Others.Find("88") is not null).Wait(1).Picture("town-name-at-the-edge");
        Assert.True(Others.Find("88")!.Object.Require<PersonModel>().BarScreenRect.Left >= camera.Area.Left, "Thistle's name runs off the screen");
    }

    [Journey]
    public void The_player_stays_in_sight_on_a_ring_of_its_own_among_warriors_who_look_the_same()
    {
        using var game = InTown();
        var at = Role.Object.Position;
        foreach (var (uid, dx, dz) in new[] { ("91", 0f, -0.4f), ("92", 0.5f, -0.8f), ("93", -0.6f, -0.6f) })
            Others.RecvMoveI(FormattableString.Invariant($"{uid}|1|{at.X + dx}|{at.Y}|{at.Z + dz}|||1|Warrior {uid}"));
        string[] uids = ["91", "92", "93"];
        game.WaitFor(() => uids.All(uid => Others.Find(uid) is not null)).Wait(1).Picture("town-own-in-crowd");
        var warriors = uids.Select(uid => Others.Find(uid)!.Object.Require<PersonModel>()).ToList();

        // Nor do their names cover the player's.
        Assert.All(warriors, warrior => Assert.False(warrior.BarScreenRect.Overlaps(Role.BarScreenRect)));

        // Those who stand in front of the player are drawn behind them: what the player covers alone, it covers among them,
        // but for the soft rim of its outline. Their names, which are drawn above every figure, are left out.
        warriors.ForEach(warrior => warrior.SetTopProShowHide(false));
        var (feet, head) = (OnScreen(at + new Vector3(0, 0.3f, 0)), OnScreen(at + new Vector3(0, 2.3f, 0)));
        var body = Rect.Between(new(feet.X - 40, MathF.Min(feet.Y, head.Y)), new(feet.X + 40, MathF.Max(feet.Y, head.Y)));
        var amongOthers = Screen.Capture(body);
        Creater.SetShowHidePlayer(false);
        var alone = Screen.Capture(body);
        var size = Role.Object.LocalScale;
        Role.Object.LocalScale = Vector3.Zero;
        var nobody = Screen.Capture(body);
        Role.Object.LocalScale = size;
        Creater.SetShowHidePlayer(true);
        var pixels = Enumerable.Range(0, alone.Width).SelectMany(x => Enumerable.Range(0, alone.Height).Select(y => (x, y)));
        var covered = pixels.Where(p => alone[p.x, p.y] != nobody[p.x, p.y]).ToList();
        var hidden = covered.Count(p => amongOthers[p.x, p.y] != alone[p.x, p.y]);
        Assert.True(hidden < covered.Count / 20, $"{hidden} of the player's {covered.Count} pixels are hidden");

        static bool Ringed(PersonModel figure) => figure.Object.Find("OwnMark")?.IsActive == true;
        Assert.True(Ringed(Role));
        Assert.DoesNotContain(warriors, Ringed);
    }

    /// <summary>
    /// Somebody who stops beside the player, in front or behind, keeps his name over his own head: it rises at most clear of the
    /// player's own name, and never over the whole of the player's figure, a figure's height above him.
    /// </summary>
    [Journey, InlineData((string?)null), InlineData(GameOptions.SecondEdition)]
    public void A_walker_beside_the_player_keeps_his_name_over_his_own_head(string? edition)
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition }), 1);
        Others.DeleteAll();
        var at = Role.Object.Position;
        var uid = 300;
        foreach (var (dx, dz) in new[] { (0f, -0.5f), (0.3f, -1f), (0f, -2f), (0f, 0.5f), (-0.4f, 2f), (1.2f, 0.8f), (0.6f, 3f) })
        {
            var who = (++uid).ToString(CultureInfo.InvariantCulture);
            Others.RecvMoveI(FormattableString.Invariant($"{who}|1|{at.X + dx}|{at.Y}|{at.Z + dz}|||1|Juniper"));
            game.WaitFor(() => Others.Find(who) is not null).Wait(1);
            if (uid == 301)
                game.Picture($"town-walker-beside-the-player-{edition ?? "first"}");
            var walker = Others.Find(who)!.Object.Require<PersonModel>();
            var shown = walker.BarScreenRect;
            walker.LiftBar(0);
            var rise = shown.Bottom - walker.BarScreenRect.Bottom;
            Assert.True(rise <= shown.Height + Role.BarScreenRect.Height + 12, $"The name of somebody at ({dx}, {dz}) from the player stands {rise:F0} points over its place.");
            Assert.False(shown.Overlaps(Role.BarScreenRect), $"The name of somebody at ({dx}, {dz}) covers the player's.");
            Others.Delete(who);
        }
    }

    /// <summary>
    /// Somebody who stands just behind the player, in the saddle, keeps his name at its place, which lies over the player's head,
    /// drawn in front of his own: there the name fades, so that it is never written across a face, and it comes back once he
    /// steps out from behind. In the second edition's Traditional Chinese too.
    /// </summary>
    [Journey, InlineData(null, null), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void The_name_of_somebody_just_behind_another_is_never_written_across_the_face_in_front(string? edition, string? language)
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language }), 1);
        Others.DeleteAll();
        var at = Role.Object.Position;
        var behind = Walker(game, "501", at + new Vector3(0, 0, 0.6f));
        game.Wait(1).Picture($"town-name-behind-the-player-{language ?? "en"}");
        Assert.True(game.PixelsDrawnBy(Role.Object, behind.BarScreenRect) > 0, "The name of somebody just behind the player does not lie over the player.");
        Assert.False(NameIsSeen(behind), "The name of somebody just behind the player is written across the player's face.");

        Others.RecvMoveI(FormattableString.Invariant($"501|1|{at.X + 2.4f}|{at.Y}|{at.Z + 0.6f}|||1|Juniper"));
        game.WaitFor(() => behind.agent?.Velocity == Vector3.Zero && !behind.BarScreenRect.Overlaps(Role.BarScreenRect)).Wait(1);
        Assert.True(NameIsSeen(behind), "The name does not come back once its walker has stepped out from behind the player.");
    }

    static PersonModel Walker(Game game, string uid, Vector3 at)
    {
        Others.RecvMoveI(FormattableString.Invariant($"{uid}|1|{at.X}|{at.Y}|{at.Z}|||1|Juniper"));
        game.WaitFor(() => Others.Find(uid) is not null);
        return Others.Find(uid)!.Object.Require<PersonModel>();
    }

    /// <summary>Whether the walker's name changes what is seen where it stands: shown, and not faded out.</summary>
    static bool NameIsSeen(PersonModel walker)
    {
        var area = walker.BarScreenRect;
        var shown = Screen.Capture(area).PackedPixels();
        walker.SetTopProShowHide(false);
        var without = Screen.Capture(area).PackedPixels();
        walker.SetTopProShowHide(true);
        return !shown.SequenceEqual(without);
    }

    [Journey]
    public void The_town_comes_back_from_behind_screens_as_it_was_and_with_the_roles_new_looks()
    {
        using var game = InTown();
        var haze = Fog.Current;
        game.Tap("BtnMenu_Click").Tap("btnSetting_Click").WaitForView("Options").Picture("town-options");
        game.Back().WaitUntilGone("Options").Tap("BtnMission_Click").WaitForView("Mission");
        Assert.False(Role.Object.IsActive);
        game.Back().WaitUntilGone("Mission").Wait(0.5f).Picture("town-again");
        Assert.Equal((haze, "Ride"), (Fog.Current, Role.animator.Current.Name));
        Assert.True(Others.Find("1")?.Object.IsActive);

        game.Tap("BtnMission_Click").WaitForView("Mission").Change(player =>
        {
            player.User.Name = PlayerName.OurOwn("Bertram");
            foreach (var mount in player.All<Mount>())
                mount.Equip = 0;
        });
        game.Wait(0.5f).Back().WaitUntilGone("Mission").Wait(0.5f).Picture("town-on-foot");
        Assert.False(Role.isUpRide);
        Assert.Contains("Bertram", Role.Object.GetInChildren<Text>()?.Value);

        game.TapAt(OnScreen(game.Find("101").Position + new Vector3(0, 1.5f, 0))).WaitForView("NpcTalkV2");
        game.Back().WaitUntilGone("NpcTalkV2").Wait(1).Tap("Tab3_Click");
        WaitForTown(game, 3).WaitForView("NpcTalkV2").Picture("town-3-talk");
    }

    [Journey]
    public void Every_button_leads_back_to_a_town_that_can_be_walked() => TryEveryButton(edition: null);

    [Journey]
    public void So_it_does_in_the_second_edition() => TryEveryButton(GameOptions.SecondEdition);

    [Journey]
    public void The_adventure_button_works_at_the_gate_and_a_fight_ends_beside_it()
    {
        using var game = InTown();
        game.Tap("Tab3_Click");
        WaitForTown(game, 3).WaitForView("NpcTalkV2");
        while (!game.SeesText("Accept"))
            game.Tap("NpcTalkV2/Next").Wait(0.5f);
        game.TapText("Accept").WaitForView("CopySelect").Wait(1);
        BackToTown(game).Wait(1).Picture("town-after-map").Tap("Tab3_Click").WaitForView("CopySelect");

        MainController.loadMainSceneF(type: InCityType.FIGHT);
        WaitForTown(game.Step(5), 3).Picture("town-after-fight");
        Assert.InRange(Role.Object.Position.X, 0.5f, 5);
    }

    static void TryEveryButton(string? edition)
    {
        using var game = WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition }), 1);
        string[] buttons =
        [
            "BtnEquip_Click", "BtnMission_Click", "BtnRole_Click", "BtnHero_Click", "BtnTalk_Click", "Card_Click", "Shop_Click",
            "Guild_Click", "ActCopy_Click", "BtnVip_Click", "action/btnAdd", "gold/btnAdd", "spar/btnAdd",
        ];
        BackToTown(game);
        foreach (var (index, button) in buttons.Index())
        {
            BackToTown(game.Tap(button).Wait(1));
            var x = index % 2 * 2 - 1;
            WaitForStop(game.TapAt(OnScreen(new(x, 0.3f, -15.5f))));
            Assert.True(Math.Abs(Role.Object.Position.X - x) < 0.3f, $"The role does not walk after {button}.");
            Assert.True(Others.Find("1")?.Object.IsActive, $"The street is empty after {button}.");
        }

        game.Picture($"town-edition-{edition ?? "shipped"}");
    }

    static Game BackToTown(Game game)
    {
        static bool IsCovered() => Scenes.FindAll<UIView>().Any(view => view is { IsLive: true, isBackESC: true });
        for (var presses = 0; presses < 4 && IsCovered(); presses++)
            game.Back().Wait(0.7f);
        return game;
    }

    internal static Game InTown(string? language = null) =>
        WaitForTown(Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language }), 1);

    internal static Game WaitForTown(Game game, int town) => game
        .WaitFor(() => ControllerScene.roomId == town && Scenes.Find<RemoteRoleCtrl>() is not null, what: $"town {town}")
        .WaitFor(() => Scenes.Find<UISceneLoader>() is null && game.OnServer(player => player.User.Town) == town)
        .Wait(2);

    static Game WaitForStop(Game game) => game.Step(2).WaitFor(() => Role.agent?.Velocity == Vector3.Zero).Step(2);

    internal static (bool Rides, string Costumes) Looks(PersonModel? person) =>
        (person?.isUpRide == true, string.Join(',', PartMap.Parts.Select(part => person?.skelvoChangeDress?.dressDCache[part])));

    internal static Vector2 OnScreen(Vector3 point) => ControllerScene.instance?.camera.WorldToScreen(point).XY() ?? default;

    internal static Game Push(Game game, string text)
    {
        game.Server.TellAsWritten(game.Account.Uid, $"#{text}");
        return game;
    }
}
