using System.Globalization;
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

    /// <summary>Whether the web client came without a mark, and was given one with this request.</summary>
    public bool IsNewClient { get; init; }

    /// <summary>The parameters that the request gives more than once; <see cref="Parameters"/> holds the last of each.</summary>
    public IReadOnlySet<string> GivenTwice { get; init; } = new HashSet<string>();

    /// <summary>Why the request cannot be read as its command's, such as parameters nested past all bounds; none if it can.</summary>
    public Refusal? Unreadable { get; init; }

    /// <summary>Checks and hashes the request's passwords.</summary>
    public PasswordWork Passwords { get; init; } = PasswordWork.AtOnce;

    /// <summary>The language of the game that asks, which every text of the answer is written in.</summary>
    public Tongue Language => Reply.Language;

    /// <summary>Whether the request carries a parameter that its command declares.</summary>
    public bool Has(string key) => parameters.ContainsKey(Declared(key));

    /// <summary>A parameter in its text form; empty when it is absent.</summary>
    public string Text(string key) => parameters[Declared(key)]?.ToString() ?? "";

    /// <summary>A parameter that the table declares a whole number, within its range; none when it is absent.</summary>
    public int? Whole(string key) => Fields.WholeIn(parameters[Declared(key, BoundKind.Whole)]);

    /// <summary>
    /// The whole numbers of a series of parameters that the table declares, such as "pid1" to "pid4" for the kind "pid",
    /// in the order of their numbers, each none where the request does not carry it.
    /// </summary>
    public int?[] Wholes(string kind) => [.. Series(kind, BoundKind.Whole).Select(Fields.WholeIn)];

    /// <summary>The decimal numbers of a series of parameters that the table declares, as <see cref="Wholes"/> reads whole ones.</summary>
    public double?[] Decimals(string kind) => [.. Series(kind, BoundKind.Decimal).Select(Fields.DecimalIn)];

    /// <summary>
    /// The numbered parameters that the table declares, such as the places of a team, each an object of the fields that
    /// its line declares, in the order in which the request gives them. Only the numbers declared are kept, so there are
    /// never more than the table has lines for.
    /// </summary>
    public IEnumerable<(int Number, Fields Fields)> Numbered() =>
        from pair in parameters
        where Bounds.IsNumber(pair.Key)
        let bound = boundOf?.Invoke(pair.Key)
        where bound is { Kind: BoundKind.Object } && pair.Value is JsonObject
        select (int.Parse(pair.Key, CultureInfo.InvariantCulture), new Fields(name, pair.Key, (JsonObject)pair.Value, bound));

    /// <summary>
    /// Holds the request to the bounds of its command before any handler runs. A parameter that no bound declares is let go,
    /// as nothing may read it; one given twice, or past its bound, refuses the request, which keeps only what lies within.
    /// Words that others read are cleaned as they come in, numbers are kept in their plain form, and objects with only the
    /// fields that their lines declare.
    /// </summary>
    internal Refusal? KeepWithin(Func<string, Bound?> bounds)
    {
        var (kept, refusal) = (new JsonObject(), (Refusal?)null);
        var given = parameters;
        foreach (var (key, value) in given)
        {
            if (bounds(key)?.For(other => given[other]) is not { } bound)
            {
                continue;
            }

            var (held, beyond) = GivenTwice.Contains(key) ? (null, Ambiguous) : bound.Hold(value);
            if (beyond is not null)
            {
                refusal ??= new Refusal(beyond);
                continue;
            }

            kept[key] = held;
        }

        (parameters, boundOf) = (kept, bounds);
        return Unreadable ?? refusal;
    }

    /// <summary>The values of the parameters of a declared series, from its first number while the table has lines.</summary>
    IEnumerable<JsonNode?> Series(string kind, BoundKind of)
    {
        for (var number = 1; boundOf?.Invoke($"{kind}{number}") is not null; number++)
            yield return parameters[Declared($"{kind}{number}", of)];
    }

    string Declared(string key, BoundKind? kind = null) => boundOf is null || boundOf(key) is { } bound && (kind is null || bound.Kind == kind)
        ? key
        : throw new InvalidOperationException($"{name} reads \"{key}\" as {kind?.ToString() ?? "a text"}, which its bounds do not declare so.");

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
