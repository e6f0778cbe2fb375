namespace Tessaly.ContentBuild;

/// <summary>A file under the content folder, and what its place there means.</summary>
public sealed class SourceFile
{
    const string TableVariantMark = "tables@";

    readonly string prefix;

    public SourceFile(string contentFolder, string fullPath)
    {
        FullPath = fullPath;
        var steps = System.IO.Path.GetRelativePath(contentFolder, fullPath).Split(System.IO.Path.DirectorySeparatorChar);
        Path = string.Join('/', ["content", .. steps]);
        Feature = steps.Length > 1 ? steps[0] : "";
        Folder = steps.Length > 2 ? steps[1] : "";
        Bundle = Folder is "tables" or "texts" || TableVariant is not null ? null
            : Feature == Engine.Bundles.Bundle.KitName ? Feature
            : Folder == "" ? null
            : Folder.Replace('.', '/').Replace('@', '.').ToLowerInvariant();
        prefix = Bundle == Engine.Bundles.Bundle.ResourcesName ? string.Concat(steps[2..^1].Select(step => step + '/')) : "";
    }

    public string FullPath { get; }

    /// <summary>From the repository's root, as messages show it: "content/bag/town.ui/Bag.xml".</summary>
    public string Path { get; }

    public string Feature { get; }

    /// <summary>The folder directly under the feature, such as "tables" or "town.ui".</summary>
    public string Folder { get; }

    /// <summary>
    /// The table variant of a file in a folder such as "tables@bt": rows of the editions whose tables are of that variant,
    /// which take the place of a whole table of the common rows. None for any other file.
    /// </summary>
    public string? TableVariant => Folder.StartsWith(TableVariantMark, StringComparison.Ordinal)
        ? Folder[TableVariantMark.Length..].ToLowerInvariant()
        : null;

    /// <summary>The bundle that the file adds to; none for tables and texts.</summary>
    public string? Bundle { get; }

    /// <summary>The file's name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(FullPath);

    public string Extension => System.IO.Path.GetExtension(FullPath);

    public string Text => field ??= File.ReadAllText(FullPath);

    /// <summary>The content of an XML file.</summary>
    public Markup Markup => field ??= MarkupFormat.Parse(Text, Path);

    /// <summary>The name in its bundle of an asset from this file: built-in resources keep their folders.</summary>
    public string AssetName(string name) => prefix + name;

    public ContentException Error(int line, string message) => new Origin(Path, line).Error(message);
}
