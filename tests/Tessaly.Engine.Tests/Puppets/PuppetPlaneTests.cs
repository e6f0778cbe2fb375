/*
 * Checks that a point on the screen is traced back to the right place on a puppet's plane, for a
 * flat camera, one with perspective, and a plane turned away from it. A known point is projected
 * to the screen and then located again, so the two directions must agree.
 */
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Puppets;
using Tessaly.Engine.Tests.Drawing;

namespace Tessaly.Engine.Tests;

public sealed class PuppetPlaneTests : DrawingTest
{
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(false, 35f)]
    public void A_screen_point_finds_its_place_on_the_puppets_plane_through_either_camera(bool flat, float turn)
    {
        Camera.Orthographic = flat;
        Camera.FieldOfView = 60;
        var plane = new SceneObject("Puppet") { Position = new Vector3(30, -40, 0) }.Add(new PuppetRenderer { Size = new Vector2(200, 300) });
        plane.Object.LocalRotation = Quaternion.CreateFromYawPitchRoll(turn * MathF.PI / 180, 0, 0);

        // The canvas point a quarter across and two thirds down, y running down.
        var local = new Vector3(-100 + 50, 150 - 200, 0);
        // The plane's origin is its centre and y runs up there. So 50 of 200 from the left is
        // 0.25, and 200 of 300 from the top is 2/3.
        var screen = Camera.WorldToScreen(Vector3.Transform(local, plane.Object.LocalToWorld));
        var found = PuppetPlane.Locate(Camera, plane, new Vector2(screen.X, screen.Y), flat);

        Assert.NotNull(found);
        Assert.Equal(0.25f, found.Value.X, 2);
        Assert.Equal(2 / 3f, found.Value.Y, 2);
    }
}
