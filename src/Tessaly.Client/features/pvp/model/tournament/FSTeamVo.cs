namespace Tessaly.Client.Features.Pvp;

/// <summary>One of a player's tournament teams.</summary>
public sealed class FSTeamVo(JsonValue data)
{
    public string uid { get; } = data.Text("uid");

    /// <summary>A hero id for each slot; 0 for an empty one.</summary>
    public List<int> pets { get; } = data.ListOf("pets", id => id.ToInt());

    /// <summary>The damage dealt in the qualifying battle; -1 before it.</summary>
    public float hurt { get; } = data["hurt"].ToFloat();

    public float fight { get; } = data["fight"].ToFloat();

    /// <summary>0 while the team is locked, which <see cref="openNum"/> explains.</summary>
    public int open { get; } = data["open"].ToInt();

    public int openNum { get; } = data["openNum"].ToInt();

    /// <summary>The opposing team that it met, counted from 1.</summary>
    public int tidE { get; } = data["tidE"].ToInt();

    /// <summary>-1 not fought yet, 1 won, otherwise lost.</summary>
    public int win { get; } = data["win"].ToInt();

    public float record { get; } = data["record"].ToFloat();

    /// <summary>The health left in each slot, from 0 to 1.</summary>
    public List<float> petsHp { get; } =
        [.. data["pets"].Select((_, slot) => data.Get("petsHp")?.ElementAtOrDefault(slot)?.ToFloat() ?? 1)];

    /// <summary>The award text that shows the team's heroes.</summary>
    public string Icons => TournamentFormats.Portraits(pets.Where(id => id != 0).Select(id => $"{id}"));
}
