namespace Tessaly.Engine.Drawing;

/// <summary>Frees the images of texts that are no longer drawn; the garbage collector cannot see how large they are.</summary>
static class TextImages
{
    const int FramesKept = 90;

    static readonly List<TextImage> Kept = [];

    /// <summary>How many frames have been drawn.</summary>
    public static int Frame { get; private set; }

    public static void Keep(TextImage image) => Kept.Add(image);

    public static void Reset()
    {
        Kept.ForEach(static image => image.Release());
        Kept.Clear();
    }

    public static void EndFrame()
    {
        Frame++;
        for (var i = Kept.Count - 1; i >= 0; i--)
        {
            if (Frame - Kept[i].LastDrawn <= FramesKept)
                continue;

            Kept[i].Release();
            Kept[i] = Kept[^1];
            Kept.RemoveAt(Kept.Count - 1);
        }
    }
}
