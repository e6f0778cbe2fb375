/*
 * Moves the boat, camera, equipment and chest animators together between the points of an
 * equipment draw: started again, chest shown, or skipped to the end. The chest is inactive from
 * the first frame until it is shown or skipped to.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>The stage of the hero and equipment draws, with the chest that equipment comes out of.</summary>
public sealed class CardAnimCtrl : DrawStage
{
    [Wired] Animator? EquipAnim;
    [Wired] Animator? BoxAnim;

    public void skipAnimEquip()
    {
        partticlesLight.SetActive(false);
        BootAnim.Play("Boat_Idle");
        EquipAnim?.Play("Gain_Ani_Open");
        CameraAnim.Play("CardAnim_CameraEnd");
        BoxAnim?.Object.SetActive(true);
        BoxAnim?.Play("BaoXiangOpened");
        effOpen.SetActive(false);
    }

    public void playAgainEquip()
    {
        BootAnim.Play("Boat_camera");
        CameraAnim.Play("New Animation");
        EquipAnim?.Play("Gain_Ani");
        // Hides the chest that the last result left showing, so that it stays out of sight until
        // playShowEquipBox brings it up.
        BoxAnim?.Object.SetActive(false);
        Restart(partticlesLight);
        Restart(effOpen);
    }

    public void playShowEquipBox()
    {
        BoxAnim?.Object.SetActive(true);
        BoxAnim?.Play("BaoXiang");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BoxAnim?.Alive()?.Object.SetActive(false);
    }
}
