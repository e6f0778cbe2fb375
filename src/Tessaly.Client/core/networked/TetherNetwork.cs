namespace Tessaly.Client.Core;

/// <summary>Whom a networked call goes to.</summary>
public enum TetherTargets { All, Others, MasterClient, AllBuffered, OthersBuffered, AllViaServer, AllBufferedViaServer }

/// <summary>The real-time room. The game never joins one, so it holds only the local player, who is its master.</summary>
public static class TetherNetwork
{
    public static TetherPlayer LocalPlayer { get; } = new(Id: 1, UserId: "", NickName: "");

    public static TetherPlayer MasterClient => Players[0];

    public static List<TetherPlayer> Players { get; } = [LocalPlayer];

    public static Dictionary<object, object?> RoomProperties { get; } = [];

    public static Dictionary<int, TetherView> Views { get; } = [];

    public static HashSet<byte> ReceivedGroups { get; } = [];
}

/// <summary>A member of the room, with the properties that it shares.</summary>
public sealed record TetherPlayer(int Id, string UserId, string NickName)
{
    public Dictionary<object, object?> Properties { get; } = [];
}
