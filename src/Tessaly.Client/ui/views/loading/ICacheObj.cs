namespace Tessaly.Client.UI;

/// <summary>Something that the view cache can keep.</summary>
public interface ICacheObj
{
    /// <summary>The object, until it is destroyed.</summary>
    SceneObject? gameobj { get; }

    UICacheVo CacheVo { get; set; }

    /// <summary>The seconds for which it has been kept since it closed.</summary>
    int cacheTimeCurr { get; set; }
}
