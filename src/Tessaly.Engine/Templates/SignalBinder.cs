/*
 * Splits the text of a signal attribute at semicolons and turns each piece into a bound call: the
 * pattern takes it apart, the object tree supplies the nearest behaviour that handles the method,
 * and a piece that fails at either step is reported at the attribute.
 */
using System.Text.RegularExpressions;

namespace Tessaly.Engine.Templates;

/// <summary>Binds the calls that an attribute such as <c>click="Panel.Close; Buy(2)"</c> lists.</summary>
static partial class SignalBinder
{
    public static void Bind(SignalBase signal, MarkupValue calls, SceneObject owner)
    {
        foreach (var call in calls.Text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            signal.Bind(Read(call, calls, owner));
    }

    static BoundCall Read(string call, MarkupValue source, SceneObject owner)
    {
        if (CallPattern().Match(call) is not { Success: true, Groups: var parts })
            throw source.Error("expected Method, Method(argument) or Object.Method.");

        var method = parts["method"].Value;
        // Without a path the search climbs from the owner itself through its parents. Behaviours
        // that lack the handler are passed over, so an outer one can still answer.
        var objects = parts["path"].Success ? ObjectPaths.Matches(owner, parts["path"].Value) : ObjectPaths.SelfAndParents(owner);
        var behaviours = objects.SelectMany(candidate => candidate.Behaviours);
        if (behaviours.FirstOrDefault(behaviour => Handlers.Find(behaviour.GetType(), method) is not null) is not { } target)
        {
            var known = behaviours.SelectMany(behaviour => Handlers.Of(behaviour.GetType())).Select(handler => handler.Key);
            throw source.Error($"no behaviour there has a [Handler] method \"{method}\".{Spelling.Suggest(method, known)}");
        }

        try
        {
            // Empty parentheses count as no argument, so "Close()" binds like "Close".
            var argument = parts["argument"] is { Length: > 0 } written ? written.Value : null;
            return new BoundCall(target, method, argument, path => ObjectPaths.Matches(owner, path));
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            throw source.Error(error.Message);
        }
    }

    /// <summary>
    /// The path runs to the last dot before any parenthesis: "A.B.Buy(1.5)" gives path "A.B",
    /// method "Buy" and argument "1.5".
    /// </summary>
    [GeneratedRegex(@"^(?:(?<path>[^()]+)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex CallPattern();
}
