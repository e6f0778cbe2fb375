namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The port of mounts.</summary>
[Pending]
public sealed class RidePort
{
    public List<Base_ride> ListBase { get; } = [];

    public void Load(JsonValue value) { }

    public void Destroy() { }

    public Base_ride? SelectFirstBase(int id) => null;
}
