/*
 * Stacks coloured tiles over one another and reads single pixels to learn which was drawn last.
 * Each test changes one property at a time, so the colour expected at a step depends on the
 * settings left by the steps before it.
 */
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public class SortingTests : DrawingTest
{
    [Fact]
    public void LayerBeatsOrderWhichBeatsDistanceWhichBeatsArrival()
    {
        var (red, blue) = (Tile(Color.Red), Tile(Color.Blue));
        AssertColorAt(Color.Blue);
        // Farther from the camera, blue loses although it was added later.
        blue.Object.Position = new Vector3(0, 0, 3000);
        AssertColorAt(Color.Red);
        blue.SortingOrder = 1;
        AssertColorAt(Color.Blue);
        red.SortingLayer = "Front";
        AssertColorAt(Color.Red);
    }

    [Fact]
    public void AGroupIsSortedAsOnePieceForAsLongAsItHoldsItsMembers()
    {
        var group = new SceneObject("Group").Add<SortingGroup>();
        // While the group is on, the member's 9 counts only inside it, and the group's own order
        // loses to blue's 1. With the group off, or the member taken out, 9 is compared with 1
        // directly.
        var member = Tile(Color.Red, parent: group.Object);
        member.SortingOrder = 9;
        Tile(Color.Blue).SortingOrder = 1;
        AssertColorAt(Color.Blue);

        group.Enabled = false;
        AssertColorAt(Color.Red);
        group.Enabled = true;
        AssertColorAt(Color.Blue);
        member.Object.SetParent(null);
        AssertColorAt(Color.Red);
    }

    [Fact]
    public void CamerasDrawByDepthEachItsOwnLayersIntoItsOwnViewport()
    {
        Camera.CullingMask = Layers.Mask(Layers.Default);
        Tile(Color.Red);
        Tile(Color.Blue, new Vector3(80, 0, 0)).Object.Layer = Layers.UI;
        AssertColorAt(Color.Black, 80);

        var second = Camera.Object.Copy().Require<Camera>();
        (second.CullingMask, second.Clear, second.Depth) = (Layers.Mask(Layers.UI), CameraClear.Nothing, 1);
        // Midway between the tiles' centres, where both reach: blue is on top because the camera
        // of depth 1 draws later. Red survives elsewhere because that camera clears nothing.
        AssertColorAt(Color.Blue, 40);
        AssertColorAt(Color.Red);

        (second.Clear, second.Background, second.Viewport) = (CameraClear.Color, Color.Green, new Rect(0, 0.5f, 1, 0.5f));
        AssertColorAt(Color.Green, 0, 10);
        AssertColorAt(Color.Red, 0, -10);

        // Now the second camera draws first, and the other covers its green.
        second.Depth = -1;
        AssertColorAt(Color.Red, 0, 10);
    }

    [Fact]
    public void WhatIsOffCollapsedOrDestroyedIsNotDrawn()
    {
        // Added first, so any of the later tiles would hide it if drawn.
        Tile(Color.Green);
        Tile(Color.Red).Enabled = false;
        Tile(Color.Red).Object.LocalScale = Vector3.Zero;
        Tile(Color.Red).Object.DestroyNow();
        AssertColorAt(Color.Green);
    }

    [Fact]
    public void ARendererThatThrowsLeavesNeitherItsClipNorItsAlphaToTheNext()
    {
        Paint(painter =>
        {
            painter.PushClip(new Rect(200, 200, 1, 1));
            painter.Alpha = 0;
            throw new InvalidOperationException();
        });
        Tile(Color.Red);

        AssertColorAt(Color.Red);
        // Exactly one exception also proves that the failing renderer ran and had set its clip and
        // alpha.
        Assert.Single(TakeExceptions());
    }
}
