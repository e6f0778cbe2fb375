using SkiaSharp;
using Tessaly.Engine.Animation;
using Tessaly.Engine.Drawing;

namespace Tessaly.ContentBuild;

/// <summary>A square picture of a rig at rest. <paramref name="Phase"/> 0 is the rig as it is named.</summary>
sealed record Portrait(string Name, string Subject, int Phase, Markup Element, Markup Sheet)
{
    /// <summary>Raise it when the same rig comes out differently, so that cached pictures are drawn again.</summary>
    public const int Version = 1;

    const int Density = 2;

    /// <summary>The screen, in picture pixels around the figure's feet.</summary>
    static readonly SKRect Room = SKRect.Inflate(SKRect.Empty, Screen.Width * Density / 2f, Screen.Height * Density / 2f);

    /// <summary>The variant of the cut-outs to show, such as a happy face.</summary>
    string? Variant { get; init; }

    public int Line => Element.Origin.Line;

    /// <summary>With "phases" a subject also gets a picture for each, and its bare name shows the first.</summary>
    public static IEnumerable<Portrait> AllIn(Markup sheet) =>
        from element in sheet.Children
        from subject in element.Get<string[]>("of")
        let phases = element.Get("phases", 0)
        from phase in Enumerable.Range(0, phases + 1)
        let plain = phase == 0
            ? new Portrait(element.Get("name", subject), subject, element.Get("phase", Math.Min(phases, 1)), element, sheet)
            : new Portrait($"{subject}_{phase}", subject, phase, element, sheet)
        from portrait in sheet.Get<string[]>("faces", []).Select(plain.WithFace).Prepend(plain)
        select portrait;

    public byte[] Draw()
    {
        using var picture = Record();
        var size = Sheet.Get<float>("size");
        var frame = FrameOf(picture);
        using var bitmap = SvgRasterizer.Draw(picture, SKRect.Empty, frame, size * Density / frame.Width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return SpriteKind.Pack(new(new(size), new(0.5f), default, Sprite.DefaultPixelsPerUnit), png.AsSpan());
    }

    /// <summary>"h:happy" is the picture "Name_h", with the variant "happy".</summary>
    Portrait WithFace(string face) => face.Split(':') is [var suffix, var variant]
        ? this with { Name = $"{Name}_{suffix}", Variant = variant }
        : throw Sheet.Error($"The face \"{face}\" is not written suffix:variant.");

    SKPicture Record()
    {
        var studio = new SceneObject("Studio");
        try
        {
            var camera = new SceneObject("Camera", studio) { Position = new(0, 0, -10) }
                .Add(new Camera { Size = Screen.Height / 2, Clear = CameraClear.Nothing });
            Dress(studio.Add(new RigRenderer { PixelsPerUnit = 1 }));
            using var recorder = new SKPictureRecorder();
            FrameDrawer.Draw(recorder.BeginRecording(Room), Room, camera);
            return recorder.EndRecording();
        }
        finally
        {
            studio.DestroyNow();
        }
    }

    /// <summary>A phase is a rig of its own, or else a skin of the subject.</summary>
    void Dress(RigRenderer figure)
    {
        var look = Phase == 0 ? Subject : $"{Subject}_{Phase}";
        figure.Rig = Package.Find<Rig>(look) ?? Package.Find<Rig>(Subject) ?? throw Element.Error($"There is no rig \"{look}\".");
        (figure.Skin, figure.Variant) = (look, Variant);
        var shown = Element.Get<string[]>("slots", [""]);
        foreach (var slot in figure.Slots.Where(slot => !shown.Any(slot.Name.EndsWith)))
            slot.Attachment = null;
    }

    SKRect FrameOf(SKPicture picture)
    {
        if ((Element.Find("frame") ?? Sheet.Find("frame"))?.As<Rect>() is { } given)
            return SKRect.Create(given.X * Density, given.Y * Density, given.Width * Density, given.Height * Density);

        var room = SKRect.Inflate(SKRect.Empty, Room.Right, Room.Right);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(room.Size)).DrawPicture(picture, -room.Left, -room.Top);
        using var shifted = recorder.EndRecording();
        var drawn = SvgRasterizer.Extent(shifted, room) ?? throw Element.Error($"\"{Name}\" shows nothing.");
        var side = Math.Max(drawn.Width, drawn.Height);
        return SKRect.Inflate(drawn, (side - drawn.Width) / 2, (side - drawn.Height) / 2);
    }
}
