using System.Globalization;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Puppets;

/// <summary>
/// The shape of a puppet: its canvas, its parameters, its parts and the layered drawables that the parameters bend.
/// Canvas units run right and down from the top left corner.
/// </summary>
/// <remarks>
/// The file is text, one statement a line, "#" starting a comment:
/// <code>
/// canvas 600 800
/// param HEAD_TURN -30 30 0
/// part face
/// drawable head tex=0 part=face rect=180,80,240,260 pivot=300,330 grid=4,4 order=20
///   key HEAD_TURN -30 move=-12,0 turn=-4
///   key HEAD_TURN 30 move=12,0 turn=4
/// </code>
/// A drawable without a picture (no <c>tex</c>) is never drawn, which suits hit areas. Keys of one parameter are
/// blended by where its value lies between them; moves, turns and bends of several parameters add, scales and
/// alphas multiply. A child drawable is first bent by its own keys, then carried by its parent's.
/// </remarks>
public sealed class PuppetMesh
{
    public float Width { get; private init; }
    public float Height { get; private init; }
    public IReadOnlyList<PuppetParameter> Parameters { get; private init; } = [];
    public IReadOnlyList<string> Parts { get; private init; } = [];

    /// <summary>In draw order, back to front.</summary>
    public IReadOnlyList<PuppetDrawable> Drawables { get; private init; } = [];

    public int ParameterIndex(string id) => FindIndex(Parameters, parameter => parameter.Id == id);

    public int PartIndex(string id) => FindIndex(Parts, part => part == id);

    public int DrawableIndex(string id) => FindIndex(Drawables, drawable => drawable.Id == id);

    static int FindIndex<T>(IReadOnlyList<T> items, Func<T, bool> match)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (match(items[i]))
                return i;
        }

        return -1;
    }

    /// <exception cref="ContentException">A line is not understood, or names what is not declared above it.</exception>
    public static PuppetMesh Read(string text, string file)
    {
        var reader = new Reader(file);
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
            reader.Read(lines[i], i + 1);
        return reader.Finish();
    }

    sealed class Reader(string file)
    {
        readonly List<PuppetParameter> parameters = [];
        readonly List<string> parts = [];
        readonly List<DrawableDraft> drawables = [];
        (float Width, float Height)? canvas;
        int line;

        public void Read(string raw, int number)
        {
            line = number;
            var words = PuppetText.Words(raw);
            if (words.Length == 0)
                return;

            switch (words[0])
            {
                case "canvas" when words.Length == 3:
                    canvas = (Number(words[1]), Number(words[2]));
                    break;
                case "param" when words.Length == 5:
                    if (parameters.Exists(parameter => parameter.Id == words[1]))
                        throw Error($"The parameter \"{words[1]}\" is declared twice.");
                    parameters.Add(new PuppetParameter(words[1], Number(words[2]), Number(words[3]), Number(words[4])));
                    break;
                case "part" when words.Length == 2:
                    parts.Add(words[1]);
                    break;
                case "drawable" when words.Length >= 2:
                    drawables.Add(ReadDrawable(words));
                    break;
                case "key" when words.Length >= 3:
                    var owner = drawables.Count > 0 ? drawables[^1] : throw Error("A key comes before any drawable.");
                    owner.Keys.Add(ReadKey(words));
                    break;
                default:
                    throw Error($"\"{raw.Trim()}\" is not a statement of a puppet's shape.");
            }
        }

        public PuppetMesh Finish()
        {
            if (canvas is not { } size)
                throw new Origin(file, 1).Error("The shape has no \"canvas\" line.");

            var ordered = drawables.Select((draft, index) => (draft, index))
                .OrderBy(entry => entry.draft.Order).ThenBy(entry => entry.index).Select(entry => entry.draft).ToList();
            var ids = ordered.Select(draft => draft.Id).ToList();
            return new PuppetMesh
            {
                Width = size.Width,
                Height = size.Height,
                Parameters = parameters,
                Parts = parts,
                Drawables = [.. ordered.Select(draft => draft.Build(ids, parameters, file))],
            };
        }

        DrawableDraft ReadDrawable(string[] words)
        {
            if (drawables.Exists(drawable => drawable.Id == words[1]))
                throw Error($"The drawable \"{words[1]}\" is declared twice.");

            var draft = new DrawableDraft(words[1], line);
            foreach (var (name, value) in Options(words[2..]))
            {
                switch (name)
                {
                    case "tex": draft.Texture = (int)Number(value); break;
                    case "part": draft.Part = parts.IndexOf(value) is >= 0 and var part ? part : throw Unknown("part", value); break;
                    case "rect":
                        var r = Numbers(value, 4);
                        draft.Rect = new Rect(r[0], r[1], r[2], r[3]);
                        break;
                    case "pivot": draft.Pivot = Pair(value); break;
                    case "grid":
                        var g = Numbers(value, 2);
                        draft.Grid = ((int)Math.Max(1, g[0]), (int)Math.Max(1, g[1]));
                        break;
                    case "parent":
                        draft.Parent = drawables.Exists(drawable => drawable.Id == value) ? value : throw Unknown("drawable", value);
                        break;
                    case "order": draft.Order = (int)Number(value); break;
                    default: throw Error($"A drawable has no option \"{name}\".");
                }
            }

            if (draft.Rect.IsEmpty)
                throw Error($"The drawable \"{draft.Id}\" needs a \"rect\" with a width and a height.");
            draft.Pivot ??= draft.Rect.Center;
            return draft;
        }

        KeyDraft ReadKey(string[] words)
        {
            var parameter = parameters.FindIndex(p => p.Id == words[1]);
            if (parameter < 0)
                throw Unknown("parameter", words[1]);

            var key = new KeyDraft(parameter, Number(words[2]));
            foreach (var (name, value) in Options(words[3..]))
            {
                key.Pose = name switch
                {
                    "move" => key.Pose with { Move = Pair(value) },
                    "turn" => key.Pose with { Turn = Number(value) },
                    "scale" => key.Pose with { Scale = value.Contains(',') ? Pair(value) : new Vector2(Number(value)) },
                    "bend" => key.Pose with { Bend = Number(value) },
                    "alpha" => key.Pose with { Alpha = Number(value) },
                    _ => throw Error($"A key has no option \"{name}\"."),
                };
            }

            return key;
        }

        IEnumerable<(string Name, string Value)> Options(string[] words)
        {
            foreach (var word in words)
            {
                var equals = word.IndexOf('=');
                if (equals <= 0)
                    throw Error($"\"{word}\" should be a name, \"=\" and a value.");
                yield return (word[..equals], word[(equals + 1)..]);
            }
        }

        float Number(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{text}\" is not a number.");

        float[] Numbers(string text, int count)
        {
            var parts = text.Split(',');
            return parts.Length == count ? [.. parts.Select(Number)] : throw Error($"\"{text}\" should be {count} numbers.");
        }

        Vector2 Pair(string text)
        {
            var pair = Numbers(text, 2);
            return new Vector2(pair[0], pair[1]);
        }

        ContentException Unknown(string kind, string name) => Error($"No {kind} \"{name}\" is declared above this line.");

        ContentException Error(string message) => new Origin(file, line).Error(message);
    }

    sealed class DrawableDraft(string id, int line)
    {
        public string Id => id;
        public int Texture { get; set; } = -1;
        public int Part { get; set; } = -1;
        public Rect Rect { get; set; }
        public Vector2? Pivot { get; set; }
        public (int Columns, int Rows) Grid { get; set; } = (1, 1);
        public string? Parent { get; set; }
        public int Order { get; set; }
        public List<KeyDraft> Keys { get; } = [];

        public PuppetDrawable Build(List<string> ids, List<PuppetParameter> parameters, string file)
        {
            var bindings = Keys.GroupBy(key => key.Parameter).Select(group =>
            {
                var keys = group.OrderBy(key => key.Value).ToList();
                if (keys.Select(key => key.Value).Distinct().Count() != keys.Count)
                    throw new Origin(file, line).Error($"\"{id}\" has two keys at one value of \"{parameters[group.Key].Id}\".");
                return new PuppetBinding(group.Key, [.. keys.Select(key => key.Value)], [.. keys.Select(key => key.Pose)]);
            });
            return new PuppetDrawable(id, Texture, Part, Rect, Pivot ?? Rect.Center, Grid.Columns, Grid.Rows,
                Parent is null ? -1 : ids.IndexOf(Parent), [.. bindings]);
        }
    }

    sealed class KeyDraft(int parameter, float value)
    {
        public int Parameter => parameter;
        public float Value => value;
        public PuppetPose Pose { get; set; } = PuppetPose.Rest;
    }
}

