namespace Tessaly.Desktop.Tests;

public class LaunchTests
{
    static readonly string Game = typeof(GameWindow).Assembly.Location;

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
}
