namespace Tessaly.Client.Features.Stages;

/// <summary>A line-up of three, with the mount standing beside it.</summary>
public sealed class CopyLoadHeroCH : CopyLoadHero
{
    const float ShiftWithoutMount = -60;

    [Wired] RideModel standHelp;

    public override void loadRide()
    {
        var mount = Mount;
        standHelp.Object.SetActive(mount is not null);
        standHelp.Data = mount;
        Box.X = mount is null ? ShiftWithoutMount : 0;
    }
}
