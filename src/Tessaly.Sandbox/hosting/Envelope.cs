using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>Opens the envelopes of requests, with a pair of keys that is drawn anew for each run.</summary>
sealed class Envelope
{
    readonly string digest;

    public Envelope() => digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Token + PublicKey)));

    public string Token { get; } = RandomNumberGenerator.GetString("0123456789", 6);

    public string PublicKey { get; } = RandomNumberGenerator.GetHexString(6);

    /// <exception cref="FormatException">The body is no envelope, or was wrapped with other keys.</exception>
    public (Request Request, bool IsWrapped) Open(byte[] body)
    {
        if (JsonNode.Parse(body) is not JsonObject envelope || envelope["A"] is not { } a || envelope["P"] is not { } p)
        {
            throw new FormatException("The request is no envelope.");
        }

        // A plain command has a point in it, which Base64 never has.
        var isWrapped = !a.ToString().Contains('.');
        var (command, parameters) = isWrapped ? (Unwrap(a), Unwrap(p)) : (a.ToString(), p.ToString());
        var (named, twice) = Read(parameters);
        return (new Request(command, named) { GivenTwice = twice }, isWrapped);
    }

    /// <summary>The parameters as named, the last value of a name that comes twice kept, and the names that did.</summary>
    static (JsonObject Parameters, HashSet<string> Twice) Read(string text)
    {
        var (parameters, twice) = (new JsonObject(), new HashSet<string>());
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            return (parameters, twice);
        }

        foreach (var parameter in document.RootElement.EnumerateObject())
        {
            if (parameters.ContainsKey(parameter.Name))
            {
                twice.Add(parameter.Name);
            }

            parameters[parameter.Name] = JsonNode.Parse(parameter.Value.GetRawText());
        }

        return (parameters, twice);
    }

    string Unwrap(JsonNode wrapped)
    {
        var text = Decode(wrapped.ToString());
        return text.StartsWith(digest, StringComparison.Ordinal)
            ? Decode(text[digest.Length..])
            : throw new FormatException("The request was wrapped with other keys.");
    }

    static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
