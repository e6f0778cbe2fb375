/*
 * Cuts one sprite loose from its SVG file. The constructor collects the frame settings, copies the
 * sprite's contents into a plain group, wraps that in the root's remaining attributes, and puts
 * the styles and the definitions found by Needed in front. Document then wraps the result in an
 * svg element for the rasterizer, while CacheKey spells out the same tree and settings as text.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessaly.ContentBuild;

/// <summary>
/// One sprite of an SVG file, cut loose with just the definitions that it needs: parsing is the slow part of drawing.
/// </summary>
sealed partial class SvgDrawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] SettingNames = ["pivot", "origin", "slice", "units", "density"];
    static readonly string[] FrameNames = ["id", "viewBox", "width", "height", "x", "y", .. SettingNames];

    readonly XElement content;

    public SvgDrawing(SourceFile file, XElement root, XElement sprite, SvgDefinitions definitions)
    {
        Name = NameOf(file, sprite);
        Settings = new Markup(Name, new Origin(file.Path, MarkupFormat.LineOf(sprite)));
        // The sprite's own setting wins over the root's, but a viewBox counts only on the sprite
        // itself.
        var settings =
            SettingNames.Select(name => sprite.Attribute(name) ?? root.Attribute(name)).Append(sprite.Attribute("viewBox"));
        foreach (var setting in settings.OfType<XAttribute>())
            Settings.Attributes.Add(new MarkupValue(setting.Name.LocalName, setting.Value, Settings.Origin));

        // Only a group may go without, since the rasterizer can measure what it draws.
        if (sprite.Name.LocalName != "g" && !Settings.Has("viewBox"))
            throw Settings.Error($"The sprite \"{Name}\" needs a viewBox.");

        var body = Group(sprite, sprite.Nodes());
        // The root's attributes, such as a fill, still reach the sprite through an outer group. If
        // the sprite is the root, a second group would apply a transform twice.
        content = sprite == root ? body : Group(root, [body]);
        content.AddFirst(
            new XElement(Svg + "defs", new XElement(Svg + "style", definitions.Styles), Needed(sprite, definitions)));
        // LINQ to XML copied the nodes on adding them, as they had a parent already, so renaming
        // leaves the parsed files alone, which other sprites read at the same time.
        foreach (var element in content.DescendantsAndSelf())
            element.Name = Svg + element.Name.LocalName;

        // An old default namespace could contradict the new names on writing. The writer declares
        // what is still used.
        content.DescendantsAndSelf().Attributes().Where(attribute => attribute.IsNamespaceDeclaration).Remove();
    }

    public string Name { get; }

    /// <summary>The view box, pivot, border and scale as written.</summary>
    public Markup Settings { get; }

    public string CacheKey =>
        $"{SvgRasterizer.Version} {string.Concat(Settings.Attributes.Select(value => $"{value.Name}={value.Text} "))}{content}";

    public static string NameOf(SourceFile file, XElement sprite) =>
        sprite.Parent is null ? file.Name : $"{sprite.Attribute("id")?.Value}";

    /// <summary>A whole SVG document that shows the given part of the drawing, one unit to a pixel.</summary>
    public string Document(float x, float y, float width, float height) => new XElement(
        Svg + "svg",
        new XAttribute("viewBox", $"{x} {y} {width} {height}"),
        new XAttribute("width", width),
        new XAttribute("height", height),
        content).ToString(SaveOptions.DisableFormatting);

    static XElement Group(XElement like, IEnumerable<XNode> nodes) =>
        new(Svg + "g", like.Attributes().Where(attribute => !FrameNames.Contains(attribute.Name.LocalName)), nodes);

    /// <summary>
    /// Both url(#glow) and url('#glow') give "glow".
    /// </summary>
    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex PaintReference();

    static IEnumerable<string> References(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')] : PaintsIn(attribute.Value);

    static IEnumerable<string> PaintsIn(string text) => PaintReference().Matches(text).Select(match => match.Groups[1].Value);

    List<XElement> Needed(XElement sprite, SvgDefinitions definitions)
    {
        // The list grows while it is walked, so definitions used by definitions are found too. The
        // style sheets go along whole, so what they paint with is needed as well; an id that they
        // name in vain is passed over.
        List<XElement> reached = [sprite, .. PaintsIn(definitions.Styles).Distinct().Select(definitions.Find).OfType<XElement>()];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var attribute in reached[i].DescendantsAndSelf().Attributes())
            {
                foreach (var id in References(attribute))
                {
                    // Only the sprite itself is sure to lie in this file; a definition may come
                    // from another, so its faults are put at the sprite's line.
                    var origin = i == 0 ? Settings.Origin with { Line = MarkupFormat.LineOf(attribute) } : Settings.Origin;
                    var target = definitions.Find(id) ?? throw origin.Error($"Nothing has the id \"{id}\".");
                    // What lies inside something reached comes along with it. This also ends
                    // circles, such as two gradients that refer to each other.
                    if (!target.AncestorsAndSelf().Any(reached.Contains))
                        reached.Add(target);
                }
            }
        }

        return reached[1..];
    }
}
