using Tessaly.Client.Battle;

namespace Tessaly.Journeys;

public class BattlefieldJourneys
{
    [Journey]
    public void Every_battlefield_fills_the_widest_view_at_its_walls()
    {
        using var game = Game.OnStage();
        foreach (var place in new[] { "1", "2", "3", "pk", "tower" })
        {
            LoadManager.LoadBundleLevel("fight/scene", $"Scene_Fight_{place}");
            game.Step(10);
            var camera = TemplateBuilder.Parse("""
                <Camera tag="MainCamera" position="0,1.6,-10" background="#ff00ff" with="CameraManager"/>
                """).Copy().Require<CameraManager>();
            var hero = TemplateBuilder.Parse("""
                <RigRenderer rig="SampleSwordsman" with="Animator" machine="HumanoidMoves" pixelsPerUnit="60"/>
                """).Copy();
            camera.SetBorder(Scenes.FindByTag("WallL"), Scenes.FindByTag("WallR"));
            (camera.bgFar, camera.isTween) = (Scenes.FindAll<SceneDepth>(), false);
            camera.AddShowTarget(hero);
            game.Step(5).Picture($"battlefield-{place}");

            camera.SetCameraSize(20, 20);
            hero.Position = new Vector3(camera.rightXScene - 1, 0, 0);
            game.Step(5).Picture($"battlefield-{place}-wide");
            var lens = camera.camera;
            var view = Rect.Between(lens.ScreenToWorld(default).XY(), lens.ScreenToWorld(Screen.Size.WithZ()).XY());
            Assert.Equal(camera.rightXScene, view.Right, 3);
            Assert.True(Covered("Backdrop/Sky").Contains(view.Max) && Covered("Backdrop/ground").Contains(view.Min));
        }
    }

    /// <summary>
    /// A foe that keeps moving against a wall stays on this side of it, where the heroes can still choose it: else they
    /// stand idle beside it until the time runs out. In the air nothing slows a bat that has stopped flapping; on the
    /// ground a goblin walks on.
    /// </summary>
    [Journey]
    [InlineData(302, true)]
    [InlineData(106, false)]
    public void A_foe_moving_against_a_wall_stays_within_it_and_can_still_be_chosen(int eid, bool hovers)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight($$"""{ "eid": {{eid}}, "ai": 18, "hpR": 900, "RP": "3,0,0" }""", Skirmish.Leon);
        var (foe, camera) = (Skirmish.Foes[0], CameraManager.I);
        foreach (var unit in new[] { foe, Skirmish.Hero })
            unit.aiManager?.isOpen = false;
        game.WaitFor(() => foe.curretStuts == Role_Const.HX, 10, "the foe standing");
        // The heroes are near, so the camera's view reaches past the wall.
        Skirmish.Hero.Object.SetPositionX(camera.rightXScene - 3);
        foe.Object.SetPositionX(camera.rightXScene - 1);
        game.Wait(2);
        Assert.True(camera.rightXBorder > camera.rightXScene);

        foe.FaceTowards(1);
        foe.useBuoyantForce = hovers;
        foe.speedx = 2.6f;
        foe.Velocity = new Vector2(foe.speedx, 0);
        if (!hovers)
            foe.SetStutus(Role_Const.RUN);

        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            Assert.True(foe.X <= camera.rightXScene && foe.canSelected, $"frame {frame}: at {foe.X} against the wall at {camera.rightXScene}");
        }

        Assert.True(foe.X > camera.rightXScene - 0.2f, $"stopped at {foe.X}, short of the wall at {camera.rightXScene}");
    }

    /// <summary>A hero who dashes faster than the camera eases is still kept in sight, with the margin that units keep.</summary>
    [Journey]
    public void A_dashing_hero_stays_in_view()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight($$"""{ "eid": 106, "ai": 18, "hpR": 900, "RP": "3,0,0" }""", Skirmish.Leon);
        var (hero, camera) = (Skirmish.Hero, CameraManager.I);
        foreach (var unit in new[] { Skirmish.Foes[0], hero })
            unit.aiManager?.isOpen = false;
        hero.Object.SetPositionX(camera.leftXScene + 2);
        game.Wait(2);

        // A dash of some 30 units a second, from one wall towards the other.
        for (var frame = 0; frame < 40 && hero.X < camera.rightXScene - 3; frame++)
        {
            hero.Object.SetPositionX(hero.X + 1);
            game.Step();
            var x = camera.camera.WorldToScreen(hero.Object.Position).X;
            Assert.True(x >= 0 && x <= Screen.Area.Width, $"frame {frame}: the hero at {hero.X} is drawn at x {x}");
        }

        game.Picture("fight-dash");
    }

    static Rect Covered(string path)
    {
        var layer = Scenes.Find(path) ?? throw new InvalidOperationException(path);
        var bounds = layer.Require<SpriteRenderer>().Bounds;
        return new Rect(bounds.Min + layer.Position.XY(), bounds.Size);
    }
}
