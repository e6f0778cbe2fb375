using System.Text;
using Tessaly.Client;

namespace Tessaly.ContentBuild;

/// <summary>The content's compiler: imports the sources, reads every asset as the game would, and packs what passed.</summary>
public sealed class ContentBuilder(string contentFolder, string outputFolder)
{
    /// <summary>Where pictures and sounds are kept between builds.</summary>
    public string CacheFolder { get; init; } = Path.GetFullPath(outputFolder) + "-cache";

    string StampPath => Path.Combine(outputFolder, "stamp");

    /// <summary>Does nothing if neither a source nor the code has changed since the last build that passed.</summary>
    public IReadOnlyList<ContentProblem> BuildIfChanged()
    {
        var stamp = Stamp();
        if (File.Exists(StampPath) && File.ReadAllText(StampPath) == stamp)
            return [];

        var problems = Build();
        File.WriteAllText(StampPath, problems.Count == 0 ? stamp : "");
        return problems;
    }

    /// <summary>Builds, and answers the mistakes. This uses the engine, and leaves it reset.</summary>
    public IReadOnlyList<ContentProblem> Build()
    {
        Runtime.Reset();
        ClientApp.DeclareContentNames();
        var sources = Sources().Select(file => new SourceFile(contentFolder, file.FullName));
        var context = new BuildContext([.. sources], Directory.CreateDirectory(outputFolder).FullName, CacheFolder);

        Import(context);
        foreach (var step in Plugins<IBuildStep>())
            context.Attempt(() => step.Run(context));

        var bundles = context.MakeBundles();

        // An asset that failed to import would be reported again by everything that names it.
        if (context.Problems.Count == 0)
            new AssetChecker(context, Plugins<ITemplateCheck>()).Check(bundles);

        if (context.Problems.Count == 0)
            new PackageWriter(context.OutputFolder).Write(bundles);

        Runtime.Reset();
        return context.Problems;
    }

    static void Import(BuildContext context)
    {
        var importers = Plugins<IImporter>().OrderBy(importer => importer is MarkupImporter).ToList();
        Parallel.ForEach(context.Files.Where(file => file.Folder is not ("tables" or "texts") && file.TableVariant is null), file => context.Attempt(() =>
        {
            var importer = importers.Find(importer => importer.Takes(file));
            (importer ?? throw file.Error(1, "The build does not know this kind of file.")).Import(file, context);
        }));
    }

    static List<T> Plugins<T>() =>
    [
        .. typeof(ContentBuilder).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];

    IEnumerable<FileInfo> Sources() => Directory.CreateDirectory(contentFolder)
        .EnumerateFiles("*", SearchOption.AllDirectories)
        .Where(file => !file.Name.StartsWith('.') && file.Extension != ".md")
        .OrderBy(file => file.FullName, StringComparer.Ordinal);

    string Stamp()
    {
        var inputs = Sources().Concat(new DirectoryInfo(AppContext.BaseDirectory).EnumerateFiles("Tessaly.*.dll"));
        var listing = string.Join('\n', inputs.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
        return $"{BundleHash.Of(Encoding.UTF8.GetBytes(listing))}";
    }
}
