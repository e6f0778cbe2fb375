using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Widgets;

/// <summary>A canvas that draws part of itself from a kept picture shows what it would show drawn whole.</summary>
public sealed class KeptPartsTests : WidgetTest
{
    const float Density = 0.5f;

    public override void Dispose()
    {
        Canvas.KeepsParts = true;
        base.Dispose();
    }

    void ShowTown() => Show("""
        <Image name="back" size="600,700" color="#3060A0"/>
        <Image name="marker" size="120,120" at="-250,280" color="yellow"/>
        <Mask name="window" size="300,200" at="0,100" radius="24"><Image name="pane" size="400,400" color="#C04080C0"/></Mask>
        <WidgetGroup alpha="0.6"><Image name="glass" size="200,200" at="150,-150" color="#80FF8040"/></WidgetGroup>
        <Text name="label" size="400,80" at="0,-260" text="Kept words" outline="2"/>
        <Button name="off" size="160,80" at="-180,-150" color="red"/>
        <Image name="badge" size="60,60" at="-220,290" color="#FF00FF80"/>
        """);

    [Fact]
    public void AKeptCanvasDrawsWhatItDrawsWholeWhilePartOfItChangesInEveryFrame()
    {
        ShowTown();
        var marker = Named("marker").Get<Image>()!;
        for (var frame = 0; frame < 8; frame++)
        {
            // The badge after it touches the marker, and so is laid after it, in a run of its own.
            marker.Color = new Color(1, frame % 2 == 0 ? 1 : 0.5f, 0);
            Named("marker").Position += new Vector3(1, 0, 0);
            AssertAsDrawnWhole();
        }

        Assert.True(The<Canvas>().IsKept);
        Assert.Equal(6, The<Canvas>().KeptCount);
    }

    public static TheoryData<string, Action<SceneObject>> Changes => new()
    {
        { "colour", stage => Find(stage, "pane").Get<Image>()!.Color = Color.Green },
        { "text", stage => Find(stage, "label").Get<Text>()!.Value = "Other words" },
        { "picture", stage => Find(stage, "back").Get<Image>()!.Sprite = Square(SKColors.Teal) },
        { "position", stage => Find(stage, "glass").Position += new Vector3(7, 3, 0) },
        { "mask", stage => Find(stage, "window").Get<Mask>()!.Radius = 60 },
        { "alpha", stage => Find(stage, "glass").Parent!.Get<WidgetGroup>()!.Alpha = 0.2f },
        { "grey", stage => Find(stage, "off").Get<Graphic>()!.Grey = true },
        { "hidden", stage => Find(stage, "badge").SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeShowsInTheVeryNextFrame(string what, Action<SceneObject> change)
    {
        ShowTown();
        for (var frame = 0; frame < 6; frame++)
            Capture();
        Assert.True(The<Canvas>().IsKept, what);

        change(Stage);
        AssertAsDrawnWhole();
    }

    [Fact]
    public void APartThatChangesInEveryFrameIsNeverKeptAndWhatItTouchesAfterItIsLaidAfterIt()
    {
        Show("""
            <Image name="back" size="600,700" color="#3060A0"/>
            <Image name="glass" size="200,200" color="#80FF8040"/>
            <Mask name="window" size="300,200" at="0,100" radius="24"><Image name="pane" size="400,400" color="#C04080C0"/></Mask>
            <Text name="label" size="400,80" at="0,-60" text="Kept words" outline="2"/>
            <Image name="far" size="100,100" at="200,-400" color="lime"/>
            """);
        var glass = Named("glass");
        for (var frame = 0; frame < 12; frame++)
        {
            glass.Position += new Vector3(1, 2, 0);
            AssertAsDrawnWhole();
        }

        // The text that it reaches, and what comes after, are laid after it; the pane, which it reaches too, is drawn as ever,
        // as it lies within a mask.
        Assert.True(The<Canvas>().IsKept);
        Assert.Equal(3, The<Canvas>().KeptCount);
    }

    [Fact]
    public void WithoutTheSwitchNothingIsKept()
    {
        Canvas.KeepsParts = false;
        ShowTown();
        for (var frame = 0; frame < 6; frame++)
            Capture();
        Assert.False(The<Canvas>().IsKept);
    }

    static SceneObject Find(SceneObject stage, string name) => stage.Subtree(includeInactive: true).First(found => found.Name == name);

    static Sprite Square(SKColor colour) =>
        new("square", new Picture(Picture.Paint(16, 16, canvas => canvas.Clear(colour))), new Vector2(16)) { PixelsPerUnit = 1 };

    static Picture Capture() => Screen.Capture(Screen.Area, null, Density);

    /// <summary>
    /// Draws a frame as the canvas draws it, and again whole, and finds every pixel the same but for rounding: what is laid
    /// over the picture as one is rounded to whole steps of colour once more, at the soft edge of a round mask.
    /// </summary>
    static void AssertAsDrawnWhole()
    {
        var kept = Capture();
        Canvas.KeepsParts = false;
        var whole = Capture();
        Canvas.KeepsParts = true;
        for (var y = 0; y < whole.Height; y++)
        {
            for (var x = 0; x < whole.Width; x++)
            {
                var (a, b) = (kept[x, y], whole[x, y]);
                var most = MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
                Assert.True(most <= 4.5f / 255, $"At {x}, {y}: {a} kept, {b} drawn whole.");
            }
        }
    }
}
