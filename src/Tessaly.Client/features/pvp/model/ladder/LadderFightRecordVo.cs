namespace Tessaly.Client.Features.Pvp;

/// <summary>How a ladder fight moved the player's rank.</summary>
public enum RankMove { error, Down, Level, Up }

/// <summary>One of the player's recent ladder fights or sweeps, read from its comma-separated "content".</summary>
public sealed class LadderFightRecordVo
{
    public const int NORMAL_PLAYER = 0;
    public const int LOW_PLAYER = 1;

    int storedLv;

    public int id { get; private set; }
    public int uid { get; private set; }
    public long time { get; private set; }
    public string fightResult { get; private set; } = "";
    public int pid { get; private set; }
    public string name { get; private set; } = "";
    public int fight { get; private set; }
    public int grow { get; private set; }
    public int rank { get; private set; }
    public int isRaids { get; private set; }

    /// <summary>The rank before the fight; -1 when the record does not say.</summary>
    public int fightBeforeRank { get; private set; } = -1;

    /// <summary>A sweep shows the player's own level, as the weakest opponent does on the ladder.</summary>
    public int lv => isRaids == LOW_PLAYER ? DataPort.user.data.lv : storedLv;

    public bool isSweep => isRaids == LOW_PLAYER;

    public void setData(JsonValue data)
    {
        (id, uid, time) = (data.Int("id", id), data.Int("uid", uid), data.Long("time", time));
        if (!data.Has("content"))
            return;

        var items = data.Text("content").Split(',');
        int Item(int index) => int.TryParse(items.ElementAtOrDefault(index), out var value) ? value : 0;
        fightResult = items.ElementAtOrDefault(0) ?? "";
        // The opponent's name is what that player chose.
        (pid, name, storedLv, fight, grow) = (Item(1), PlayerFields.NameOf(items.ElementAtOrDefault(2) ?? ""), Item(3), Item(4), Item(5));
        (rank, isRaids) = (Item(6), Item(7));
        fightBeforeRank = items.Length > 8 ? Item(8) : -1;
    }

    /// <summary>A larger number is a worse place, so a rise in the number is a step down.</summary>
    public RankMove RankChange() => fightBeforeRank == -1 ? RankMove.error : (rank - fightBeforeRank) switch
    {
        > 0 => RankMove.Down,
        0 => RankMove.Level,
        _ => RankMove.Up,
    };
}
