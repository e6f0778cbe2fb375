/*
 * Checks reading a template in parts, where Step is called until it answers false and Asset then
 * holds the result or null. The constructor fills a bundle with a large Shop and a Broken
 * template. Describe turns a built template into text, so that separately built ones can be
 * compared by content, while Assert.Same checks whether loading answers the very same object.
 */
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Tests.Bundles;

/// <summary>
/// A large template can be read a part at a time, a little in each of several frames: what it makes must be the template that
/// one read would make, and the one that loading answers afterwards.
/// </summary>
public sealed class AssetReadingTests : EngineTest
{
    const int Shelves = 40;

    readonly Bundle bundle = new("shop/ui");

    public AssetReadingTests()
    {
        // The markup names Counter and Shelf, which are declared in this assembly, so they are
        // registered before a template is built.
        ContentTypes.Register(typeof(AssetReadingTests).Assembly);
        Add("Shop", Shop());
        // No object is called Nowhere, so the reference in till cannot be met.
        Add("Broken", """<Counter title="1" till="Nowhere"/>""");
        LoadedBundles.Add(bundle);
    }

    [Fact]
    public void A_template_read_in_parts_is_the_one_read_whole_and_loading_answers_it_without_reading_again()
    {
        var reading = bundle.ReadInParts<SceneObject>("Shop")!;
        // Starts at one to count the last call, which answers false.
        var steps = 1;
        while (reading.Step())
            steps++;

        var read = Assert.IsType<SceneObject>(reading.Asset);
        Assert.True(reading.IsDone);
        // The count must grow with the shelves, which shows that the work was really spread over
        // the steps.
        Assert.True(steps > Shelves / TemplateBuilder.ObjectsAStage + 2, $"{steps} steps");
        Assert.Equal(Describe(TemplateBuilder.Parse(Shop())), Describe(read));
        Assert.Same(read, bundle.Load<SceneObject>("Shop"));
    }

    [Theory]
    [InlineData("texts forgotten", false)]
    [InlineData("loaded meanwhile", true)]
    [InlineData("nothing", true)]
    public void A_reading_that_something_overtakes_ends_with_what_loading_answers(string meanwhile, bool hasAsset)
    {
        var reading = bundle.ReadInParts<SceneObject>("Shop")!;
        // Two steps leave the reading begun but unfinished when something overtakes it.
        reading.Step();
        reading.Step();
        SceneObject? loaded = null;
        if (meanwhile == "texts forgotten")
            LoadedBundles.ForgetTexts();
        else if (meanwhile == "loaded meanwhile")
            loaded = bundle.Load<SceneObject>("Shop");

        while (reading.Step())
        {
        }

        Assert.Equal(hasAsset, reading.Asset is not null);
        var after = bundle.Load<SceneObject>("Shop");
        // After forgotten texts both earlier values are null and this compares the object with
        // itself, so the description below is what checks that case.
        Assert.Same(loaded ?? reading.Asset ?? after, after);
        Assert.Equal(Describe(TemplateBuilder.Parse(Shop())), Describe(after!));
    }

    [Fact]
    public void A_broken_template_ends_its_reading_with_nothing_and_is_reported_when_it_is_loaded()
    {
        var reading = bundle.ReadInParts<SceneObject>("Broken")!;
        while (reading.Step())
        {
        }

        Assert.Null(reading.Asset);
        // Reading in parts fails quietly; the one exception is reported by the Load that follows.
        Assert.Empty(Logged);
        Assert.Null(bundle.Load<SceneObject>("Broken"));
        Assert.Single(TakeExceptions());
        // A name that the bundle lacks gives no reading at all.
        Assert.Null(bundle.ReadInParts<SceneObject>("Nowhere"));
    }

    void Add(string name, string xml)
    {
        var root = MarkupFormat.Parse(xml);
        bundle.TryAdd(TemplateKind.KindName, name, () => MarkupFormat.Pack(root));
    }

    // Shelves enough for several parts, each bound into the counter's list and naming the one before it.
    static string Shop() => $"""
        <Counter title="open" till="Shelf{Shelves - 1}">
          {string.Concat(Enumerable.Range(0, Shelves).Select(i =>
              $"""<Shelf name="Shelf{i}" bind="shelves" label="shelf {i}" next="{(i > 0 ? $"../Shelf{i - 1}" : "..")}"/>"""))}
        </Counter>
        """;

    /// <summary>
    /// Lists the shelves twice, as bound into the counter and as children, so lost or reordered
    /// ones show. Shelf1 reads "Shelf1:shelf 1:Shelf0", and Shelf0 ends in "(root)", which also
    /// proves that its Next is this template's own root and not another's.
    /// </summary>
    static string Describe(SceneObject template)
    {
        var counter = template.Require<Counter>();
        var shelves = template.Children.Select(child => child.Get<Shelf>()).OfType<Shelf>()
            .Select(shelf => $"{shelf.Object.Name}:{shelf.Label}:{(shelf.Next == template ? "(root)" : shelf.Next?.Name)}");
        return $"{counter.Title} {counter.Till?.Name} [{string.Join(", ", counter.Shelves.Select(s => s.Object.Name))}] " +
            string.Join(", ", shelves);
    }

    /// <summary>
    /// Till is found by name among the children, and Shelves is filled by the bind attribute of
    /// each shelf.
    /// </summary>
    sealed class Counter : Behaviour
    {
        [Wired] public string Title { get; set; } = "";
        [Wired] public SceneObject? Till { get; set; }
        [Wired] public Shelf[] Shelves { get; set; } = [];
    }

    sealed class Shelf : Behaviour
    {
        [Wired] public string Label { get; set; } = "";
        /// <summary>
        /// Set from a path: ".." is the counter's object and "../Shelf0" a sibling.
        /// </summary>
        [Wired] public SceneObject? Next { get; set; }
    }
}
