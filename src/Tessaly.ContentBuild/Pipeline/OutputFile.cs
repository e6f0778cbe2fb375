namespace Tessaly.ContentBuild;

/// <summary>Writes the build's files so that a running game never reads half of one, and unchanged ones stay untouched.</summary>
public static class OutputFile
{
    public static void Write(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        new FileInfo(path).Directory?.Create();
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
