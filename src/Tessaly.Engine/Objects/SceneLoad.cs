namespace Tessaly.Engine;

public enum SceneMode { Replace, Add }

/// <summary>A scene on its way in. It takes a few frames, and waits just short of the end for as long as it is held back.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress at which a load that is not allowed to finish stands still.</summary>
    public const float ReadyProgress = 0.9f;

    const float ProgressPerFrame = 0.45f;

    readonly SceneObject template;
    readonly SceneMode mode;
    readonly List<Picture> readied;

    internal SceneLoad(string name, SceneObject template, SceneMode mode, List<Picture> readied)
    {
        (Name, this.template, this.mode, this.readied) = (name, template, mode, readied);

        // The frames that the load takes leave the copy that ends it to find its kinds of behaviour planned.
        Planned = template.PlanCopies();
    }

    public string Name { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    /// <summary>Done once every kind of behaviour in the scene has been planned for its copy, on another thread.</summary>
    internal Task Planned { get; }

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = Math.Min(Progress + ProgressPerFrame, ReadyProgress);
        }
        else if (AllowActivation)
        {
            Scenes.Open(Name, template, mode, readied);
            (Progress, IsDone) = (1, true);
        }
    }
}
