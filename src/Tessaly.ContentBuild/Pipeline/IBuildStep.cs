namespace Tessaly.ContentBuild;

/// <summary>Makes assets out of many files. It runs after the importers and before the assets are checked.</summary>
public interface IBuildStep
{
    void Run(BuildContext context);
}
