/*
 * Checks how a SceneObject's pose combines with its parent's: reparenting, zero scales, turns
 * passed down to children, and Euler angles read back. The tests build small parent and child
 * pairs, write one side of the pose (local or world) and read the other. Expected values come from
 * scaling first, then turning, then moving.
 */
namespace Tessaly.Engine.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void ReparentingKeepsTheLocalOrTheWorldPose()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), LocalScale = new(-2, 2, 1), LocalEuler = new(0, 0, 90) };
        var (local, world) = (new SceneObject("a") { Position = Vector3.UnitX }, new SceneObject("b") { Position = Vector3.UnitX });
        // The unit X is taken as local from here on: scaled by -2 it is (-2, 0, 0), turned by 90
        // degrees (0, -2, 0), and moved by the parent (10, -2, 0).
        local.SetParent(parent);
        world.SetParent(parent, keepWorldPose: true);

        AssertNear(new(10, -2, 0), local.Position);
        AssertNear(Vector3.UnitX, world.Position);
        AssertNear(Vector3.One, world.WorldScale);

        parent.Position = Vector3.Zero;
        AssertNear(new(0, -2, 0), local.Position);
    }

    [Fact]
    public void AZeroScaleIsNeverInverted()
    {
        // World x 3 would need a division by the parent's zero scale; the local x becomes 0
        // instead, while y passes through.
        var child = new SceneObject("child", new SceneObject("hidden") { LocalScale = new(0, 1, 1) }) { Position = new(3, 4, 0) };
        Assert.Equal(new Vector3(0, 4, 0), child.LocalPosition);
        Assert.True(child is { IsCollapsed: true, IsActive: true });
    }

    [Fact]
    public void WhatIsBelowFollowsEveryTurnAndStaysPutWhenTheSameTurnIsWrittenAgain()
    {
        var parent = new SceneObject("parent") { LocalEuler = new(0, 0, 90) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitX };
        AssertNear(new(0, 1, 0), child.Position);

        parent.LocalRotation = parent.LocalRotation;
        AssertNear(new(0, 1, 0), child.Position);

        parent.LocalRotation = Rotations.FromEuler(new(0, 0, 180));
        AssertNear(-Vector3.UnitX, child.Position);
        parent.Rotation = Rotations.FromEuler(new(0, 0, 180));
        AssertNear(-Vector3.UnitX, child.Position);
        // Looking down negative z is a half turn about y, and it replaces the earlier roll, so the
        // child stays at negative x.
        parent.LookAt(new(0, 0, -1));
        AssertNear(new(-1, 0, 0), child.Position);
        parent.LocalEuler = new(0, 0, 270);
        AssertNear(new(0, -1, 0), child.Position);
    }

    /// <summary>
    /// Angles come back from 0 up to 360: -90 reads as 270, and 400 as 40. A pitch of 90 is the
    /// case where yaw and roll turn about the same axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(-20, 400, 10, 340, 40, 10)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), new SceneObject("a") { Rotation = Rotations.FromEuler(new(x, y, z)) }.Euler, 0.1f);
}
