using System.Globalization;

namespace Tessaly.Client.Core;

public static partial class Func
{
    static readonly Color Dimmed = Color.FromRgb(0xAAAAAA);

    // Heroes' names by quality.
    static readonly Color[] petColor = Colors(0x115544, 0x115544, 0x3355AA, 0x7711BB, 0xDD5500, 0xFB9997, 0xFB9997);
    static readonly string[] petNameColor = ["#65b375", "#65b375", "#657ab3", "#b365b2", "#df9330", "#e16f6f", "#e16f6f"];
    static readonly Color[] gotoPetColor = Colors(0xCC7722, 0x000000);

    static readonly string[] TintedFrames =
        ["BaseFrame", "BaseTitleFrame", "BaseListFrame", "BaseLongListFrame", "BaseFullListFrame", "TopBg", "BtmBg"];

    public static Color[] getPetColor() => petColor;

    public static Color[] GotoPetColor() => gotoPetColor;

    public static string[] PetNameColor() => petNameColor;

    /// <summary>Greys or restores an object and all below it. Texts keep their own colour for when they are restored.</summary>
    /// <param name="black">False also dims the pictures.</param>
    /// <param name="rankText">False leaves the texts alone.</param>
    public static void SetGrey(SceneObject obj, bool grey, bool black = true, bool rankText = true)
    {
        setgrey(obj, grey, black, rankText);
        resetGrey(obj, grey, black, rankText);
    }

    /// <summary>As <see cref="SetGrey"/>, for the object alone.</summary>
    public static void setgrey(SceneObject obj, bool grey, bool black = true, bool rankText = true)
    {
        if (rankText)
            obj.Get<Text>()?.Grey = grey;
        if (obj.Get<Image>() is not { Sprite: not null } image)
            return;

        image.Grey = grey;
        if (grey && !black)
            image.Color = Dimmed.WithAlpha(image.Alpha);
        else if (image.Color.WithAlpha(1) == Dimmed)
            image.Color = Color.White.WithAlpha(image.Alpha);
    }

    /// <summary>As <see cref="SetGrey"/>, for what is below the object.</summary>
    public static void resetGrey(SceneObject obj, bool grey, bool black = true, bool rankText = true)
    {
        foreach (var child in obj.Children)
            SetGrey(child, grey, black, rankText);
    }

    /// <summary>Colours every active picture and text with 0xRRGGBBAA.</summary>
    public static void SetColor(SceneObject obj, uint value) =>
        obj.MapComponent<Graphic>(graphic => graphic.Color = UInt32ToColor(value));

    public static Color UInt32ToColor(uint value) => Color.FromRgba(value);

    /// <summary>The colour of a number or of a text such as "0xFF0000FF"; transparent black when it is neither.</summary>
    public static Color Obj2Color(object? obj) =>
        obj is uint value || uint.TryParse($"{obj}".Replace("0x", ""), NumberStyles.HexNumber, null, out value)
            ? UInt32ToColor(value)
            : Color.Clear;

    /// <summary>The colour of a text such as "#ffcc00" or "red"; transparent black when it names none.</summary>
    public static Color HexToColor(string hex) => Color.TryParse(hex, out var color) ? color : Color.Clear;

    /// <summary>Tints a view's frames with the server's colour for this channel, from a list like "7,#ff0000|#00ff00".</summary>
    public static void SetUIColor(SceneObject? obj = null)
    {
        if (obj is null || !DataPort.HasBaseInit)
            return;

        var channel = $"{GlobalData.I.channelID}";
        var entries = DataPort.BaseInit.chargeColor.ToArray('|').Select(entry => entry.ToArray());
        if (entries.FirstOrDefault(entry => entry is [_] || (entry is [var id, _] && id == channel)) is [.., var color])
            SetAllImageColor(obj, color);
    }

    /// <summary>Colours the frames directly under an object, and the frames directly under those.</summary>
    public static void SetAllImageColor(SceneObject parent, string color)
    {
        foreach (var frame in parent.Children.Where(child => TintedFrames.Contains(child.Name)))
        {
            frame.Get<Image>()?.Color = HexToColor(color);
            SetAllImageColor(frame, color);
        }
    }

    static Color[] Colors(params uint[] rgb) => Array.ConvertAll(rgb, Color.FromRgb);
}
