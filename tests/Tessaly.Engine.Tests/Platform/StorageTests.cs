/*
 * Checks that preferences and secrets outlast a restart, and that damaged or abandoned files do no
 * harm. Every test gets a fresh folder, deleted at its end. Restart stands for a new run of the
 * game: it drops the state in memory and starts again on the same folder, so what is read
 * afterwards comes from disk.
 */
using System.Text;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Tests.Platform;

public sealed class StorageTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory("tessaly-").FullName;

    public StorageTests() => App.Start(folder);

    /// <summary>
    /// The engine is torn down first, while its folder still exists.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void PreferencesOfAFinishedFrameSurviveACrash()
    {
        Preferences.SetInt("quality", 2);
        Preferences.SetString("name", "剑士 \"a\"");
        Preferences.SetString("gone", "x");
        Preferences.Delete("gone");
        // Finishing the frame is what saves the changes; the test asks for no save of its own.
        Step();

        Restart();

        Assert.Equal(2, Preferences.GetInt("quality"));
        Assert.Equal("剑士 \"a\"", Preferences.GetString("name"));
        // The name is stored as text, so reading it as a number gives the fallback.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.False(Preferences.Has("gone"));
    }

    /// <summary>
    /// JSON cut short, JSON that is valid but holds no object, and an empty file; then a store too
    /// short for its parts, and one long enough whose content does not check out.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "{\"quality\": \"2")]
    [InlineData("preferences.json", "null")]
    [InlineData("preferences.json", "")]
    [InlineData("protected.bin", "short")]
    [InlineData("protected.bin", "long enough to hold a nonce, a tag and a body")]
    public void ADamagedFileIsSetAsideAndTheGameStarts(string name, string content)
    {
        ProtectedStore.Set("key", "old");
        var path = Path.Combine(folder, name);
        File.WriteAllText(path, content);

        // This start meets the damage. The second one below shows that new values can be written
        // and read again after it.
        Restart();
        Preferences.SetInt("quality", 1);
        ProtectedStore.Set("key", "new");
        Step();
        Restart();

        // The damaged content is kept unchanged under a new name, so it is not lost.
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
        Assert.Equal((1, "new"), (Preferences.GetInt("quality"), ProtectedStore.Get("key")));
    }

    [Fact]
    public void DraftsThatAKilledRunLeftAreSweptAtTheNextStart()
    {
        var cache = Directory.CreateDirectory(Path.Combine(folder, "bundles")).FullName;
        string[] abandoned = [Draft(folder, "preferences.json"), Draft(cache, "3f2a9c")];
        // Each is spared for its own reason: the first is a true draft but young, and the other
        // two are old but lack the unique part that marks a draft.
        string[] kept = [Draft(folder, "protected.bin"), Path.Combine(folder, "notes.tmp"), Path.Combine(cache, "3f2a9c.tmp")];
        foreach (var file in abandoned.Concat(kept))
            File.WriteAllText(file, "half");

        // The young draft may belong to another copy of the game that is writing it now.
        var longAgo = TimeProvider.System.GetUtcNow().UtcDateTime.AddMinutes(-5);
        // Skips the first kept file, which keeps the time it was just written.
        foreach (var file in abandoned.Concat(kept.Skip(1)))
            File.SetLastWriteTimeUtc(file, longAgo);

        Restart();

        Assert.All(abandoned, file => Assert.False(File.Exists(file), file));
        Assert.All(kept, file => Assert.True(File.Exists(file), file));

        // A draft is named after its target, then 32 hex digits, then "tmp".
        static string Draft(string folder, string name) => Path.Combine(folder, $"{name}.{Guid.NewGuid():N}.tmp");
    }

    [Fact]
    public void SecretsAreUnreadableOnDiskAndPrivateToTheirOwner()
    {
        ProtectedStore.Set("GamePassword", "open sesame");
        // No frame is stepped before this, so a secret must not depend on the end of a frame to be
        // saved.
        Restart();

        Assert.Equal("open sesame", ProtectedStore.Get("GamePassword"));
        foreach (var file in Directory.GetFiles(folder))
        {
            // Latin1 turns each byte into one character, so plain text would be found even within
            // binary data.
            Assert.DoesNotContain("sesame", Encoding.Latin1.GetString(File.ReadAllBytes(file)));
            // File modes of this kind do not exist on Windows, where the call would throw.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    void Restart()
    {
        Runtime.Reset();
        App.Start(folder);
    }
}
