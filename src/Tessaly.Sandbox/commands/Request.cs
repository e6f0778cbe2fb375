using System.Reflection;
using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>The command or web request being carried out.</summary>
/// <param name="name">The command, the account service's method, or the path of the web address.</param>
public sealed class Request(string name, JsonObject parameters)
{
    // What each parameter may carry, once the request has been held to the bounds of its command; until then, for the empty
    // request between commands and for the servers' own, anything.
    Func<string, Bound?>? boundOf;

    /// <summary>The answer to a request that lacks a parameter that its command needs.</summary>
    public const string Incomplete = "That request is incomplete.";

    /// <summary>The answer to a request that gives a parameter of its command twice, which may mean either value.</summary>
    public const string Ambiguous = "That request gives one value twice.";

    public string Name => name;

    /// <summary>The parameters, once held to their bounds only those that the command declares.</summary>
    public JsonObject Parameters => parameters;

    public Reply Reply { get; } = new(Languages.Parse(parameters["lang"]?.ToString() ?? ""));

    /// <summary>The login that the request proved, if any.</summary>
    public Session? Session { get; internal set; }

    /// <summary>The player whose request this is, whose pace its pushes to others count against; 0 for none.</summary>
    public int Sender { get; internal set; }

    /// <summary>
    /// The web client that sends the request, by the mark that the web server gave it; empty for one that keeps no mark, and
    /// for requests on the game's own links.
    /// </summary>
    public string Client { get; init; } = "";

    /// <summary>The parameters that the request gives more than once; <see cref="Parameters"/> holds the last of each.</summary>
    public IReadOnlySet<string> GivenTwice { get; init; } = new HashSet<string>();

    /// <summary>Why the request cannot be read as its command's, such as parameters nested past all bounds; none if it can.</summary>
    public Refusal? Unreadable { get; init; }

    /// <summary>Checks and hashes the request's passwords.</summary>
    public PasswordWork Passwords { get; init; } = PasswordWork.AtOnce;

    /// <summary>The language of the game that asks, which every text of the answer is written in.</summary>
    public Tongue Language => Reply.Language;

    public bool Has(string key) => parameters.ContainsKey(Declared(key));

    /// <summary>A parameter in its text form; empty when it is absent.</summary>
    public string Text(string key) => parameters[Declared(key)]?.ToString() ?? "";

    /// <summary>
    /// Holds the request to the bounds of its command before any handler runs. A parameter that no bound declares is let go,
    /// as nothing may read it; one given twice, or past its bound, refuses the request, which keeps only what lies within.
    /// Words that others read are cleaned as they come in.
    /// </summary>
    internal Refusal? KeepWithin(Func<string, Bound?> bounds)
    {
        var (kept, refusal) = (new JsonObject(), (Refusal?)null);
        foreach (var (key, value) in parameters.ToList())
        {
            parameters.Remove(key);
            if (bounds(key) is not { } bound)
            {
                continue;
            }

            if (GivenTwice.Contains(key) || Length(value) > bound.Longest)
            {
                refusal ??= new Refusal(GivenTwice.Contains(key) ? Ambiguous : bound.Refusal);
                continue;
            }

            kept[key] = bound.IsWords && value is JsonValue words && words.TryGetValue<string>(out var text)
                ? Bound.Clean(text)
                : value;
        }

        (parameters, boundOf) = (kept, bounds);
        return Unreadable ?? refusal;
    }

    /// <summary>The length that a bound measures: of a text as it stands, of anything else as it is written in JSON.</summary>
    static int Length(JsonNode? value) => value switch
    {
        null => 0,
        JsonValue text when text.TryGetValue<string>(out var plain) => plain.Length,
        _ => value.ToJsonString().Length,
    };

    string Declared(string key) => boundOf is null || boundOf(key) is not null
        ? key
        : throw new InvalidOperationException($"{name} reads \"{key}\", for which no bound is declared.");

    /// <summary>
    /// Clients send numbers as text and flags as numbers freely, so simple types are read from the text form. A parameter that
    /// is missing, or that holds no value of its type, such as a whole number written "1e3" or one past what the type holds,
    /// refuses the request as no game would send it.
    /// </summary>
    internal object? Argument(ParameterInfo parameter)
    {
        if (parameters[Declared(parameter.Name ?? "")] is not { } value)
        {
            return parameter.HasDefaultValue ? parameter.DefaultValue : throw new Refusal(Incomplete);
        }

        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.String => value.ToString(),
                TypeCode.Boolean => value.ToString() is "1" or "true" or "True",
                _ => value.Deserialize(type, Json.Options),
            };
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            throw new Refusal(Refusal.ImpossibleAmount);
        }
    }
}
