/*
 * Hands the mount to RideModel whenever the data is updated, and plays the wired clip on the first
 * frame, or nothing where none is wired.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Shows a mount that the player has just got.</summary>
public sealed class Tip_GetRide : UIViewController<Base_ride>
{
    [Wired] RideModel ride;
    [Wired] AudioClip? clip;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.TIP_GET_RIDE);

    protected override void OnFirstFrame()
    {
        if (clip is not null)
            SoundManager.I.PlayKeySound2D(clip);
    }

    protected override void UpdateUI() => ride.Data = data;
}
