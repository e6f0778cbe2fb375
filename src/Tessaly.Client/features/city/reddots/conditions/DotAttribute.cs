namespace Tessaly.Client.City;

/// <summary>
/// Makes a static method the condition of a path. It answers the dot's new state, or null to leave the dot as it is;
/// so does a closed gate.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class DotAttribute(string path, RedEvent raises, params BtnFuncCellType[] gates) : Attribute
{
    public string Path { get; } = path;

    public RedEvent Event { get; } = raises;

    /// <summary>The functions that must all be open.</summary>
    public BtnFuncCellType[] Gates { get; } = gates;

    /// <summary>False for a dot that is only shown, and does not count towards the paths above it.</summary>
    public bool Stored { get; init; } = true;

    /// <summary>A second path for the same dot.</summary>
    public string? Alias { get; init; }
}

/// <summary>One row of the table of dots.</summary>
sealed record RedCondition(DotAttribute Dot, Func<bool?> IsRed)
{
    public bool? Evaluate() => Array.TrueForAll(Dot.Gates, OpenFunc.IsOpen) ? IsRed() : null;
}
