namespace Tessaly.ContentBuild;

/// <summary>
/// Turns one source file into assets. Files are imported side by side; XML that none takes is packed as markup.
/// </summary>
public interface IImporter
{
    bool Takes(SourceFile file);

    /// <exception cref="ContentException">The file is broken.</exception>
    void Import(SourceFile file, BuildContext context);
}
