namespace Tessaly.Engine.Audio;

/// <summary>
/// Describes a group that the <see cref="SoundBank"/> on its parent registers, under the name of its own object.
/// </summary>
public sealed class SoundGroupTemplate : Behaviour
{
    /// <summary>The <see cref="BusIndex"/> of the bank's first bus entry; anything lower means no bus.</summary>
    public const int FirstBusIndex = 3;

    [Wired] public List<SoundVariation> Variations { get; set; } = [];

    [Wired] public int BusIndex { get; set; }

    [Wired] public float Volume { get; set; } = 1;

    /// <inheritdoc cref="SoundGroup.PitchSpread"/>
    [Wired] public float PitchSpread { get; set; }

    /// <summary>The name that the object had when this was first asked, before any renaming.</summary>
    public string BaseName => field ??= Object.Name;

    /// <summary>In pool mode, keeps the registered group from one use to the next.</summary>
    public ISoundGroupKeeper? Keeper { get; set; }
}

/// <summary>Remembers a group while it is not registered, so that it need not be made again.</summary>
public interface ISoundGroupKeeper
{
    SoundGroup? Group { get; set; }
}
