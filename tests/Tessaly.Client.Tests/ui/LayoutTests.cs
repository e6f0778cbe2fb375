/*
 * Checks that `LayoutMiddle` places a row's active children evenly about its centre, and does so
 * again when their number changes.
 */
namespace Tessaly.Client.Tests;

public sealed class LayoutTests : ClientTest
{
    [Fact]
    public void A_row_spreads_its_active_children_about_its_centre_and_again_when_one_more_comes_on()
    {
        var row = new SceneObject("Row").Add(new LayoutMiddle { interval = 10, offset = 3 });
        var children = Enumerable.Range(0, 5).Select(i => new SceneObject($"Child{i}", row.Object)).ToList();
        children.ForEach(child => child.LocalPosition = new(50, 50, children.IndexOf(child)));
        children[2].SetActive(false);
        Step();

        // Four active children 10 apart run from -15 to 15. The inactive one keeps its 50s, and Z
        // stays as it was for all.
        Assert.Equal([-15, -5, 50, 5, 15], children.Select(child => child.LocalPosition.X));
        Assert.Equal([3, 3, 50, 3, 3], children.Select(child => child.LocalPosition.Y));
        Assert.Equal([0, 1, 2, 3, 4], children.Select(child => child.LocalPosition.Z));

        children[2].SetActive(true);
        Step();
        // With five, the middle child lands on 0 and the others make room.
        Assert.Equal([-20, -10, 0, 10, 20], children.Select(child => child.LocalPosition.X));
    }
}
