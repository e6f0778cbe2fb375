namespace Tessaly.Sandbox;

/// <summary>The update endpoint, and the static files of the content that it points to.</summary>
public sealed class ContentServer : Handler
{
    const string Root = "/content/";
    const string ServedFolder = "Served";

    ContentDesk Desk => World.Memory<ContentDesk>();

    [WebPath("/cdn/GG.php")]
    string ContentAddress() => Desk.EndpointAnswer ?? World.WebAddress + Root;

    [WebPath(Root)]
    FileInfo? File()
    {
        if (World.Options.ContentFolder is not { } content || !Request.Name.StartsWith(Root, StringComparison.Ordinal))
            return null;

        var name = Request.Name[Root.Length..];
        if (name.Contains('\0', StringComparison.Ordinal))
            return null;

        Desk.Asked.Add(name);
        var folder = Path.GetFullPath(Path.Combine(content, ServedFolder)) + Path.DirectorySeparatorChar;
        var file = new FileInfo(folder + name);
        return file.FullName.StartsWith(folder, StringComparison.Ordinal) ? file : null;
    }
}

/// <summary>Where an operator, or a test, watches and steers the content server.</summary>
public sealed class ContentDesk
{
    // Far more files than an update of the game fetches, and each name far longer than any of theirs: a web client that asks
    // for files without end is kept to them.
    const int FilesKept = 10_000, LongestName = 1_000;

    /// <summary>The newest files that were asked for, in order, each with its platform's folder.</summary>
    public RecentLines Asked { get; } = new(FilesKept, LongestName);

    /// <summary>Answered in place of the content's address: another one, or "H*" and the page of a newer client.</summary>
    public string? EndpointAnswer { get; set; }
}
