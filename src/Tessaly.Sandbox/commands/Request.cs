using System.Reflection;
using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>The command or web request being carried out.</summary>
/// <param name="name">The command, the account service's method, or the path of the web address.</param>
public sealed class Request(string name, JsonObject parameters)
{
    /// <summary>The answer to a request that lacks a parameter that its command needs.</summary>
    public const string Incomplete = "That request is incomplete.";

    /// <summary>The answer to a request that gives a parameter of its command twice, which may mean either value.</summary>
    public const string Ambiguous = "That request gives one value twice.";

    public string Name => name;

    public JsonObject Parameters => parameters;

    public Reply Reply { get; } = new(Languages.Parse(parameters["lang"]?.ToString() ?? ""));

    /// <summary>The login that the request proved, if any.</summary>
    public Session? Session { get; internal set; }

    /// <summary>
    /// The web client that sends the request, by the mark that the web server gave it; empty for one that keeps no mark, and
    /// for requests on the game's own links.
    /// </summary>
    public string Client { get; init; } = "";

    /// <summary>The parameters that the request gives more than once; <see cref="Parameters"/> holds the last of each.</summary>
    public IReadOnlySet<string> GivenTwice { get; init; } = new HashSet<string>();

    /// <summary>Checks and hashes the request's passwords.</summary>
    public PasswordWork Passwords { get; init; } = PasswordWork.AtOnce;

    /// <summary>The language of the game that asks, which every text of the answer is written in.</summary>
    public Tongue Language => Reply.Language;

    public bool Has(string key) => parameters.ContainsKey(key);

    /// <summary>A parameter in its text form; empty when it is absent.</summary>
    public string Text(string key) => parameters[key]?.ToString() ?? "";

    /// <summary>
    /// Clients send numbers as text and flags as numbers freely, so simple types are read from the text form. A parameter that
    /// is missing, or that holds no value of its type, such as a whole number written "1e3" or one past what the type holds,
    /// refuses the request as no game would send it.
    /// </summary>
    internal object? Argument(ParameterInfo parameter)
    {
        if (GivenTwice.Contains(parameter.Name ?? ""))
        {
            throw new Refusal(Ambiguous);
        }

        if (parameters[parameter.Name ?? ""] is not { } value)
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
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or NotSupportedException)
        {
            throw new Refusal(Refusal.ImpossibleAmount);
        }
    }
}