/// <summary>A named value that moves the puppet, kept between its bounds.</summary>
public sealed record PuppetParameter(string Id, float Min, float Max, float Default);

/// <summary>A layer of the puppet: a picture on a grid of vertices over a rectangle of the canvas.</summary>
public sealed record PuppetDrawable(
    string Id, int Texture, int Part, Rect Rect, Vector2 Pivot, int Columns, int Rows, int Parent,
    IReadOnlyList<PuppetBinding> Bindings)
{
    public int VertexCount => (Columns + 1) * (Rows + 1);
}

/// <summary>How a drawable sits at some values of one parameter.</summary>
public sealed record PuppetBinding(int Parameter, float[] Values, PuppetPose[] Poses)
{
    /// <summary>The pose at this value of the parameter, between the nearest keys, or at the end one beyond them.</summary>
    public PuppetPose At(float value)
    {
        if (value <= Values[0])
            return Poses[0];
        for (var i = 1; i < Values.Length; i++)
        {
            if (value <= Values[i])
                return PuppetPose.Lerp(Poses[i - 1], Poses[i], (value - Values[i - 1]) / (Values[i] - Values[i - 1]));
        }

        return Poses[^1];
    }
}

/// <summary>
/// A drawable's change from rest: a move and a turn in degrees (clockwise on screen, as y runs down) about its pivot,
/// a scale, a bend that shifts its top sideways by that many canvas units at one height above the pivot, and an alpha.
/// </summary>
public readonly record struct PuppetPose(Vector2 Move, float Turn, Vector2 Scale, float Bend, float Alpha)
{
    public static PuppetPose Rest => new(Vector2.Zero, 0, Vector2.One, 0, 1);

    public static PuppetPose Lerp(PuppetPose a, PuppetPose b, float t) => new(
        Vector2.Lerp(a.Move, b.Move, t), a.Turn + ((b.Turn - a.Turn) * t), Vector2.Lerp(a.Scale, b.Scale, t),
        a.Bend + ((b.Bend - a.Bend) * t), a.Alpha + ((b.Alpha - a.Alpha) * t));

    /// <summary>Both changes at once, as two parameters bending one drawable give.</summary>
    public PuppetPose Combine(PuppetPose other) =>
        new(Move + other.Move, Turn + other.Turn, Scale * other.Scale, Bend + other.Bend, Alpha * other.Alpha);
}
