/*
 * Finds the Base_ride rows whose groupId equals this row's id at the first read, then keeps that
 * list.
 */
namespace Tessaly.Client.Data;

/// <summary>The stages of one mount.</summary>
[Table(TableName.base_ride_group)]
public sealed class Base_ride_group
{
    public int id { get; set; }
    public int sort { get; set; }

    public List<Base_ride> Rides { get => field ??= DataPort.ride.ListBase.FindAll(ride => ride.groupId == id); set; }
}
