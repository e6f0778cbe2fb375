/*
 * Shows whether a chest is locked, ready or taken, and claims it or previews its award on a click.
 * setData stores the row and the taken flag and redraws; CanOpen compares them with the player's
 * current liveness for both the animation and the click. A claim leaves isGet alone, so the chest
 * looks taken only after setData gets isTaken as true.
 */
namespace Tessaly.Client.Guide;

/// <summary>One liveness chest, with the stretch of the bar that leads up to it.</summary>
public sealed class DayMissionBox : Behaviour
{
    const int PreviewText = 11023;
    const int LivenessText = 11024;

    [Wired] Text txt_lively;
    [Wired] Image boxImg;
    [Wired] Animator boxAnim;
    [Wired] SceneObject boxIsGet;
    [Wired] UISliderController slide;

    /// <summary>Closed, then open.</summary>
    [Wired] Sprite[] sprites;

    Base_mission_lively? vo;
    bool isGet;

    static int Liveness => DataPort.user.data.lively;

    /// <summary>
    /// While vo is null the comparison is false, so Animate can run on activation before setData.
    /// </summary>
    bool CanOpen => !isGet && Liveness >= vo?.lively;

    /// <param name="maxV">The liveness between the chest before and this one.</param>
    public void setData(Base_mission_lively row, bool isTaken, int maxV)
    {
        (vo, isGet) = (row, isTaken);
        boxIsGet.SetActive(isGet);
        Func.SetGrey(boxImg.Object, isGet, black: true);
        boxImg.Sprite = sprites[isGet ? 1 : 0];
        txt_lively.Value = Func.Obj2StringNumber(row.lively);
        // A chest at 60 after one at 30 has maxV 30: liveness 45 gives 1 - 15/30 = 0.5, 20 clamps
        // to 0 and 70 to 1. Max prevents a division by zero when two chests share a threshold.
        slide.fillAmount = Math.Clamp(1 - ((row.lively - Liveness) / (float)Math.Max(maxV, 1)), 0, 1);
        Animate();
    }

    [Handler]
    public void onClickBox()
    {
        if (vo is null)
            return;

        if (CanOpen)
        {
            SocketController.api("Mission.GetLivelyAward", new() { ["sort"] = vo.sort }, callback);
            return;
        }

        TipAwardBox.Show(vo.award,
            $"{Language.Get(PreviewText)}\n{Language.Get(LivenessText)}<color=#ff0000>{Func.Obj2StringNumber(Liveness)}</color>/{Func.Obj2StringNumber(vo.lively)}");
    }

    protected override void OnActivated() => Animate();

    static void callback(JsonValue reply)
    {
        MissionListController.ShowAwards(reply);
        DataPort.redMessage.UpdateMessageByName("mission/today");
        DataPort.redMessage.UpdateMessageByName("mission");
    }

    void Animate() => boxAnim.Play(CanOpen ? "Rbx_jump" : "Rbx_normal", 0);
}
