/*
 * Builds a small puppet from source text and checks both outcomes of the content build: a bundle
 * the game can load, or one problem with file and line. Each test writes into its own temporary
 * folder through WritePuppet, runs the build with Build, then looks at the returned problems or
 * opens the packed output. The puppet is consistent as written, so a failing case needs only one
 * file replaced after WritePuppet.
 */
using Tessaly.ContentBuild;

namespace Tessaly.Client.Tests;

/// <summary>The content build packs a puppet's files under the names the game asks for, and checks what they name.</summary>
public sealed class PuppetContentTests : ClientTest
{
    /// <summary>
    /// The names here have to agree with the other files: hit_body is the hit area in Model,
    /// HEAD_TURN is moved by the motion, and tex=0 points at the single entry of textures.
    /// </summary>
    const string Shape = """
        canvas 100 200
        param HEAD_TURN -30 30 0
        part all
        drawable body tex=0 part=all rect=10,10,80,180
        drawable hit_body rect=10,100,80,90
        """;

    const string Model = """
        {
          "model": "fox.moc",
          "textures": ["fox_body"],
          "hitAreas": [{"name": "body", "id": "hit_body"}],
          "motions": {"idle": [{"file": "fox_idle.mtn", "sound": "sounds/fox_hum.mp3"}]}
        }
        """;

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        // The folder goes last, because the output that a test opened lies inside it.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_whole_puppet_is_packed_under_the_names_that_its_loader_asks_for()
    {
        WritePuppet();

        Assert.Empty(Build());
        Package.Open(Path.Combine(folder, "out"));
        Package.OpenBundles();

        var bundle = LoadedBundles.Find("maid/fox")!;
        // The model is asked for without its .json ending, while the other two files keep theirs.
        Assert.NotNull(bundle.Load<TextAsset>(FileManager.BundledName("Fox.model")));
        Assert.NotNull(bundle.Load<TextAsset>(FileManager.BundledName("fox.moc")));
        Assert.NotNull(bundle.Load<TextAsset>(FileManager.BundledName("fox_idle.mtn")));
    }

    [Theory]
    [InlineData("maid.fox/motions/fox_idle.mtn", "param HEAD_TURN 0:0 1:4\nparam TAIL 0:1", "maid.fox/motions/fox_idle.mtn", 2, "TAIL")]
    [InlineData("maid.fox/Fox.model.json", Model, "maid.fox/Fox.model.json", 4, "names no drawable")]
    [InlineData("maid.fox_sounds/fox.score", "sound fox_sigh\n  flute step=0.1: C5 .", "maid.fox/Fox.model.json", 5, "fox_hum")]
    [InlineData("maid.fox/fox.moc", "canvas 100 200\nparam HEAD_TURN -30 30 0\ndrawable body tex=3 rect=0,0,1,1\ndrawable hit_body rect=0,0,1,1", "maid.fox/Fox.model.json", 1, "picture 3")]
    [InlineData("maid.fox/fox.moc", "canvas 100 200\ndrawble body", "maid.fox/fox.moc", 2, "not a statement")]
    public void A_puppet_that_names_what_is_not_there_fails_at_its_line(string file, string text, string culprit, int line, string message)
    {
        WritePuppet();
        // Only the model case is altered here, its hit area then naming hit_tail, which the shape
        // lacks. The shape with tex=3 keeps hit_body, so that its picture number is the one thing
        // wrong.
        Write(file, file.EndsWith(".json", StringComparison.Ordinal) ? text.Replace("hit_body", "hit_tail") : text);

        var problem = Assert.Single(Build());

        Assert.Equal(($"content/farm/{culprit}", line), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    void WritePuppet()
    {
        Write("maid.fox/Fox.model.json", Model);
        Write("maid.fox/fox.moc", Shape);
        Write("maid.fox/motions/fox_idle.mtn", "length 1\nloop\nparam HEAD_TURN 0:0 .5:10 1:0");
        Write("maid.fox/fox.svg", """<svg><symbol id="fox_body" viewBox="0 0 8 16"><rect width="8" height="16"/></symbol></svg>""");
        Write("maid.fox_sounds/fox.score", "sound fox_hum\n  flute step=0.1: C5 E5 .");
    }

    /// <summary>
    /// The path is relative to content/farm, and a file already there is replaced, which the
    /// failing cases rely on.
    /// </summary>
    void Write(string path, string text) =>
        OutputFile.Write(Path.Combine(folder, "content/farm", path), System.Text.Encoding.UTF8.GetBytes(text));

    IReadOnlyList<ContentProblem> Build() =>
        new ContentBuilder(Path.Combine(folder, "content"), Path.Combine(folder, "out")).BuildIfChanged();
}
