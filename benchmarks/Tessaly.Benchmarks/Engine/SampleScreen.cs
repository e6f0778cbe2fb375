/*
 * Builds the template that other benchmarks copy, so its make-up bears on their figures.
 * NewTemplate nests the parts through Child, which creates an object under a parent and has With
 * equip it.
 */
using Tessaly.Engine.Widgets;

namespace Tessaly.Benchmarks;

/// <summary>A template of 200 objects, made like a typical screen: a clipped, scrolling list of cells.</summary>
static class SampleScreen
{
    /// <summary>
    /// Each cell is six objects: itself, icon, text, filled icon, button and the button's text.
    /// With the root and the list that makes 2 + 33 * 6 = 200.
    /// </summary>
    const int Cells = 33;

    public static SceneObject NewTemplate()
    {
        var root = SceneObject.NewTemplate("Screen");
        With(root, new Canvas(), new Image { Color = Color.Grey }, new Mask(), new ScrollView());
        var list = Child(root, new Column());
        var frame =
            new Sprite("frame", SampleArt.Disc(30).Picture, new Vector2(SampleArt.Side)) { Border = new Edges(24, 24, 24, 24) };
        var icon = SampleArt.Disc(200);
        for (var i = 0; i < Cells; i++)
        {
            var cell = Child(list, new Row(), new Image { Sprite = frame });
            Child(cell, new Image { Sprite = icon, Grey = i % 2 == 0 });
            Child(cell, new Text { Value = $"Hero <color=yellow>{i}</color>", Outline = 2 });
            Child(cell, new Image { Sprite = icon, Color = Color.Red, FillAmount = 0.5f });
            Child(Child(cell, new Image { Sprite = frame }, new Button()), new Text { Value = "Go" });
        }

        return root;
    }

    static SceneObject Child(SceneObject parent, params Behaviour[] behaviours) =>
        With(new SceneObject("Part", parent), behaviours);

    /// <summary>
    /// Gives the object its box before the behaviours, in the order listed, and returns it so that
    /// calls can nest.
    /// </summary>
    static SceneObject With(SceneObject owner, params Behaviour[] behaviours)
    {
        owner.Add<Box>();
        foreach (var behaviour in behaviours)
            owner.Add(behaviour);
        return owner;
    }
}
