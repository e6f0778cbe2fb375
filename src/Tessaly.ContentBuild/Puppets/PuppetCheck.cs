/*
 * Cross-checks puppet files against each other, which reading each one alone cannot do. Run picks
 * out the model files, and Check follows the names in each to its shape, motions, pictures and
 * voices. Ids are compared with those in the shape file, so the shape is read before the motions.
 * What is missing is reported through the context, at the line LineOf finds for the name.
 */
using System.Text.RegularExpressions;
using Tessaly.Engine.Puppets;

namespace Tessaly.ContentBuild;

/// <summary>
/// Checks that every puppet has what its model file names: its files beside it, its pictures in its bundle, the
/// parameters and drawables that its motions, expressions, physics and hit areas use, and its voices in the bundle of
/// its folder's name and "_sounds".
/// </summary>
sealed partial class PuppetCheck : IBuildStep
{
    public void Run(BuildContext context)
    {
        var files = context.Files.Where(PuppetImporter.IsPuppetFile).ToList();
        foreach (var model in files.Where(file => PuppetImporter.JsonKind(file) == "model"))
            context.Attempt(() => Check(model, files, context));
    }

    static void Check(SourceFile model, List<SourceFile> puppetFiles, BuildContext context)
    {
        var settings = PuppetSettings.Read(model.Text, model.Path);
        // Files belong together by bundle, not by folder.
        var beside = puppetFiles.Where(file => file.Bundle == model.Bundle).ToList();
        // Folders and letter case are ignored: "motions/Idle.mtn" in the model finds "idle.mtn" in
        // the bundle.
        SourceFile? Beside(string name) =>
            beside.Find(file => $"{file.Name}{file.Extension}".Equals(Path.GetFileName(name), StringComparison.OrdinalIgnoreCase));

        foreach (var name in settings.Files.Where(name => Beside(name) is null))
            context.Error(model, LineOf(model, name), $"\"{name}\" is not in the bundle \"{model.Bundle}\".");
        // Without the shape there are no ids to compare with, so the remaining checks, pictures
        // and voices included, are left out for this model.
        if (Beside(settings.ModelFile) is not { } shapeFile)
            return;

        var shape = PuppetMesh.Read(shapeFile.Text, shapeFile.Path);
        var parameters = shape.Parameters.Select(parameter => parameter.Id).ToHashSet();
        foreach (var (name, id) in settings.HitAreas.Where(area => shape.DrawableIndex(area.Id) < 0))
            context.Error(model, LineOf(model, id), $"The hit area \"{name}\" names no drawable of \"{shapeFile.Path}\".");
        foreach (var (id, _) in settings.InitialParams.Where(entry => !parameters.Contains(entry.Id)))
            context.Error(model, LineOf(model, id), $"\"{id}\" is no parameter of \"{shapeFile.Path}\".");

        // OfType drops the motions whose file was not found, as Beside gives null for them.
        foreach (var motionFile in settings.Motions.Values.SelectMany(list => list).Select(motion => Beside(motion.File)).OfType<SourceFile>())
        {
            var motion = PuppetMotion.Read(motionFile.Text, motionFile.Path);
            // A curve moves either a part or a parameter, and its id is looked up only among its
            // own sort.
            foreach (var curve in motion.Curves.Where(curve => curve.IsPart ? shape.PartIndex(curve.Id) < 0 : !parameters.Contains(curve.Id)))
                context.Error(motionFile, LineOf(motionFile, curve.Id), $"\"{curve.Id}\" is not in \"{shapeFile.Path}\".");
        }

        CheckPictures(model, settings, shape, context);
        CheckVoices(model, settings, context);
    }

    static void CheckPictures(SourceFile model, PuppetSettings settings, PuppetMesh shape, BuildContext context)
    {
        var drawn = context.Files.Where(file => file.Bundle == model.Bundle && file.Extension == ".svg").ToList();
        foreach (var texture in settings.Textures)
        {
            var name = Path.GetFileNameWithoutExtension(texture);
            // A picture may be a whole SVG file of that name or an element inside one. The element
            // is found by plain text search, so its id must be written exactly as id="name", with
            // double quotes.
            if (!drawn.Exists(file => file.Name == name || file.Text.Contains($"id=\"{name}\"", StringComparison.Ordinal)))
                context.Error(model, LineOf(model, texture), $"No picture \"{name}\" is drawn in the bundle \"{model.Bundle}\".");
        }

        foreach (var drawable in shape.Drawables.Where(drawable => drawable.Texture >= settings.Textures.Count))
            context.Error(model, 1, $"The drawable \"{drawable.Id}\" wants picture {drawable.Texture}, which the model does not list.");
    }

    static void CheckVoices(SourceFile model, PuppetSettings settings, BuildContext context)
    {
        // A model in the bundle "fox" has its voices in "fox_sounds".
        var voiceBundle = model.Bundle + "_sounds";
        var scores = context.Files.Where(file => file.Bundle == voiceBundle && file.Extension == ".score").ToList();
        // Names are taken from the text without parsing the scores, so a faulty score does not
        // stop this check. Only "sound" statements count; a piece of music is no voice.
        var voices = scores.SelectMany(score => SoundName().Matches(score.Text).Select(match => match.Groups[1].Value)).ToHashSet();
        // An empty sound means a motion without a voice.
        foreach (var sound in settings.Motions.Values.SelectMany(list => list).Select(motion => motion.Sound).Where(sound => sound.Length > 0))
        {
            // The model names a sound file but the score names only the sound, so
            // "voices/bark.mp3" needs a sound "bark".
            var name = Path.GetFileNameWithoutExtension(sound);
            if (!voices.Contains(name))
                context.Error(model, LineOf(model, sound), $"No sound \"{name}\" is in the bundle \"{voiceBundle}\".");
        }
    }

    static int LineOf(SourceFile file, string text)
    {
        var lines = file.Text.Split('\n');
        var index = Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
        return index < 0 ? 1 : index + 1;
    }

    /// <summary>
    /// Multiline lets ^ match at the start of every line. The name ends at the next white space, so
    /// "sound bark level=2" gives "bark".
    /// </summary>
    [GeneratedRegex(@"^sound\s+(\S+)", RegexOptions.Multiline)]
    private static partial Regex SoundName();
}
