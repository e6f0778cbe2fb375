using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tessaly.Unicode;

namespace Tessaly.Desktop.Tests;

public class LaunchTests
{
    static readonly string Game = typeof(GameWindow).Assembly.Location;

    /// <summary>The virtual screen is too low for the whole canvas, so the window shows it at a smaller scale.</summary>
    static readonly Vector2 WindowSize = new(450, 800);

    /// <summary>The parchment of the card that says why the game cannot start.</summary>
    static readonly SKColor Parchment = new(0xf6, 0xe7, 0xc4);

    static readonly TimeSpan Retry = TimeSpan.FromSeconds(3);

    [LinuxTheory]
    [InlineData("", "^Tessaly needs a desktop to open its window on, and found no display.$")]
    [InlineData("[hosts]\nno equals sign", @"^\S+\(2\): expected .*$")]
    public async Task WhatCannotStartSaysWhyInOneLine(string settings, string complaint)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, settings);
        using var game = new ChildProcess(null, "dotnet", Game, "--settings", file);
        var (exitCode, _, errors) = await game.End();
        File.Delete(file);

        Assert.Equal(1, exitCode);
        Assert.Matches(complaint, errors);
    }

    /// <summary>With a desktop to show it on, what cannot start says why in the window too, until the player closes it.</summary>
    [LinuxFact]
    public async Task WhatCannotStartSaysWhyInTheWindowToo()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "[hosts]\nno equals sign");
        using var screen = await VirtualScreen.Start();
        using var game = screen.Run("dotnet", Game, "--data", screen.Folder, "--settings", file);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("why", picture => picture.Pixels.Distinct().Skip(100).Any());

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        File.Delete(file);
        Assert.Equal(1, exitCode);
        Assert.Matches(@"\(2\): expected", errors);
    }

    /// <summary>The local servers start while the window opens; what stops them still says why, in the window too.</summary>
    [LinuxFact]
    public async Task AServerThatCannotStartSaysWhy()
    {
        using var screen = await VirtualScreen.Start();
        File.WriteAllText(Path.Combine(screen.Folder, "sandbox"), "a file where the servers' saves belong");
        using var game = screen.Run("dotnet", Game, "--data", screen.Folder);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("why", picture => picture.Pixels.Distinct().Skip(100).Any());

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.Equal(1, exitCode);
        Assert.Contains("sandbox", errors);
    }

    /// <summary>
    /// Without the system's Unicode library, by which the servers judge every name, the start says so at once, in the window
    /// too, with the package that brings it, where a newcomer learnt it only as the servers refused the first name. The
    /// game runs where the library's files read as empty, in a namespace of its own; as this system's drivers for drawing
    /// need the library too, the window is drawn in software, as on a computer without them.
    /// </summary>
    [LinuxFact(NeedsAdministrator = true)]
    public async Task WithoutTheUnicodeLibraryTheStartNamesThePackageThatBringsIt()
    {
        const string hide = """
            for file in /lib/*/libicu* /lib/libicu* /lib64/libicu* /usr/lib/*/libicu* /usr/lib/libicu* /usr/lib64/libicu* \
                /usr/local/lib/libicu*; do
              [ -f "$file" ] && mount --bind /dev/null "$file"
            done
            exec "$0" "$@"
            """;
        using var screen = await VirtualScreen.Start();
        var withoutDrivers = new Dictionary<string, string?> { ["SDL_VIDEO_FORCE_EGL"] = "1" };
        using var game = screen.Run(
            withoutDrivers, "unshare", "--mount", "--propagation", "private", "sh", "-c", hide, "dotnet", Game, "--data", screen.Folder);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("why", picture => picture.Pixels.Contains(Parchment));

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.Equal(1, exitCode);
        Assert.Contains($"install the package {UnicodeLibraryMissingException.SystemPackage()}.", errors);
    }

    /// <summary>
    /// Content that cannot be read stops the start after the window has opened: the window says so in the player's words until
    /// it is closed, the game then ends with an error, and standard error has a plain sentence and the details after it.
    /// </summary>
    [LinuxFact]
    public async Task DamagedContentIsToldInTheWindowAndItsDetailsInTheLog()
    {
        using var screen = await VirtualScreen.Start();
        var copy = Path.Combine(screen.Folder, "game");
        CopyFolder(Path.GetDirectoryName(Game)!, copy);
        var builtIn = Directory.CreateDirectory(Path.Combine(copy, "content", "BuiltIn")).FullName;
        File.WriteAllText(Path.Combine(builtIn, "kit"), "a letter, not a bundle");
        var settings = Path.Combine(screen.Folder, "settings.ini");
        File.WriteAllText(settings, "[hosts]\ndefault = localhost");

        using var game = screen.Run(
            "dotnet", Path.Combine(copy, Path.GetFileName(Game)), "--data", Path.Combine(screen.Folder, "data"), "--settings", settings);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("the card that says why", picture => picture.Pixels.Contains(Parchment));

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.Equal(1, exitCode);
        Assert.Contains("The game's own files are damaged or missing.", errors);
        Assert.Contains("[Error]", errors);
        Assert.Contains(nameof(InvalidDataException), errors);
        Assert.DoesNotContain("Unhandled exception", errors);
    }

    /// <summary>Damaged saves of the local servers are set aside, and the game starts on fresh ones and says so.</summary>
    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public async Task DamagedSavesAreSetAsideAndTheGameStartsAfresh()
    {
        using var screen = await VirtualScreen.Start();
        var saves = Directory.CreateDirectory(Path.Combine(screen.Folder, "sandbox")).FullName;
        File.WriteAllText(Path.Combine(saves, "players.db"), "a letter, not a database");
        using var game = screen.Run("dotnet", Game, "--data", screen.Folder);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("the first scene", picture => picture.Pixels.Distinct().Skip(100).Any());

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.Equal(0, exitCode);
        Assert.Contains("players.db.damaged", errors);
        Assert.Equal("a letter, not a database", File.ReadAllText(Path.Combine(saves, "players.db.damaged")));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(saves, "players.db")));
    }

    [LinuxTheory]
    [InlineData("sandbox")]
    [InlineData("veteran/sandbox", "--veteran")]
    public async Task TheGameOpensItsWindowOverItsOwnServersAndEndsCleanly(string serverFolder, params string[] options)
    {
        using var screen = await VirtualScreen.Start();
        using var game = screen.Run("dotnet", [Game, "--data", screen.Folder, .. options]);
        await screen.WindowNamed("Tessaly");
        await screen.WaitUntilItShows("the first scene", picture => picture.Pixels.Distinct().Skip(100).Any());

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.DoesNotContain("[Error]", errors);
        Assert.Equal(0, exitCode);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(screen.Folder, serverFolder)));
    }

    /// <summary>
    /// A start notes what it compiled by the time the title screen is up, so that a game ended right there, as a crash would
    /// end it, still leaves the notes to the next start, which compiles from them and notes itself afresh.
    /// </summary>
    [LinuxFact]
    public async Task AStartLeavesTheNextTheNotesOfWhatItCompiled()
    {
        using var screen = await VirtualScreen.Start();
        var notes = new FileInfo(Path.Combine(screen.Folder, "start.methods"));
        var written = DateTime.MinValue;
        for (var start = 0; start < 2; start++)
        {
            await StartToTheTitle(screen);
            notes.Refresh();
            Assert.True(notes.Exists && notes.Length > 0, "The start left no notes.");
            Assert.True(notes.LastWriteTimeUtc > written, "The start did not note itself afresh.");
            written = notes.LastWriteTimeUtc;
        }
    }

    /// <summary>
    /// Notes that a start wrote whole are kept for the next. Notes damaged since, which the runtime could not read without
    /// ending the game, are left out, and the start notes itself afresh; while another copy of the game notes its start in the same folder, a start leaves the notes
    /// to it.
    /// </summary>
    [LinuxFact]
    public async Task DamagedNotesOrAnotherCopyNotingItsStartNeverStopTheGame()
    {
        using var screen = await VirtualScreen.Start();
        var notes = Path.Combine(screen.Folder, "start.methods");
        await StartToTheTitle(screen);

        // Whole notes are kept and written over where they lie, so a file opened before shows what the next start wrote.
        using (var kept = new FileStream(notes, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            await StartToTheTitle(screen);
            var seen = new byte[kept.Length];
            kept.ReadExactly(seen);
            Assert.Equal(File.ReadAllBytes(notes), seen);
        }

        var written = File.ReadAllBytes(notes);

        // One letter of the culture of the assembly loaded last changed, as a bad sector might change it.
        var culture = "neutral"u8.ToArray();
        var at = written.AsSpan().LastIndexOf(culture);
        Assert.True(at >= 0, "The notes name no assembly.");
        var damaged = written.ToArray();
        damaged[at + 5] = 0xD5;
        File.WriteAllBytes(notes, damaged);
        await StartToTheTitle(screen);
        Assert.NotEqual(damaged, File.ReadAllBytes(notes));

        var before = File.GetLastWriteTimeUtc(notes);
        using (new FileStream(Path.Combine(screen.Folder, "start.check"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            await StartToTheTitle(screen);
        Assert.Equal(before, File.GetLastWriteTimeUtc(notes));
    }

    /// <summary>
    /// A first start speaks the language of the money of the desktop's locale, where the edition offers it: Simplified Chinese
    /// on a mainland desktop, Traditional on a Taiwanese one and English on an American one.
    /// </summary>
    [LinuxTheory]
    [InlineData("zh_CN.UTF-8", "zh-CH")]
    [InlineData("zh_TW.UTF-8", "zh-TW")]
    [InlineData("en_US.UTF-8", "en")]
    public async Task AFirstStartSpeaksTheLanguageOfTheDesktopsLocale(string locale, string chosen)
    {
        using var screen = await VirtualScreen.Start();
        var environment = new Dictionary<string, string?>
        {
            ["LC_ALL"] = locale,
            ["LC_MONETARY"] = locale,
            ["LANG"] = locale,
            ["LANGUAGE"] = locale.Split('.')[0],
        };
        using (var game = screen.Run(environment, "dotnet", Game, "--data", screen.Folder, "--developer"))
        {
            await Expect(game, "Account.Init is shown.", "the title screen");
            game.AskToEnd();
            await game.End();
        }

        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(screen.Folder, "preferences.json")));
        Assert.Equal(chosen, (string?)preferences?["TessalyLanguageKey"]);
    }

    static async Task StartToTheTitle(VirtualScreen screen)
    {
        using var game = screen.Run("dotnet", Game, "--data", screen.Folder, "--developer");
        await Expect(game, "Account.Init is shown.", "the title screen");
        game.Kill();
        await game.End();
    }

    /// <summary>Goes the way a new player goes, by the mouse, and knows each screen by the line that the developer's log gives.</summary>
    [LinuxFact]
    public async Task ANewPlayerGoesByMouseFromTheTitleScreenIntoTheFirstFight()
    {
        using var screen = await VirtualScreen.Start();
        using var game = screen.Run("dotnet", Game, "--data", screen.Folder, "--developer");
        var window = await screen.WindowNamed("Tessaly");
        await screen.Do($"windowmove --sync {window} 0 0 windowsize --sync {window} {WindowSize.X} {WindowSize.Y}");
        await Expect(game, "Account.Init is shown.", "the title screen");

        // A screen takes clicks a few frames after it is shown, and a fresh window draws its first frames slowly, so a
        // click that came too early is made again. Each point is one where a second click does nothing on the next screen.
        await ClickUntil(screen, game, new(430, 1110), "Account.Start is shown.", "the guest's zone");
        await ClickUntil(screen, game, new(360, 996), "The scene scene_open is open.", "the tale");
        await ClickUntil(screen, game, new(615, 50), "The scene Scene_pick_new is open.", "the heroes");
        await ClickUntil(screen, game, new(255, 1160), "is chosen.", "the second hero");
        await ClickUntil(screen, game, new(536, 1160), "The scene Scene_Fight_1 is open.", "the fight");
        await screen.WaitUntilItShows("the fight", picture => picture.Pixels.Distinct().Skip(100).Any());

        game.AskToEnd();
        var (exitCode, _, errors) = await game.End();
        Assert.DoesNotContain("[Error]", errors);
        Assert.Equal(0, exitCode);
    }

    /// <summary>Clicks a point of the 720 x 1280 canvas until the game prints the line, or until patience runs out.</summary>
    static async Task ClickUntil(VirtualScreen screen, ChildProcess game, Vector2 point, string line, string what)
    {
        var place = point * WindowSize.X / 720;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < ChildProcess.Patience;)
        {
            await screen.Do($"mousemove {(int)place.X} {(int)place.Y} click 1");
            if (await game.WaitForError(line, Retry) is not null)
                return;
        }

        Assert.Fail($"A click at {point} never led to {what}.");
    }

    static async Task Expect(ChildProcess game, string line, string what) =>
        Assert.True(await game.WaitForError(line, ChildProcess.Patience) is not null, $"The game never showed {what}.");

    static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
