/*
 * Replaces the mount on show at each update: the old one is destroyed at once, and the new one is
 * placed, greyed and announced through LoadComplete only if its row is still the current data when
 * it arrives.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Shows a mount alone on a screen.</summary>
public sealed class RideModel : UIDataController<Base_ride>
{
    [Wired] public SceneObject modelContainer;
    [Wired] public float size = 80;
    [Wired] public bool isStopAnimation;

    bool isGrey;

    public RidingAPetModel? ride { get => field.Alive(); private set; }

    public Action? LoadComplete { get; set; }

    /// <summary>Also holds for a mount that is still on its way.</summary>
    public void setGrey(bool grey)
    {
        isGrey = grey;
        ride?.setGrey(grey);
    }

    protected override void UpdateUI()
    {
        var row = data;
        UpdateUINull();
        RidingAPetModel.CreateRidingAPet(row.urlSwf, modelContainer, mount =>
        {
            // Two loads of the same row both match the data; the first to arrive fills ride, so
            // the second is destroyed instead of standing on top of it.
            if (row != data || ride is not null)
                mount?.Object.Destroy();
            else if (mount is not null)
                Show(mount);
        }, isStopAnimation);
    }

    protected override void UpdateUINull()
    {
        // Grey is cleared with the mount, so setGrey must follow an update to last.
        ride?.Object.Destroy();
        (ride, isGrey) = (null, false);
    }

    protected override void OnRemoved() => LoadComplete = null;

    void Show(RidingAPetModel mount)
    {
        ride = mount;
        FigureStand.Place(mount.Object, size, Object.Layer);
        mount.setGrey(isGrey);
        LoadComplete?.Invoke();
    }
}
