namespace Tessaly.ContentBuild;

/// <summary>A timbre: sine partials and a band of noise under one envelope. Times are in seconds.</summary>
public sealed record Instrument
{
    static readonly Dictionary<string, Instrument> Known = new()
    {
        ["sine"] = new() { Partials = [new(1, 1)] },
        ["chip"] = new() { Partials = Harmonics(9, falloff: 1, oddOnly: true), Decay = 0.12f, Sustain = 0.4f },
        ["flute"] = new()
        {
            Partials = [new(1, 1), new(2, 0.22f), new(3, 0.1f), new(4, 0.02f)],
            Attack = 0.035f,
            Sustain = 0.8f,
            Release = 0.12f,
            Vibrato = 0.12f,
            Noise = 0.03f,
            Focus = 6,
        },
        ["reed"] = new()
        {
            Partials = Harmonics(7, falloff: 1.3f, oddOnly: true),
            Attack = 0.025f,
            Sustain = 0.75f,
            Release = 0.08f,
            Vibrato = 0.08f,
        },
        ["horn"] = new()
        {
            Partials = Harmonics(8, falloff: 1.2f, damping: 0.25f),
            Attack = 0.03f,
            Sustain = 0.7f,
            Release = 0.12f,
            Vibrato = 0.07f,
            Chorus = 0.04f,
        },
        ["strings"] = new()
        {
            Partials = Harmonics(8, falloff: 1.4f),
            Attack = 0.22f,
            Release = 0.45f,
            Vibrato = 0.05f,
            Chorus = 0.08f,
        },
        ["harp"] = Struck(0.55f, 0.5f, Harmonics(7, falloff: 1.6f, damping: 3)),
        ["lute"] = Struck(0.3f, 0.12f, Harmonics(10, falloff: 1.1f, damping: 3.5f)),
        ["bass"] = Struck(0.45f, 0.07f, Harmonics(6, falloff: 1.2f, damping: 2.5f)) with { Sustain = 0.25f },
        ["marimba"] = Struck(0.16f, 0.25f, [new(1, 1), new(4, 0.35f, 25), new(9.2f, 0.08f, 60)]),
        ["bell"] = Struck(0.45f, 0.7f, [new(1, 1), new(2, 0.3f, 2), new(3.01f, 0.14f, 5), new(5.4f, 0.07f, 12)]),
        ["metal"] = Struck(0.16f, 0.35f, [new(1, 1), new(1.51f, 0.6f, 3), new(2.76f, 0.55f, 6), new(4.07f, 0.35f, 12)]),
        ["wood"] = Struck(0.03f, 0.1f, [new(1, 1), new(2.57f, 0.4f, 40)]) with { Noise = 0.25f, Punch = 3, Home = 76 },
        ["kick"] = Struck(0.09f, 0.25f, [new(1, 1), new(2, 0.15f, 30)]) with { Punch = 20, Home = 34 },
        ["drum"] = Struck(0.2f, 0.5f, [new(1, 1), new(1.5f, 0.4f, 5), new(1.99f, 0.25f, 9)])
            with
        { Punch = 4, Noise = 0.2f, Home = 45 },
        ["snare"] = Struck(0.06f, 0.2f, [new(0.09f, 0.7f, 20)]) with { Noise = 1, Focus = 0.6f, Home = 96 },
        ["shaker"] = Struck(0.025f, 0.08f, []) with { Attack = 0.006f, Noise = 1, Focus = 1.5f, Home = 114 },
        ["cymbal"] = Struck(0.45f, 1.2f, []) with { Noise = 1, Focus = 0.8f, Home = 113 },
        ["burst"] = Struck(0.08f, 0.2f, []) with { Noise = 1 },
        ["wind"] = new() { Attack = 0.08f, Release = 0.12f, Noise = 1, Focus = 2.5f },
    };

    public static IEnumerable<string> Names => Known.Keys;

    public IReadOnlyList<Partial> Partials { get; init; } = [];

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the level covers two thirds of its way down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.25f;

    public float Sustain { get; init; } = 1;

    public float Release { get; init; } = 0.04f;

    /// <summary>The depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Doubles the partials this many semitones off, which sounds like several players.</summary>
    public float Chorus { get; init; }

    /// <summary>Semitones above the note from which the pitch drops at the strike, as a drum's does.</summary>
    public float Punch { get; init; }

    /// <summary>The level of the noise band around the note.</summary>
    public float Noise { get; init; }

    /// <summary>How narrow that band is: 0.5 hisses, 8 whistles.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>The pitch that an "x" plays.</summary>
    public int Home { get; init; } = 72;

    public static Instrument? Find(string name) => Known.GetValueOrDefault(name);

    static Instrument Struck(float decay, float release, Partial[] partials) =>
        new() { Partials = partials, Attack = 0.002f, Decay = decay, Sustain = 0, Release = release };

    static Partial[] Harmonics(int highest, float falloff, float damping = 0, bool oddOnly = false) =>
    [
        .. Enumerable.Range(1, highest)
            .Where(number => !oddOnly || number % 2 == 1)
            .Select(number => new Partial(number, MathF.Pow(number, -falloff), damping * (number - 1))),
    ];
}

/// <summary>A sine at a multiple of the note's frequency, which dies away by <paramref name="Damping"/> a second.</summary>
public readonly record struct Partial(float Ratio, float Gain, float Damping = 0);
