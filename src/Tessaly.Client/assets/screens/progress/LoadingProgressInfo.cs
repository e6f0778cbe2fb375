namespace Tessaly.Client.Assets;

/// <summary>
/// One share of a loading bar. It follows a scene load or a resource request, or is driven by whoever added it.
/// </summary>
public class LoadingProgressInfo(LoadingProgressInfo.ProgressType type)
{
    float fromProgress;
    float targetProgress;
    float time;

    public enum ProgressType { None = -1, Level, Resources, Custom }

    public ProgressType Type => type;

    /// <summary>The share of a custom handle, and the units of its progress. Any other handle counts 1.</summary>
    public float maxProgress { get => type == ProgressType.Custom ? field : 1; init; } = 1;

    public SceneLoad? levelAsync { get; set; }

    public AssetRequest? resourcesRequest { get; set; }

    public float customProgress { get; set; }

    public Action<ProgressScreen, LoadingProgressInfo>? onUpdate { get; set; }

    public Action<ProgressScreen, LoadingProgressInfo>? onCompleted { get; set; }

    public bool isDone { get; private set; }

    public float CustomProgress => customProgress;

    public float CurrentProcress => type switch
    {
        ProgressType.Level => levelAsync?.Progress ?? 0,
        ProgressType.Resources => resourcesRequest?.Progress ?? 0,
        ProgressType.Custom => Math.Clamp(customProgress, 0, maxProgress),
        _ => 0,
    };

    /// <summary>Raises the progress, never lowers it, and lets it creep on to <paramref name="to"/> in so many seconds.</summary>
    public void SetCustomProgress(float value, float to = -1, float time = -1)
    {
        customProgress = Math.Max(value, customProgress);
        if (to > 0)
            (fromProgress, targetProgress, this.time) = (customProgress, to, time);
    }

    internal void Update(ProgressScreen screen)
    {
        if (isDone)
            return;

        if (customProgress < targetProgress)
        {
            var step = time > 0 ? (targetProgress - fromProgress) / time * Time.Delta : targetProgress;
            customProgress = Math.Min(customProgress + step, targetProgress);
        }

        isDone = CurrentProcress >= maxProgress;
        onUpdate?.Invoke(screen, this);
        if (isDone)
            onCompleted?.Invoke(screen, this);
    }
}

/// <summary>A share of the bar of the cover's loading background.</summary>
public sealed class LoadingBgControllerInfo() : LoadingProgressInfo(ProgressType.Custom);
