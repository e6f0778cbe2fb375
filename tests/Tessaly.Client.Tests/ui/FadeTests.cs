/*
 * Steps time by hand through the opening animation of a panel and the fade of a background, and
 * checks opacity and scale on the way.
 */
namespace Tessaly.Client.Tests;

public sealed class FadeTests : ClientTest
{
    [Fact]
    public void A_panel_is_unseen_for_a_tenth_of_a_second_then_fades_in_while_it_shrinks_to_its_size()
    {
        var content = TemplateBuilder.Parse("""
            <Box with="PanelShowAnimation"><Box name="Content" with="WidgetGroup" bind="cg"/></Box>
            """).Copy().Find("Content")!;
        var group = content.Require<WidgetGroup>();

        Step();
        Assert.Equal((0, true), (group.Alpha, content.LocalScale.X >= 1.2f));
        StepSeconds(0.08f);
        Assert.Equal(0, group.Alpha, 0.001f);
        StepSeconds(0.17f);
        // About 0.25 seconds in, the fade is half done, which fits a start at 0.1 and an end near
        // 0.4; the scale settles sooner.
        Assert.Equal(0.5f, group.Alpha, 0.1f);
        StepSeconds(0.05f);
        Assert.Equal(Vector3.One, content.LocalScale);
        StepSeconds(0.15f);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_background_fades_up_from_a_third_each_time_it_is_asked()
    {
        var fade = TemplateBuilder.Parse("""<Box with="BGAlphaTween WidgetGroup"/>""").Copy().Require<BGAlphaTween>();
        var group = fade.Object.Require<WidgetGroup>();

        fade.TweenAlpha();
        Assert.Equal(0.3f, group.Alpha);
        StepSeconds(0.2f);
        // Asked again in mid-fade, it goes back to 0.3 and runs its full length from there.
        fade.TweenAlpha();
        Assert.Equal(0.3f, group.Alpha);
        StepSeconds(0.35f);
        Assert.Equal(1, group.Alpha);
    }
}
