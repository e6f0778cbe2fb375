/*
 * Loads each battlefield and checks that its backdrop still fills the view when the camera is at
 * its widest and the hero stands by the right wall. The camera and hero are built from templates,
 * so no fight has to be started.
 */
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
            // One unit inside the right edge pulls the camera as far as its border lets it go.
            hero.Position = new Vector3(camera.rightXScene - 1, 0, 0);
            game.Step(5).Picture($"battlefield-{place}-wide");
            var lens = camera.camera;
            // Turns the screen's two opposite corners into world points, which gives the visible
            // area.
            var view = Rect.Between(lens.ScreenToWorld(default).XY(), lens.ScreenToWorld(Screen.Size.WithZ()).XY());
            Assert.Equal(camera.rightXScene, view.Right, 3);
            Assert.True(Covered("Backdrop/Sky").Contains(view.Max) && Covered("Backdrop/ground").Contains(view.Min));
        }
    }

    static Rect Covered(string path)
    {
        var layer = Scenes.Find(path) ?? throw new InvalidOperationException(path);
        // Bounds are taken as relative to the layer, so its position is added to compare them with
        // the view.
        var bounds = layer.Require<SpriteRenderer>().Bounds;
        return new Rect(bounds.Min + layer.Position.XY(), bounds.Size);
    }
}
