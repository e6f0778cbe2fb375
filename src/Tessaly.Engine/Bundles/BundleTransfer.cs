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
                var (bytes, error) = await TryFetch(hash, cache);
                MainThread.Post(() => Finish(bytes, error));
            }
        });
    }

    public string Address { get; }

    public bool IsDone { get; private set; }

    /// <summary>None unless the transfer has failed.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public int BytesReceived => received;

    public float Progress => IsDone && Error is null ? 1 : expected > 0 ? Math.Min(1f, (float)received / expected) : 0;

    /// <summary>Opens the file when first asked; none while under way, after an error, or when the file is no bundle.</summary>
    public Bundle? Bundle
    {
        get
        {
            try
            {
                return Bytes.Length == 0 ? bundle : bundle ??= Bundle.Open(Bytes);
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

    /// <summary>Gives up a running transfer and lets go of the bytes. An opened bundle stays loaded.</summary>
    public void Dispose()
    {
        cancel.Cancel();
        Finish([], Error ?? (IsDone ? null : "Cancelled"));
        Bytes = [];
    }

    void Finish(byte[] bytes, string? error)
    {
        if (!IsDone)
            (Bytes, Error, IsDone) = (bytes, error, true);
    }

    async Task<(byte[] Bytes, string? Error)> TryFetch(BundleHash? hash, string? cache)
    {
        try
        {
            return (hash is { } wanted ? await FetchVersion(wanted, cache) : await Fetch(), null);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UnauthorizedAccessException)
        {
            return ([], error.Message);
        }
        catch (OperationCanceledException)
        {
            return ([], "The server did not answer in time.");
        }
    }

    async Task<byte[]> FetchVersion(BundleHash hash, string? cache)
    {
        if (cache is not null && BundleCache.Read(cache, hash) is { } cached)
            return cached;

        var bytes = await Fetch();
        if (BundleHash.Of(bytes) != hash)
            throw new IOException("The file does not match its hash.");

        if (cache is not null)
            BundleCache.Store(cache, hash, bytes);

        return bytes;
    }

    async Task<byte[]> Fetch()
    {
        if (Uri.TryCreate(Address, UriKind.Absolute, out var file) && file.IsFile && LocalPath(file) is { } path)
            return await File.ReadAllBytesAsync(path, cancel.Token);

        var address = Http.ParseAddress(Address) ?? throw new IOException("Not a web or file address.");
        cancel.CancelAfter(LongestSilence);
        using var response = await Http.Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
        if (!response.IsSuccessStatusCode)
            throw new IOException($"{(int)response.StatusCode} {response.ReasonPhrase}");

        expected = (int)Math.Min(response.Content.Headers.ContentLength ?? 0, LargestFile);
        await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
        return await Receive(body);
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
