namespace Tessaly.Sandbox;

/// <summary>
/// The fields of an object that a request carries in one of its parameters, such as a place of a team, read as the line of
/// that parameter declares them: by a name written where it is read, in the kind that the line gives. The request has been
/// held to its bounds already, so each field is of its kind and within its range; a field that the line does not declare, or
/// a read of another kind, is the servers' own fault.
/// </summary>
public sealed class Fields
{
    readonly string command, parameter;
    readonly JsonObject fields;
    readonly Bound bound;

    internal Fields(string command, string parameter, JsonObject fields, Bound bound) =>
        (this.command, this.parameter, this.fields, this.bound) = (command, parameter, fields, bound);

    public bool Has(string name) => fields.ContainsKey(Declared(name));

    /// <summary>A field in its text form; empty when it is absent.</summary>
    public string Text(string name) => fields[Declared(name)]?.ToString() ?? "";

    /// <summary>A field that the line declares a whole number, within its range; none when it is absent.</summary>
    public int? Whole(string name) => WholeIn(fields[Declared(name, BoundKind.Whole)]);

    /// <summary>A whole number as a bound keeps one.</summary>
    internal static int? WholeIn(JsonNode? value) => value?.GetValue<int>();

    /// <summary>A decimal number as a bound keeps one.</summary>
    internal static double? DecimalIn(JsonNode? value) => value?.GetValue<double>();

    string Declared(string name, BoundKind? kind = null) =>
        bound.Fields.GetValueOrDefault(name) is { } field && (kind is null || field.Kind == kind)
            ? name
            : throw new InvalidOperationException($"{command} reads \"{name}\" of \"{parameter}\" as {kind?.ToString() ?? "a text"}, which its bounds do not declare so.");
}
