namespace Tessaly.Client.Data;

/// <summary>Holds the player's own record, applies replies to it and tells listeners.</summary>
public sealed class UserPort
{
    const int Unchanged = -1;

    // The moments at which a mission opens a function, besides its being taken.
    const int OpensWhenRewarded = 2;
    const int OpensWhenFinished = 3;

    const int MainMissions = 1;

    /// <summary>Raised when a reply has changed a record that was already loaded.</summary>
    public event Action<User>? onValueChanged;

    /// <summary>Raised after every load, the first included, with the value that was applied.</summary>
    public event Action<User, JsonValue>? OnValueChanged;

    /// <summary>The record; all zeros until <see cref="IsLoaded"/>.</summary>
    public User data { get; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>The player's main role among the owned heroes, once it has arrived.</summary>
    public User_pet? Role => field ??= DataPort.pet.GetUserPetPID(data.roleId);

    public User? GetUser() => IsLoaded ? data : null;

    public void Load(JsonValue value)
    {
        if (!IsLoaded)
            Log.Info("user data init : " + value.ToJson());

        data.SetData(value);
        if (IsLoaded)
            onValueChanged?.Invoke(data);

        IsLoaded = true;
        OnValueChanged?.Invoke(data, value);
    }

    /// <summary>Whether the player's mission records hold that mission, in the state that the open type asks for.</summary>
    public bool HasMid(int opentype, int mid) =>
        data.mid.Any(entry => entry.ToArray('|') is [var flag, var id, ..] && flag == FlagOf(opentype) && id == $"{mid}");

    /// <summary>
    /// Whether the main missions have come far enough for a function that mission <paramref name="mid"/> opens.
    /// </summary>
    public bool IsMissionOpenFun(int opentype, int mid)
    {
        if (data.mid.FirstOrDefault().ToArray('|') is not [var flag, var id, ..])
            return false;

        var current = int.Parse(id);
        if (mid != current)
            return mid < current;
        if (flag == "1")
            return true;

        return opentype == OpensWhenRewarded
            ? DataPort.mission.GetAllMissionBuyType(MainMissions) is [{ isReceive: true }, ..]
            : flag == FlagOf(opentype);
    }

    /// <summary>Sets both currencies; -1 leaves one as it is.</summary>
    public void SetMoney(int gold, int spar)
    {
        if (gold != Unchanged)
            data.gold = gold;
        if (spar != Unchanged)
            data.spar = spar;
    }

    public void AddMoney(int gold, int spar)
    {
        data.gold += gold;
        data.spar += spar;
    }

    public void SetAction(int action) => data.action = action;

    public void AddAction(int action) => data.action += action;

    /// <summary>Leaves the user id in the data folder, where support can ask the player to look.</summary>
    public void CreateTextUID() => Func.CreateText("uid.txt", $"{data.uid}", add: false);

    static string FlagOf(int opentype) => opentype == OpensWhenFinished ? "1" : "0";
}
