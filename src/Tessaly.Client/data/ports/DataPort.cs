namespace Tessaly.Client.Data;

[Pending]
public static class DataPort
{
    public static int openServerTime => -1;
    public static UserPort user { get; } = new();
    public static Port_EquipMaster equipMaster { get; } = new();
    public static RidePort ride { get; } = new();
    public static BoxBag box { get; } = new();
    public static Port_GameConfig gameConfig { get; } = new();

    public sealed class UserPort
    {
        public (int gold, int spar, int CreateDay) data => default;
    }

    public sealed class Port_EquipMaster
    {
        public List<Base_equip_master> ListBaseEquipMaster => [];
    }

    public sealed class RidePort
    {
        public List<Base_ride> ListBase => [];
    }

    public sealed class BoxBag
    {
        public User_box_points? boxPointsTW => null;
    }
}
