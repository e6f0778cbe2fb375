namespace Tessaly.Client.UI;

/// <summary>Greys its image while a flag is set.</summary>
[Needs(typeof(Image))]
public sealed class GrayImage : Behaviour
{
    /// <summary>Whether the image turns white afterwards, rather than back to the colour that it had.</summary>
    [Wired] bool defaultWhiteColor = true;

    Color defaultColor = Color.White;
    bool _gray;

    public static GrayMaterial? defaultGray => field ??= Package.Resources.Load<GrayMaterial>("Materials/DefaultGray");

    [Wired] public bool gray { get; set; }

    /// <summary>How an image would be greyed; none when it has no picture to grey.</summary>
    public static GrayMaterial? GetGray(Image? img) => img?.Sprite is null ? null : defaultGray;

    /// <param name="c">Black for a plain grey; any other colour tints it.</param>
    public static void SetGray(Image? img, Color c)
    {
        if (img is not null && GetGray(img) is { } material)
            (img.Grey, img.Color) = (true, c.WithAlpha(1) == Color.Black ? material.Tint.WithAlpha(c.A) : c);
    }

    /// <param name="c">Black to grey the colour that the letters have; any other colour takes its place.</param>
    public static void SetGray(Text? txt, Color c)
    {
        txt?.Grey = true;
        if (c != Color.Black)
            txt?.Color = c;
    }

    protected override void OnFrame()
    {
        if (gray == _gray)
            return;

        _gray = gray;
        var curImage = Object.Require<Image>();
        if (gray)
        {
            defaultColor = defaultWhiteColor ? Color.White : curImage.Color;
            SetGray(curImage, Color.Black);
        }
        else
        {
            (curImage.Grey, curImage.Color) = (false, defaultColor);
        }
    }

    protected override void OnRemoved() => Object.Get<Image>()?.Grey = false;
}

/// <summary>The look of greyed pictures: the tone that is laid over them once their colours are drained.</summary>
[Wired]
public sealed class GrayMaterial
{
    public Color Tint { get; set; } = Color.White;
}
