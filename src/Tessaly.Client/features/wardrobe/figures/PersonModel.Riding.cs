using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Features.Wardrobe;

public sealed partial class PersonModel
{
    const float initSpeed = 6.5f, RidingSpeed = 10;

    /// <summary>A mount stands wider than its rider, and the ring round the player's own figure widens with it.</summary>
    static readonly Vector3 MountedMarkScale = new(1.7f, 1.3f, 1);
    const string SeatedState = "Ride";

    static readonly Vector3 rolePos = Vector3.Zero;

    /// <summary>Counts the changes of mount, so that one which arrives after a later change is dropped.</summary>
    int rideChanges;

    RidingAPetModel? personRiding;

    /// <summary>The mount; none while the figure walks.</summary>
    public RidingAPetModel? PersonRiding
    {
        get => personRiding;
        private set => personRiding = value;
    }

    public bool isUpRide => PersonRiding is not null;

    /// <summary>Dismounts, then mounts the named model unless it is "0" or empty. The callback runs only once mounted.</summary>
    public void ChangeRideModel(string? name, Action? onComplete = null)
    {
        var change = ++rideChanges;
        Dismount();
        if (IsNone(name))
            return;

        RidingAPetModel.CreateRidingAPet(name, Object, mount =>
        {
            if (change != rideChanges)
            {
                mount?.Object.Destroy();
            }
            else if (mount is not null)
            {
                Mount(mount);
                onComplete?.Invoke();
            }
        });
    }

    static bool IsNone([NotNullWhen(false)] string? name) => name is null or "" or "0";

    void Mount(RidingAPetModel mount)
    {
        mount.Object.SetLayerRecursively(Object.Layer);
        mount.SetAction(curAction);
        Ride(mount);
        Pose(SeatedState);
    }

    void Dismount()
    {
        if (PersonRiding is not { } mount)
            return;

        Ride(null);
        mount.Object.Destroy();
        Pose(curAction);
    }

    void Ride(RidingAPetModel? mount)
    {
        PersonRiding = mount;
        roleObj.SetParent(mount?.roleObj ?? Object);
        roleObj.LocalPosition = rolePos;
        SetShadow(mount is null);
        ownMark?.LocalScale = mount is null ? Vector3.One : MountedMarkScale;
        PlaceBar();
        agent?.Speed = mount is null ? initSpeed : RidingSpeed;
    }
}
