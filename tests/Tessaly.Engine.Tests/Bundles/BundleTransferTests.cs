/*
 * Checks how a bundle is fetched by address and hash, kept on disk and read back. The constructor
 * starts the engine on a temporary folder and writes one small bundle, whose hash is the one that
 * Fetch asks for. Tests pair Serve, a local server for a single reply, with an address where
 * nothing is expected to listen, so a success there shows that the bytes came from the cache.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;

namespace Tessaly.Engine.Tests.Bundles;

public sealed class BundleTransferTests : EngineTest
{
    const string DeadAddress = "http://127.0.0.1:1/town/ui";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly byte[] file;
    readonly BundleHash hash;

    public BundleTransferTests()
    {
        App.Start(folder);
        var bundle = new Bundle("town/ui");
        bundle.TryAdd(TextAsset.Kind, "Greeting", () => "hello"u8.ToArray());
        file = BundleFile.Write(bundle);
        hash = BundleHash.Of(file);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_download_is_cached_and_a_damaged_copy_is_fetched_again()
    {
        var first = Fetch(Serve("200 OK", file));
        Assert.Equal(("hello", 1f), (first.Bundle?.Load<TextAsset>("greeting")?.Text, first.Progress));
        Assert.Equal(file, Fetch(DeadAddress).Bytes);

        // One byte short, the copy can no longer match the hash. Single also requires that the
        // download left exactly one file.
        File.WriteAllBytes(Directory.GetFiles(Path.Combine(folder, "bundles")).Single(), file[..^1]);

        Assert.NotNull(Fetch(DeadAddress).Error);
        Assert.False(BundleCache.Contains(hash));
        Assert.Equal(file, Fetch(Serve("200 OK", file)).Bytes);
    }

    [Fact]
    public void A_bundle_read_from_the_cache_reads_its_assets_from_the_copy_that_was_checked()
    {
        Fetch(Serve("200 OK", file));
        var cached = Fetch(DeadAddress);

        var other = new Bundle("town/ui");
        other.TryAdd(TextAsset.Kind, "Greeting", () => "changed"u8.ToArray());
        SafeFile.Write(Directory.GetFiles(Path.Combine(folder, "bundles")).Single(), BundleFile.Write(other));

        // The bytes are compared before the bundle is used, since the transfer has none left after
        // the load.
        Assert.Equal(file, cached.Bytes);
        Assert.Equal("hello", cached.Bundle?.Load<TextAsset>("greeting")?.Text);
        Assert.Empty(cached.Bytes);
    }

    /// <summary>
    /// The second case promises just the shortened length, so the reply looks complete and only its
    /// content gives it away. The third promises nine bytes more than it sends, then closes.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", 0, 0)]
    [InlineData("200 OK", 9, 0)]
    [InlineData("200 OK", 9, 9)]
    public void A_refused_altered_or_cut_download_fails_and_leaves_no_cache(string status, int dropped, int promisedBeyond)
    {
        var transfer = Fetch(Serve(status, file[..^dropped], promisedBeyond));

        Assert.NotNull(transfer.Error);
        Assert.Null(transfer.Bundle);
        Assert.Equal(0, BundleCache.SpaceOccupied);
    }

    [Fact]
    public void A_copy_from_the_package_also_serves_for_the_content_server()
    {
        var path = Path.Combine(folder, "a b");
        File.WriteAllBytes(path, file);

        Assert.Null(Fetch($"file:///{path}").Error);
        Assert.Equal("town/ui", Fetch(DeadAddress).Bundle?.Name);
    }

    /// <summary>
    /// Listening starts before the address is returned, so a client may connect before the task
    /// accepts it. Only one connection is answered; another download needs another call.
    /// </summary>
    static string Serve(string status, byte[] body, int promisedBeyond = 0)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var server = listener;
            using var client = await server.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length + promisedBeyond}\r\nConnection: close\r\n\r\n";
            await client.SendAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray());
        });
        return $"http://{listener.LocalEndpoint}/town/ui";
    }

    /// <summary>
    /// The transfer is expected to be done only after a step that follows the background work. A
    /// failed fetch also counts as done, so callers check Error themselves.
    /// </summary>
    BundleTransfer Fetch(string address)
    {
        var transfer = BundleTransfer.Start(address, hash);
        Assert.True(OutsideWork.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Step();
        Assert.True(transfer.IsDone);
        return transfer;
    }
}
