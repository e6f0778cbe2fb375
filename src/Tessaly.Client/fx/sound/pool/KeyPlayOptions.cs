namespace Tessaly.Client.Fx;

/// <summary>The seldom-needed choices of a play by clip.</summary>
public record KeyPlayOptions
{
    /// <summary>Stands in for the default template of the play's kind. With a clip of its own it needs no other.</summary>
    public SceneObject? template { get; init; }

    /// <summary>Ends the names that the play registers; by default the instance's id.</summary>
    public string? key { get; init; }

    /// <summary>Owns the instance, which then stays until this is deactivated or destroyed.</summary>
    public SceneObject? parent { get; init; }

    public bool usePool { get; init; } = true;

    /// <summary>The play ends with its scene.</summary>
    public bool destroyOnLoad { get; init; } = true;
}

/// <summary>The seldom-needed choices of a sound played by clip.</summary>
public sealed record KeySoundOptions : KeyPlayOptions
{
    public float volumePercentage { get; init; } = 1;

    public float? pitch { get; init; }

    public float delaySoundTime { get; init; }

    public string? variationName { get; init; }
}
