using System.Text;
using Tessaly.Engine.Puppets;

namespace Tessaly.ContentBuild;

/// <summary>
/// Packs a puppet's files as bytes under their whole names, as the game asks for them: a shape or a motion with
/// ".bytes" added ("fox.moc.bytes"), and the model, physics, pose and expression files as they are named
/// ("fox.model.json"). Each is read first with the game's own reader, so that a mistake fails the build at its line.
/// </summary>
sealed class PuppetImporter : IImporter
{
    static readonly string[] JsonKinds = ["model", "physics", "pose", "exp"];

    public static bool IsPuppetFile(SourceFile file) => file.Extension is ".moc" or ".mtn" || JsonKind(file) is not null;

    /// <summary>The kind of a puppet's JSON file, by the word before ".json": "fox.physics.json" is physics.</summary>
    public static string? JsonKind(SourceFile file) =>
        file.Extension == ".json" && Path.GetExtension(file.Name) is { Length: > 1 } kind && JsonKinds.Contains(kind[1..])
            ? kind[1..]
            : null;

    public bool Takes(SourceFile file) => IsPuppetFile(file);

    public void Import(SourceFile file, BuildContext context)
    {
        var text = file.Text;
        switch (file.Extension, JsonKind(file))
        {
            case (".moc", _): PuppetMesh.Read(text, file.Path); break;
            case (".mtn", _): PuppetMotion.Read(text, file.Path); break;
            case (_, "model"): PuppetSettings.Read(text, file.Path); break;
            case (_, "physics"): PuppetPhysics.Read(text, file.Path); break;
            case (_, "pose"): PuppetPartGroups.Read(text, file.Path); break;
            default: PuppetExpression.Read(text, file.Path); break;
        }

        var name = file.Extension is ".moc" or ".mtn" ? $"{file.Name}{file.Extension}.bytes" : $"{file.Name}{file.Extension}";
        context.Add(file, TextAsset.Kind, name, Encoding.UTF8.GetBytes(text));
    }
}
