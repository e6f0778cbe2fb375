using Tessaly.Engine.Audio;

namespace Tessaly.ContentBuild;

/// <summary>Makes a clip of each sound and piece of music in a score file.</summary>
sealed class ScoreImporter : IImporter
{
    /// <summary>Raise this when the synthesizer or an instrument changes, so that cached clips are made again.</summary>
    const int Revision = 2;

    public bool Takes(SourceFile file) => file.Extension == ".score";

    public void Import(SourceFile file, BuildContext context) => Parallel.ForEach(Read(file), score => context.Attempt(() =>
    {
        var wave = context.Cached($"score {Revision} {score.Name}\n{file.Text}", () => Wave.Pack(Synthesizer.Play(score)));
        context.Add(file, Wave.KindName, score.Name, wave, score.Line);
    }));

    static List<Score> Read(SourceFile file)
    {
        try
        {
            return ScoreReader.Read(file.Text);
        }
        catch (ScoreException mistake)
        {
            throw file.Error(mistake.Line, mistake.Message);
        }
    }
}
