/*
 * Keeps one record per view name; a later Add replaces the earlier record, which otherwise stays
 * through repeated reads until it is taken out.
 */
namespace Tessaly.Client.UI;

/// <summary>Holds, for each view, the data that its opener left for it.</summary>
public sealed class UIViewPipeline : BaseISingleton<UIViewPipeline>
{
    readonly Dictionary<string, object> pipeline = [];

    public static UIViewPipeline instance => CreateInstance(dontDestroyOnLoad: false);

    public static bool IsDestroy() => !IsValid;

    public static void Add(string viewName, object data) => instance.pipeline[viewName] = data;

    /// <summary>
    /// Answers null if nothing was left; without clear, the next showing of the view gets the same
    /// record again.
    /// </summary>
    public static object? Get(string viewName, bool clear = false)
    {
        var data = instance.pipeline.GetValueOrDefault(viewName);
        if (clear)
            instance.pipeline.Remove(viewName);

        return data;
    }

    public static void Remove(string viewName)
    {
        if (instance.pipeline.Remove(viewName))
            Log.Info($"pipeline count:{instance.pipeline.Count} call:{viewName}");
    }
}
