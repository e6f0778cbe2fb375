namespace Tessaly.ContentBuild;

/// <summary>Packs plain text and JSON files as they are, but for those of puppets.</summary>
sealed class TextFileImporter : IImporter
{
    public bool Takes(SourceFile file) => file.Extension is ".txt" or ".json" && !PuppetImporter.IsPuppetFile(file);

    public void Import(SourceFile file, BuildContext context) =>
        context.Add(file, TextAsset.Kind, file.Name, File.ReadAllBytes(file.FullPath));
}
