/*
 * Adds the mount's picture and a ready effect to the skill button, whose cooldown mask decides
 * when the effect shows.
 */
namespace Tessaly.Client.Battle;

/// <summary>The button that calls the main role's mount.</summary>
public sealed class UIRideButton : UISkillButton
{
    [Wired] SceneObject? canEff;

    protected override void OnCreate() => canEff?.SetActive(false);

    protected override void SetCell()
    {
        if (icon is null)
            return;

        // An id of 0 means no mount, which hides the icon.
        var mount = GameInfo.rideUIId == 0 ? null : Db.Get<Base_ride>(GameInfo.rideUIId);
        icon.Object.SetActive(mount is not null);
        if (mount is not null)
            AppLoad.LoadAsset(IconName.RIDE, HudAssets.Group, () => icon.Sprite = IconName.Load(IconName.RIDE, mount.urlPic));
    }

    protected override void ViewCd(bool mustView)
    {
        base.ViewCd(mustView);
        // Without data the mask is full, which also keeps the ready effect off below.
        if (!hasData)
            mask.FillAmount = 1;

        canEff?.SetActive(mask.FillAmount == 0);
    }
}
