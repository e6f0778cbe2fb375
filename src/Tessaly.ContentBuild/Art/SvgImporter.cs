/*
 * Turns each SVG file into packed sprites. Import parses the file, gathers the definitions in
 * reach, and then draws the sprites side by side, or takes their bytes from the cache. Imports of
 * several files share the parsed trees, so these must only be read.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Tessaly.ContentBuild;

/// <summary>Makes a sprite of an SVG file, or of each symbol or group of a sheet.</summary>
sealed class SvgImporter : IImporter
{
    const string SharedDefinitions = "defs";

    readonly ConcurrentDictionary<SourceFile, Lazy<XElement>> parsed = [];

    public bool Takes(SourceFile file) => file.Extension == ".svg";

    public void Import(SourceFile file, BuildContext context)
    {
        var root = Parse(file);
        if (file.Name == SharedDefinitions)
            return;

        var definitions = Definitions(file, context);
        // Each sprite has its own attempt, so a faulty one does not keep the others from being
        // made.
        Parallel.ForEach(SpritesOf(root), element => context.Attempt(() =>
        {
            var drawing = new SvgDrawing(file, root, element, definitions);
            var bytes = context.Cached(drawing.CacheKey, () => SvgRasterizer.Rasterize(drawing));
            context.Add(file, SpriteKind.KindName, drawing.Name, bytes, MarkupFormat.LineOf(element));
        }));
    }

    internal static List<XElement> SpritesOf(XElement root)
    {
        var hasOwnSize = root.Attribute("viewBox") is not null;
        // Groups count only if the root has no viewBox: with one, a file of two named groups is a
        // single picture.
        var sprites =
            root.Elements().Where(child => child.Name.LocalName == "symbol" || (!hasOwnSize && child.Name.LocalName == "g"))
            .Where(child => child.Attribute("id") is not null)
            .ToList();
        return sprites.Count > 0 ? sprites : [root];
    }

    /// <summary>
    /// Threads may race to add a file, but they all get the one Lazy that was stored, so it is
    /// parsed once.
    /// </summary>
    XElement Parse(SourceFile file) =>
        parsed.GetOrAdd(file, new Lazy<XElement>(() => MarkupFormat.ParseXml(file.Text, file.Path))).Value;

    /// <summary>The file's own definitions hide its feature's, which hide the kit's.</summary>
    SvgDefinitions Definitions(SourceFile file, BuildContext context) => new(
    [
        .. context.Files
            .Where(other => Takes(other) && other.Name == SharedDefinitions)
            .Where(other => other.Feature == file.Feature || other.Feature == Bundle.KitName)
            .OrderBy(other => other.Feature == file.Feature)
            .Append(file)
            .Select(Parse),
    ]);
}
