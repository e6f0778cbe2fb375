using System.Globalization;
using SkiaSharp;

namespace Tessaly.Desktop.Tests;

public class PictureTests
{
    /// <summary>Where the probe's picture lies on the screen, once its window is 800 x 640: half size, between bars.</summary>
    static readonly (int X, int Y) LargeLeft = (300, 300), LargeRight = (500, 300), SmallLeft = (222, 635), SmallRight = (228, 635);

    [LinuxFact]
    public async Task APictureInGraphicsMemoryLooksTheSameAtEverySizeAndDecodesAgainWhenItsPixelsAreWanted()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "pictures");

        // The small copy is a quarter of the picture's size or less, so it is drawn from a halving of a halving.
        await screen.WaitUntilItShows("both halves, large and small", picture =>
            IsRed(picture, LargeLeft) && IsBlue(picture, LargeRight) && IsRed(picture, SmallLeft) && IsBlue(picture, SmallRight));

        // The file is read once while it is shown, and once more for the pixel.
        Assert.Equal("1 2 True", await Output(probe));
    }

    /// <summary>
    /// Six large pictures take more graphics memory than is kept for pictures that are not drawn. The one drawn longest ago is
    /// let go of once it has not been drawn for a while, and read again when it is shown anew; the next one is still held.
    /// </summary>
    [LinuxFact]
    public async Task GraphicsMemoryLetsGoOfTheLargePicturesDrawnLongestAgo()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "quiet pictures");

        Assert.Equal("2 1", await Output(probe));
    }

    /// <summary>
    /// Once another scene has replaced the one that drew them, the pictures that it has not drawn are let go of first, however
    /// lately they were drawn before, and the first of them is read again when it is shown anew; the one that the new scene
    /// drew stays.
    /// </summary>
    [LinuxFact]
    public async Task GraphicsMemoryLetsGoOfThePicturesOfTheSceneBefore()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "pictures after a scene");

        Assert.Equal("2 1 1", await Output(probe));
    }

    /// <summary>
    /// A picture that its owner says will not be wanted for a long while, such as a loading screen's once the screen has gone,
    /// leaves graphics memory at the next sweep though little is held, and is read again when it is shown anew; the one
    /// shown after it stays.
    /// </summary>
    [LinuxFact]
    public async Task GraphicsMemoryLetsGoOfAPictureThatIsNotWantedForALongWhile()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "unwanted picture");

        Assert.Equal("2 1", await Output(probe));
    }

    /// <summary>
    /// A picture that graphics memory cannot take is drawn from its own pixels. Drawn in a second window's graphics memory, it
    /// keeps them when the second window lets go of what the first one held.
    /// </summary>
    [LinuxFact]
    public async Task APictureDrawnFromItsOwnPixelsKeepsThemWhenAnotherGraphicsMemoryLetsGoOfItsCopies()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "picture in two memories");

        Assert.Equal("True", await Output(probe));
    }

    /// <summary>
    /// A driver that compiles drawing programs in main memory is told to let go of its compiler's tables once the window has
    /// gone some ten seconds without compiling, and a picture drawn in a new way after that still shows as it should.
    /// </summary>
    [LinuxFact]
    public async Task TheDriversCompilerLetsGoOfItsTablesWhileNothingIsCompiledAndCompilesAgainAfter()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "quiet compiler");

        await screen.WaitUntilItShows("the picture tinted blue", picture => !IsRed(picture, LargeLeft) && IsBlue(picture, LargeRight));
        Assert.Equal("True", await Output(probe));
    }

    /// <summary>
    /// A piece painted in code whose size on the screen crosses a step, once its pixels have been let go, is drawn from the
    /// level it had until the new one, painted again on another thread, is ready, and from the new one after; it is painted
    /// once there, and never here.
    /// </summary>
    [LinuxFact]
    public async Task APieceWhoseSizeCrossesAStepIsDrawnFromItsOldLevelUntilTheNewOneIsPaintedElsewhere()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = await Show(screen, "steps");

        // The window's middle; and a point that the large piece covers but the small one does not.
        var (middle, beside) = ((400, 320), (400 + PictureProbe.StepsSmall, 320));
        await screen.WaitUntilItShows("the small piece from the large one's pixels", picture =>
            IsRed(picture, middle) && !IsRed(picture, beside));
        await screen.WaitUntilItShows("the small piece painted again", picture =>
            IsBlue(picture, middle) && !IsRed(picture, beside) && !IsBlue(picture, beside));

        Assert.Equal("2 False", await Output(probe));
    }

    /// <summary>
    /// A panel whose middle is one colour keeps every pixel as the whole sliced picture would give it while it fades, tinted
    /// or not, at any size and place: in graphics memory its middle is filled in that colour, which a software driver does in
    /// a fraction of the time that it smooths a picture.
    /// </summary>
    [LinuxFact]
    public async Task AFadingPanelInGraphicsMemoryLooksAsTheWholeSlicedPictureWould()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "fading panels");

        Assert.Equal("0", await Output(probe));
    }

    /// <summary>
    /// A panel whose middle's rows run from one colour to another, as in an upright gradient, comes out at most a shade off the
    /// whole sliced picture while it fades, tinted or not, at any size and place: its middle is filled row by row.
    /// </summary>
    [LinuxFact]
    public async Task AFadingPanelOfRowsInGraphicsMemoryIsAtMostAShadeOffTheWholeSlicedPicture()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "fading rows");

        Assert.InRange(int.Parse(await Output(probe), CultureInfo.InvariantCulture), 0, 1);
    }

    /// <summary>
    /// Frames of a still camera that copy what stands still from the picture kept of it, in graphics memory, are those drawn
    /// whole, pixel for pixel: the sky, the ground and the house, though a cloud drifts over the sky and a walker over the rest.
    /// </summary>
    [LinuxFact]
    public async Task FramesThatCopyWhatAStillCameraKeepsInGraphicsMemoryAreTheFramesDrawnWhole()
    {
        using var screen = await VirtualScreen.Start();
        using var probe = screen.Run("dotnet", typeof(Probe).Assembly.Location, "still camera");

        Assert.Equal("0 0 3", await Output(probe));
    }

    /// <summary>Starts the probe in a window of 800 x 640 at the corner of the screen.</summary>
    static async Task<ChildProcess> Show(VirtualScreen screen, string probe)
    {
        var shown = screen.Run("dotnet", typeof(Probe).Assembly.Location, probe);
        try
        {
            var window = await screen.WindowNamed(nameof(Probe));
            await screen.Do($"windowmove {window} 0 0 windowsize {window} 800 640");
            return shown;
        }
        catch
        {
            shown.Dispose();
            throw;
        }
    }

    static async Task<string> Output(ChildProcess probe)
    {
        var (exitCode, output, errors) = await probe.End();
        Assert.True(exitCode == 0, errors);
        return output;
    }

    static bool IsRed(SKBitmap picture, (int X, int Y) at) => picture.GetPixel(at.X, at.Y) is { Red: > 200, Blue: < 60 };

    static bool IsBlue(SKBitmap picture, (int X, int Y) at) => picture.GetPixel(at.X, at.Y) is { Blue: > 200, Red: < 60 };
}
