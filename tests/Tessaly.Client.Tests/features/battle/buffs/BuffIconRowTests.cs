/*
 * Checks that a row 160 wide shows three icons of 50 by 50, hiding the oldest when a fourth is
 * added.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class BuffIconRowTests : ClientTest
{
    [Fact]
    public void The_row_shows_the_three_newest_icons_and_the_next_comes_back_when_one_goes()
    {
        var row = TemplateBuilder.Parse("""<Canvas with="BuffUIController"><Row name="BuffTr" size="160,50"/></Canvas>""")
            .Copy().Require<BuffUIController>();
        var icons = Enumerable.Range(1, 4).Select(number => new SceneObject($"Icon{number}")).ToList();

        icons.ForEach(row.AddBuffIcon);
        Assert.Equal([false, true, true, true], icons.Select(icon => icon.IsActive));
        Assert.All(icons, icon => Assert.Equal(new Vector2(50, 50), icon.Box.Size));

        // With Icon4 out, three icons remain, so the hidden Icon1 fits again.
        row.RemoveBuffIcon(icons[3]);
        icons[3].Destroy();
        Assert.True(icons[0].IsActive);
    }
}
