using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Guide;

/// <summary>Today's missions and the chests that their liveness opens.</summary>
public sealed class Port_missionDaily : MissionPort<User_mission_daily>
{
    readonly Dictionary<int, User_mission_box> queueBox = [];

    /// <summary>Carries no record: a listener reads <see cref="box"/> again.</summary>
    public event Action<User_mission_box?>? onValueChangedBox;

    public User_mission_box? box => queueBox.GetValueOrDefault(DataPort.user.data.uid);

    /// <summary>The chests in their order. Setting it to null has them read again.</summary>
    [AllowNull]
    public List<Base_mission_lively> ListBaseMissionLively { get => field ??= Db.All<Base_mission_lively>(orderBy: "sort"); set; }

    public void LoadBox(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserMissionBox(row);
    }

    public void AddUserMissionBox(JsonValue row)
    {
        queueBox.MergeAt(row["uid"].ToInt(), row);
        onValueChangedBox?.Invoke(null);
    }

    /// <summary>A chest that the record says nothing about has not been taken.</summary>
    public bool IsBoxTaken(int index) => box?.status.ElementAtOrDefault(index) == "1";

    /// <summary>Whether a chest can be taken now. Only the chests that the record has an entry for are looked at.</summary>
    public bool HasGetBox() =>
        (box?.status ?? []).Zip(ListBaseMissionLively).Any(pair => pair.First != "1" && DataPort.user.data.lively >= pair.Second.lively);
}
