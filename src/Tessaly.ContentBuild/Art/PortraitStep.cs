using System.Text;

namespace Tessaly.ContentBuild;

/// <summary>Makes sprites of rigs, as the files whose root is "Portraits" ask, so that no figure is drawn twice.</summary>
sealed class PortraitStep : IImporter, IBuildStep
{
    public bool Takes(SourceFile file) => file.Extension == ".xml" && file.Markup.Name == "Portraits";

    /// <summary>Nothing can be drawn until all rigs are imported.</summary>
    public void Import(SourceFile file, BuildContext context) { }

    public void Run(BuildContext context)
    {
        if (context.Problems.Count > 0)
            return;

        var rigs = context.Files.Where(file => file.Extension == ".xml" && file.Text.Contains("<Rig", StringComparison.Ordinal));
        var drawings = rigs.Where(file => file.Markup.Children.Prepend(file.Markup).Any(element => element.Name == "Rig"));
        var version = BundleHash.Of(Encoding.UTF8.GetBytes(string.Concat(drawings.Select(file => file.Text))));
        var bundles = context.MakeBundles().ConvertAll(LoadedBundles.Add);
        foreach (var file in context.Files.Where(Takes))
        {
            foreach (var portrait in Portrait.AllIn(file.Markup))
            {
                context.Attempt(() => context.Add(file, SpriteKind.KindName, portrait.Name,
                    context.Cached($"{Portrait.Version} {version} {portrait.Name} {file.Text}", portrait.Draw), portrait.Line));
            }
        }

        bundles.ForEach(bundle => bundle.Unload());
    }
}
