using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Bundles;

/// <summary>
/// Fetches a bundle file from an http, https or file address in the background. Poll it, or wait for it in a routine.
/// </summary>
public sealed class BundleTransfer : IWaitable, IDisposable
{
    const int LargestFile = 512 << 20;

    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    readonly CancellationTokenSource cancel = new();
    volatile int received;
    volatile int expected;
    byte[] bytes = [];

    // A file on disk that was found intact, open at its start; a bundle read from it takes it over.
    FileStream? file;
    Bundle? bundle;

    BundleTransfer(string address, BundleHash? hash)
    {
        Address = address;
        var cache = BundleCache.Folder;
        var ticket = OutsideWork.Begin($"bundle {address}");
        _ = Task.Run(async () =>
        {
            using (ticket)
            {
                var (bytes, file, error) = await TryFetch(hash, cache);
                MainThread.Post(() => Finish(bytes, file, error));
            }
        });
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>None unless the transfer has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>
    /// The whole file; none while under way or after an error, or once a bundle has been read from a file on disk. Such a
    /// file is read anew each time it is asked for, as a bundle keeps only its list in memory.
    /// </summary>
    public byte[] Bytes => file is { } open ? ReadAll(open) : bytes;

    public int BytesReceived => received;

    public float Progress => IsDone && Error is null ? 1 : expected > 0 ? Math.Min(1f, (float)received / expected) : 0;

    /// <summary>Opens the file when first asked; none while under way, after an error, or when the file is no bundle.</summary>
    public Bundle? Bundle
    {
        get
        {
            try
            {
                if (bundle is null && file is { } open)
                {
                    file = null;
                    return bundle = Bundle.Open(open);
                }

                return bytes.Length == 0 ? bundle : bundle ??= Bundle.Open(bytes);
            }
            catch (InvalidDataException)
            {
                return null;
            }
        }
    }

    /// <summary>Fetches the file whatever it holds, past the cache.</summary>
    public static BundleTransfer Start(string address) => new(address, null);

    /// <summary>Takes the file from the cache, or else fetches and caches it. A file with another hash is an error.</summary>
    public static BundleTransfer Start(string address, BundleHash hash) => new(address, hash);

    /// <summary>Gives up a running transfer and lets go of the file. An opened bundle stays loaded.</summary>
    public void Dispose()
    {
        cancel.Cancel();
        Finish([], null, Error ?? (IsDone ? null : "Cancelled"));
        bytes = [];
        file?.Dispose();
        file = null;
    }

    void Finish(byte[] fetched, FileStream? opened, string? error)
    {
        if (IsDone)
        {
            opened?.Dispose();
            return;
        }

        (bytes, file, Error, IsDone) = (fetched, opened, error, true);
    }

    static byte[] ReadAll(FileStream file)
    {
        var all = new byte[file.Length];
        for (var done = 0; done < all.Length;)
        {
            var count = RandomAccess.Read(file.SafeFileHandle, all.AsSpan(done), done);
            if (count == 0)
                throw new IOException("The file has become shorter.");
            done += count;
        }

        return all;
    }

    async Task<(byte[] Bytes, FileStream? File, string? Error)> TryFetch(BundleHash? hash, string? cache)
    {
        try
        {
            var (bytes, file) = hash is { } wanted ? await FetchVersion(wanted, cache) : await Fetch();
            return (bytes, file, null);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UnauthorizedAccessException)
        {
            return ([], null, error.Message);
        }
        catch (OperationCanceledException)
        {
            return ([], null, "The server did not answer in time.");
        }
    }

    /// <summary>
    /// A file on disk is read from where it lies, the cache's copy or else the package's, and only a download is held in memory
    /// until it is in the cache.
    /// </summary>
    async Task<(byte[] Bytes, FileStream? File)> FetchVersion(BundleHash hash, string? cache)
    {
        if (cache is not null && BundleCache.Open(cache, hash) is { } cached)
            return ([], cached);

        var (bytes, file) = await Fetch();
        try
        {
            if ((file is null ? BundleHash.Of(bytes) : BundleHash.Of(file)) != hash)
                throw new IOException("The file does not match its hash.");

            if (file is not null)
            {
                file.Position = 0;
                if (cache is not null)
                    BundleCache.Store(cache, hash, file);
                return ([], file);
            }

            if (cache is null)
                return (bytes, null);

            BundleCache.Store(cache, hash, bytes);
            return BundleCache.Open(cache, hash) is { } stored ? ([], stored) : (bytes, null);
        }
        catch
        {
            file?.Dispose();
            throw;
        }
    }

    async Task<(byte[] Bytes, FileStream? File)> Fetch()
    {
        if (Uri.TryCreate(Address, UriKind.Absolute, out var file) && file.IsFile && LocalPath(file) is { } path)
            return ([], BundleFile.Open(path));

        var address = Http.ParseAddress(Address) ?? throw new IOException("Not a web or file address.");
        cancel.CancelAfter(LongestSilence);
        using var response = await Http.Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        if (!response.IsSuccessStatusCode)
            throw new IOException($"{(int)response.StatusCode} {response.ReasonPhrase}");

        expected = (int)Math.Min(response.Content.Headers.ContentLength ?? 0, LargestFile);
        await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
        return (await Receive(body), null);
    }

    // "file:///" before a path that starts with a slash reads as a network share, which it is not.
    string? LocalPath(Uri file) =>
        !file.IsUnc ? file.LocalPath
        : Address.StartsWith("file:////", StringComparison.Ordinal)
            && !OperatingSystem.IsWindows() ? $"/{Uri.UnescapeDataString(Address[9..])}"
        : null;

    async Task<byte[]> Receive(Stream body)
    {
        using var file = new MemoryStream();
        var block = new byte[1 << 16];
        while (await body.ReadAsync(block, cancel.Token) is > 0 and var count)
        {
            if (file.Length + count > LargestFile)
                throw new IOException("The file is too large.");

            file.Write(block, 0, count);
            received += count;
            cancel.CancelAfter(LongestSilence);
        }

        return file.ToArray();
    }
}
