using System.Globalization;
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Puppets;

/// <summary>Something that a <see cref="MotionQueue"/> plays on a puppet: a motion or an expression.</summary>
public interface IPuppetMotion
{
    /// <summary>Seconds; 0 or less for one that lasts until it is replaced.</summary>
    float Length { get; }

    bool Loops { get; }

    float FadeIn { get; set; }

    float FadeOut { get; set; }

    /// <summary>Sets the puppet as it is this many seconds in, at a weight from 0 to 1.</summary>
    void Apply(PuppetModel model, float seconds, float weight);
}

/// <summary>
/// A motion of a puppet: curves of parameters and of part opacities over time.
/// </summary>
/// <remarks>
/// The file is text: <c>length 1.2</c>, optionally <c>loop</c>, <c>fadein 0.3</c> and <c>fadeout 0.3</c>, then a line for each
/// curve, <c>param HEAD_NOD 0:0 .3:-15 1.2:0</c> or <c>part arm_up 0:0 .2:1</c>, with seconds and values. Values flow
/// smoothly from key to key and hold after the last.
/// </remarks>
public sealed class PuppetMotion : IPuppetMotion
{
    PuppetMotion(float length, bool loops, IReadOnlyList<MotionCurve> curves) =>
        (Length, Loops, Curves) = (length, loops, curves);

    public float Length { get; }
    public bool Loops { get; }
    public float FadeIn { get; set; } = 0.3f;
    public float FadeOut { get; set; } = 0.3f;
    public IReadOnlyList<MotionCurve> Curves { get; }

    public void Apply(PuppetModel model, float seconds, float weight)
    {
        var time = Loops && Length > 0 ? seconds % Length : seconds;
        foreach (var curve in Curves)
        {
            var value = curve.At(time);
            if (curve.IsPart)
                model.SetPartOpacity(curve.Id, model.GetPartOpacity(curve.Id) + ((value - model.GetPartOpacity(curve.Id)) * weight));
            else
                model.SetParam(curve.Id, value, weight);
        }
    }

    /// <exception cref="ContentException">A line is not understood.</exception>
    public static PuppetMotion Read(string text, string file)
    {
        var (length, loops, fadeIn, fadeOut) = (-1f, false, 0.3f, 0.3f);
        var curves = new List<MotionCurve>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = PuppetText.Words(lines[i]);
            var origin = new Origin(file, i + 1);
            float Number(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw origin.Error($"\"{word}\" is not a number.");

            switch (words)
            {
                case []:
                    break;
                case ["length", var seconds]: length = Number(seconds); break;
                case ["loop"]: loops = true; break;
                case ["fadein", var seconds]: fadeIn = Number(seconds); break;
                case ["fadeout", var seconds]: fadeOut = Number(seconds); break;
                case ["param" or "part", var id, .. var keys] when keys.Length > 0:
                    var pairs = keys.Select(key => key.Split(':') is [var at, var value]
                        ? (Number(at), Number(value))
                        : throw origin.Error($"\"{key}\" should be seconds, \":\" and a value.")).ToList();
                    if (pairs.Zip(pairs.Skip(1)).Any(pair => pair.Second.Item1 <= pair.First.Item1))
                        throw origin.Error("The keys of a curve must come in order of time.");
                    curves.Add(new MotionCurve(id, words[0] == "part", [.. pairs.Select(p => p.Item1)], [.. pairs.Select(p => p.Item2)]));
                    break;
                default:
                    throw origin.Error($"\"{lines[i].Trim()}\" is not a statement of a puppet's motion.");
            }
        }

        if (curves.Count == 0)
            throw new Origin(file, 1).Error("The motion has no curves.");
        var end = length >= 0 ? length : curves.Max(curve => curve.Times[^1]);
        return new PuppetMotion(end, loops, curves) { FadeIn = fadeIn, FadeOut = fadeOut };
    }
}

/// <summary>One parameter's or part's values over a motion's time.</summary>
public sealed record MotionCurve(string Id, bool IsPart, float[] Times, float[] Values)
{
    public float At(float seconds)
    {
        if (seconds <= Times[0])
            return Values[0];
        for (var i = 1; i < Times.Length; i++)
        {
            if (seconds > Times[i])
                continue;

            var t = (seconds - Times[i - 1]) / (Times[i] - Times[i - 1]);
            var smooth = t * t * (3 - (2 * t));
            return Values[i - 1] + ((Values[i] - Values[i - 1]) * smooth);
        }

        return Values[^1];
    }
}
