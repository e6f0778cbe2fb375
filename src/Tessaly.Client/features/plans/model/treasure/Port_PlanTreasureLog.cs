/*
 * Each loaded row overwrites the single line kept for its pid, so when a load carries several rows
 * for one plan the last one stays, though onValueChanged is raised for each row. Lookups go
 * through GetData, which adds an empty holder when the plan is new.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>Holds the latest throw of each treasure plan.</summary>
public sealed class Port_PlanTreasureLog : IPort
{
    public event Action<User_planTreasureLog>? onValueChanged;

    /// <summary>One for each plan, made on first use.</summary>
    public List<PlanTreasureLogData> listsData { get; } = [];

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
        {
            var lines = GetDataAll(row["pid"].AsInt());
            // Matches a list of exactly one line, whose object is then refilled in place rather
            // than replaced.
            if (lines is [var line])
            {
                line.SetData(row);
            }
            else
            {
                line = new User_planTreasureLog();
                line.SetData(row);
                lines.Add(line);
            }

            onValueChanged?.Invoke(line);
        }
    }

    public PlanTreasureLogData GetData(int pid)
    {
        if (listsData.Find(data => data.pid == pid) is { } known)
            return known;

        var made = new PlanTreasureLogData(pid);
        listsData.Add(made);
        return made;
    }

    /// <summary>At most one line.</summary>
    public List<User_planTreasureLog> GetDataAll(int pid) => GetData(pid).queue;

    /// <summary>
    /// Lets go of the listeners only; listsData keeps its lines.
    /// </summary>
    public void Destroy() => onValueChanged = null;
}
