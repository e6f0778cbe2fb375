using SkiaSharp;
using Tessaly.Engine.Drawing;

namespace Tessaly.Engine.Tests.Drawing;

public sealed class ReadiedPictureTests : EngineTest
{
    readonly SceneObject title = SceneObject.NewTemplate("Title");
    readonly Picture sky, icon, behind;

    public ReadiedPictureTests()
    {
        var hidden = new SceneObject("Hidden", title);
        hidden.SetActive(false);
        (sky, icon, behind) = (Shown("Sky", 512, title), Shown("Icon", 64, title), Shown("Behind", 512, hidden));
        Scenes.Source = name => name == "Title" ? title : SceneObject.NewTemplate(name);
    }

    /// <summary>
    /// For a window, the large pictures that a scene shows from the start are decoded elsewhere as it is read, and its first
    /// frame takes them as they were made there; small and hidden ones are left to the frame that draws them.
    /// </summary>
    [Fact]
    public async Task A_scene_read_for_a_window_has_its_large_shown_pictures_decoded_elsewhere()
    {
        Scenes.ReadiesPictures = true;
        Scenes.Load("Title");
        Assert.Same(Task.CompletedTask, icon.Ahead);
        Assert.Same(Task.CompletedTask, behind.Ahead);
        await sky.Ahead;
        var made = MadeAhead(sky);

        Step(3);
        Screen.Capture();
        Assert.Same(made, sky.Level(0));
        Assert.Equal(Color.Red, sky[0, 0]);
    }

    /// <summary>Pixels made for a scene that goes before it ever drew them go with it; a run without a window makes none.</summary>
    [Fact]
    public async Task A_scene_that_goes_undrawn_lets_go_of_its_readied_pictures()
    {
        Scenes.Load("Title");
        Step(3);
        Assert.Same(Task.CompletedTask, sky.Ahead);

        Scenes.ReadiesPictures = true;
        Scenes.Load("Title");
        Step(3);
        await sky.Ahead;
        Assert.NotSame(Task.CompletedTask, sky.Ahead);

        Scenes.Load("Town");
        Step(3);
        Assert.Equal("Town", Scenes.Active.Name);
        Assert.Same(Task.CompletedTask, sky.Ahead);
    }

    /// <summary>
    /// A tree put into a scene that is open, as a view that opens is, has its large shown pictures decoded elsewhere too; those
    /// that its first frames have not drawn are let go, and the frame that draws them takes them as they were made.
    /// </summary>
    [Fact]
    public async Task A_tree_put_into_an_open_scene_has_its_large_shown_pictures_readied_for_its_first_frames()
    {
        Scenes.Load("Town");
        Step(3);
        Scenes.ReadyPicturesOf(title.Copy());
        Assert.Same(Task.CompletedTask, sky.Ahead);

        Scenes.ReadiesPictures = true;
        Scenes.ReadyPicturesOf(title.Copy());
        Assert.Same(Task.CompletedTask, icon.Ahead);
        Assert.Same(Task.CompletedTask, behind.Ahead);
        await sky.Ahead;
        Step(5);
        Assert.NotSame(Task.CompletedTask, sky.Ahead);
        Step(5);
        Assert.Same(Task.CompletedTask, sky.Ahead);

        Scenes.ReadyPicturesOf(title.Copy());
        await sky.Ahead;
        var made = MadeAhead(sky);
        Step(1);
        Screen.Capture();
        Assert.Same(made, sky.Level(0));
        Assert.Equal(Color.Red, sky[0, 0]);
        Step(10);
        Assert.Equal(Color.Red, sky[0, 0]);
    }

    /// <summary>
    /// A template that a view is to be built from later has every picture it shows readied, small and hidden ones too; one
    /// drawn within the frames given is taken as it was made, and the others are let go once they are over.
    /// </summary>
    [Fact]
    public async Task A_template_readied_ahead_keeps_all_its_pictures_made_for_the_frames_given()
    {
        Scenes.Load("Town");
        Step(3);
        Scenes.ReadyPicturesAhead(title, frames: 20);
        Assert.Same(Task.CompletedTask, icon.Ahead);

        Scenes.ReadiesPictures = true;
        Scenes.ReadyPicturesAhead(title, frames: 20);
        await Task.WhenAll(sky.Ahead, icon.Ahead, behind.Ahead);
        var made = MadeAhead(icon);
        Step(15);
        Assert.NotSame(Task.CompletedTask, behind.Ahead);
        Assert.Same(made, icon.Level(0));

        Step(6);
        Assert.Same(Task.CompletedTask, sky.Ahead);
        Assert.Same(Task.CompletedTask, behind.Ahead);
        Assert.Equal(Color.Red, icon[0, 0]);
    }

    static Picture Shown(string name, int side, SceneObject parent)
    {
        using var image = Picture.Paint(side, side, canvas => canvas.Clear(SKColors.Red));
        var file = image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var sprite = new Sprite(name, () => file, new Vector2(side));
        new SceneObject(name, parent).Add(new Image { Sprite = sprite });
        return sprite.Picture;
    }

    /// <summary>The full-size pixels that the other thread made, as the task that made them holds them.</summary>
    static object MadeAhead(Picture picture)
    {
        var made = picture.Ahead.GetType().GetProperty("Result")?.GetValue(picture.Ahead) ?? throw new InvalidOperationException();
        var levels = (SKImage[]?)made.GetType().GetProperty("Levels")?.GetValue(made) ?? throw new InvalidOperationException();
        return levels[0];
    }
}
