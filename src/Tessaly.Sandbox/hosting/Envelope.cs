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
        // However deep a frame nests, it is read without recursion, and only the envelope's own fields are taken from it.
        using var frame = JsonDocument.Parse(body, new JsonDocumentOptions { MaxDepth = Math.Max(body.Length, 64) });
        if (frame.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException("The request is no envelope.");
        }

        var (a, p) = ((JsonElement?)null, (JsonElement?)null);
        var named = new HashSet<string>();
        foreach (var field in frame.RootElement.EnumerateObject())
        {
            if (!named.Add(field.Name))
            {
                throw new FormatException("The envelope names one field twice.");
            }

            (a, p) = field.Name switch { "A" => (field.Value, p), "P" => (a, field.Value), _ => (a, p) };
        }

        if (a is not { } command || p is not { } carried)
        {
            throw new FormatException("The request is no envelope.");
        }

        // A plain command has a point in it, which Base64 never has.
        var name = Text(command);
        var isWrapped = !name.Contains('.');
        var (called, parameters) = isWrapped ? (Unwrap(name), Unwrap(Text(carried))) : (name, Text(carried));
        return (Read(called, parameters), isWrapped);
    }

    /// <summary>
    /// The request, its parameters as named, the last value of a name that comes twice kept, and the names that did. Parameters
    /// nested deeper than the game ever writes them refuse the request, which then keeps only its plain values, such as its
    /// signature, by which the refusal is answered.
    /// </summary>
    static Request Read(string command, string text)
    {
        var (parameters, twice) = (new JsonObject(), new HashSet<string>());
        var isTooDeep = Nesting(text) > Bounds.DeepestNesting;
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = isTooDeep ? text.Length : 0 });
        if (document.RootElement.ValueKind == JsonValueKind.Object)
        {
            foreach (var parameter in document.RootElement.EnumerateObject())
            {
                if (isTooDeep && parameter.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                {
                    continue;
                }

                if (parameters.ContainsKey(parameter.Name))
                {
                    twice.Add(parameter.Name);
                }

                parameters[parameter.Name] = JsonNode.Parse(parameter.Value.GetRawText());
            }
        }

        return new Request(command, parameters) { GivenTwice = twice, Unreadable = isTooDeep ? new Refusal(Bound.TooMuch) : null };
    }

    /// <summary>How deep the objects and lists of a JSON text nest, counted without reading it.</summary>
    static int Nesting(string json)
    {
        var (depth, deepest, inText, escaped) = (0, 0, false, false);
        foreach (var letter in json)
        {
            if (inText)
            {
                (escaped, inText) = (!escaped && letter == '\\', escaped || letter != '"');
                continue;
            }

            switch (letter)
            {
                case '"':
                    inText = true;
                    break;
                case '{' or '[':
                    deepest = Math.Max(deepest, ++depth);
                    break;
                case '}' or ']':
                    depth--;
                    break;
            }
        }

        return deepest;
    }

    static string Text(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();

    string Unwrap(string wrapped)
    {
        var text = Decode(wrapped);
        return text.StartsWith(digest, StringComparison.Ordinal)
            ? Decode(text[digest.Length..])
            : throw new FormatException("The request was wrapped with other keys.");
    }

    static string Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));
}
