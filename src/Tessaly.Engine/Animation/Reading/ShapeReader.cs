/*
 * Turns an element into a shape with its path, colours and line, and its children into details of
 * that shape, to any depth. RigReader calls it for each child of a cut-out.
 */
using SkiaSharp;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>Reads the few SVG shapes that cut-outs are drawn with.</summary>
static class ShapeReader
{
    const float OutlineWidth = 4;

    public static Shape Read(Markup element) => Read(element, OutlineWidth);

    /// <summary>
    /// Only the outermost shape has an outline by default; details get a line of 0 unless they ask
    /// for one.
    /// </summary>
    static Shape Read(Markup element, float usualLine) => new(
        PathOf(element),
        element.Find("fill")?.Text,
        element.Get("stroke", Palette.Outline),
        element.Get("line", usualLine),
        element.Get("blur", 0f),
        [.. element.Children.Select(detail => Read(detail, usualLine: 0))]);

    static SKPath PathOf(Markup element)
    {
        if (element.Name == "path")
            return SKPath.ParseSvgPathData(element.Get<string>("d")) ?? throw element.Require("d").Error("this is no path.");

        using var path = new SKPathBuilder();
        switch (element.Name)
        {
            case "circle":
                path.AddCircle(Place("cx"), Place("cy"), Size("r"));
                break;
            case "ellipse":
                // An empty rectangle at the centre grows by the radius on each side: a cx of 10
                // and an rx of 4 span 6 to 14.
                path.AddOval(SKRect.Inflate(SKRect.Create(Place("cx"), Place("cy"), 0, 0), Size("rx"), Size("ry")));
                break;
            case "rect":
                // One radius rounds both ways, and without it the corners are square.
                path.AddRoundRect(SKRect.Create(Place("x"), Place("y"), Size("width"), Size("height")), Place("rx"), Place("rx"));
                break;
            default:
                throw element.Error($"<{element.Name}> is no path, circle, ellipse or rect.");
        }

        // Detach hands the path over, so it outlives the builder disposed here.
        return path.Detach();

        float Place(string attribute) => element.Get(attribute, 0f);
        float Size(string attribute) => element.Get<float>(attribute);
    }
}
