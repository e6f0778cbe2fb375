namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// The least contrast, as a ratio of the lighter to the darker, between the letters of a text and what lies behind them
    /// that reads at a glance: a caption of dark ink on a dark plate needs a second look.
    /// </summary>
    const float LeastContrast = 2;

    /// <summary>
    /// The texts whose letters hardly stand out from what lies behind them: with every text left out of the frame, what their
    /// letters drew is set against what was there before, and the letters' clearest part, their fill or their outline, must
    /// stand out by <see cref="LeastContrast"/>.
    /// </summary>
    public List<string> FaintTexts(SceneObject within)
    {
        const int FewestLetterPixels = 12;
        var texts = Shown<Text>()
            .Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && !string.IsNullOrWhiteSpace(Query.TextOf(text.Object)))
            .Select(text => (Text: text, Words: Query.TextOf(text.Object), Ink: Seen(text.Object, text.InkScreenRect)))
            .Where(text => IsInView(text.Text, text.Ink)).ToList();
        var unseen = Unseen(texts.Select(text => (text.Text, text.Ink)));
        texts.RemoveAll(text => unseen.Contains(text.Text));
        if (texts.Count == 0)
            return [];

        var with = Screen.Capture();
        var sizes = texts.Select(text => text.Text.Object.LocalScale).ToList();
        foreach (var text in texts)
            text.Text.Object.LocalScale = Vector3.Zero;
        var without = Screen.Capture();
        foreach (var (text, size) in texts.Zip(sizes))
            text.Text.Object.LocalScale = size;

        var (packedWith, packedWithout) = (with.PackedPixels(), without.PackedPixels());
        List<string> faults = [];
        foreach (var (text, words, ink) in texts.DistinctBy(text => text.Text))
        {
            var (left, right) = ((int)MathF.Max(0, MathF.Floor(ink.Left)), (int)MathF.Min(with.Width, MathF.Ceiling(ink.Right)));
            var (bottom, top) = ((int)MathF.Max(0, MathF.Floor(ink.Bottom)), (int)MathF.Min(with.Height, MathF.Ceiling(ink.Top)));

            // A text with a part in a colour of its own is looked at a few letters at a time, as that part must be read too.
            var slice = text.Value.Contains("<color", StringComparison.OrdinalIgnoreCase) ? Math.Max(8, (int)(ink.Height * 2)) : right - left;
            var faintest = float.PositiveInfinity;
            for (var from = left; from < right; from += slice)
            {
                List<float> contrasts = [];
                for (var x = from; x < Math.Min(right, from + slice); x++)
                {
                    for (var y = bottom; y < top; y++)
                    {
                        var at = ((with.Height - 1 - y) * with.Width) + x;
                        if (packedWith[at] != packedWithout[at])
                            contrasts.Add(ContrastOf(with[x, y], without[x, y]));
                    }
                }

                if (contrasts.Count < Math.Max(FewestLetterPixels, slice * (top - bottom) / 10))
                    continue;

                // The clearest fifth of the letters' pixels: the edges that blend into the plate are no measure of them.
                contrasts.Sort();
                faintest = MathF.Min(faintest, contrasts[(int)(contrasts.Count * 0.8f)]);
            }

            if (faintest < LeastContrast)
                faults.Add($"\"{words}\" hardly stands out from what lies behind it, at {faintest:0.0} to 1");
        }

        return faults;
    }

    static float ContrastOf(Color one, Color two)
    {
        var (first, second) = (LuminanceOf(one), LuminanceOf(two));
        return (MathF.Max(first, second) + 0.05f) / (MathF.Min(first, second) + 0.05f);
    }

    static float LuminanceOf(Color color)
    {
        static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));
    }
}
