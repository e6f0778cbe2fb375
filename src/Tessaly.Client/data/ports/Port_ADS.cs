/*
 * Merges the rows of the reply's user_ads key into one list by id and passes each resulting record
 * to the listeners.
 */
namespace Tessaly.Client.Data;

/// <summary>Keeps the advertising rewards and announces each change.</summary>
public sealed class Port_ADS
{
    /// <summary>
    /// Raised row by row, so during Load a listener does not yet see the later rows.
    /// </summary>
    public event Action<User_ads>? onValueChanged;

    public List<User_ads> queueNotSort { get; } = [];

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserADS(row);
    }

    public void AddUserADS(JsonValue row)
    {
        foreach (var changed in queueNotSort.Merge(row, ads => ads.id))
            onValueChanged?.Invoke(changed);
    }
}
