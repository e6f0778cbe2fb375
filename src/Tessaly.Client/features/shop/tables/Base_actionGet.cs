namespace Tessaly.Client.Data;

/// <summary>The hours of the day at which stamina is free.</summary>
public sealed class Base_actionGet
{
    public string property { get; set; } = "";

    /// <summary>The slots "0", "1"..., each with its "timeS" and "timeE".</summary>
    public JsonValue propertyData => field ??= Cells.Json(property);
}
