/*
 * Plays out one reward row: setData fills it, moveup raises main for 2.2 seconds, then the whole
 * row fades for 0.5. onTweenComplete fires last. The row does not destroy itself; TipManage does
 * that in the callback.
 */
namespace Tessaly.Client.UI;

/// <summary>One rising row of a reward: its icon and its amount.</summary>
[Needs(typeof(WidgetGroup))]
public sealed class Tip : Behaviour
{
    const int GainText = 146;
    const float TopY = 320;
    const float RiseSeconds = 2.2f;
    const float FadeSeconds = 0.5f;

    [Wired] Text txtGain;
    [Wired] Text txtNum;
    [Wired] SceneObject imgAwards;

    /// <summary>The part that rises.</summary>
    [Wired] SceneObject main;

    CommonCell? cell;

    public Action<Tip>? onTweenComplete { get; set; }

    public void setData(string value)
    {
        txtGain.Value = Language.Get(GainText);
        // A reward that throws here is logged and reported, yet the row still rises, and TipManage
        // goes on to the rest.
        try
        {
            var award = new CommonCellData(value) { hideNum = true, hideLv = true };
            txtNum.Value = Func.Obj2StringNumber(award.num);
            cell = CommonCell.Create(imgAwards, award);
        }
        catch (Exception error)
        {
            Log.Warning($"The reward \"{value}\" has no icon: {error.Message}");
            SocketServer.ReportErr("Tip奖励:" + value);
        }
    }

    /// <summary>
    /// TipManage passes 61 per row, so its third row ends at 122 + 320 = 442.
    /// </summary>
    public void moveup(float posY) => Tween.MoveLocalY(main, posY + TopY, RiseSeconds).Eased(Ease.OutCubic).Then(MoveUpEnd);

    protected override void OnRemoved() => cell.Alive()?.Clear();

    void MoveUpEnd() => Tween.Value(Object, 1, 0, FadeSeconds, it_update).Then(ValueUpEnd);

    void it_update(float alpha) => Object.Require<WidgetGroup>().Alpha = alpha;

    void ValueUpEnd() => onTweenComplete?.Invoke(this);
}
