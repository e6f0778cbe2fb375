/*
 * Passes drag events from handles and slots to the screen that registered their tag. A missing
 * setting or an unset callback makes the call do nothing. FollowObjHandle.Carry moves a resource
 * only while its tag is processing, so removing a setting in mid-drag freezes it, and
 * FollowObjRes.Drop then returns it to its slot.
 */
namespace Tessaly.Client.UI;

/// <summary>The register of drag tags. Nothing of a tag can be dragged until a screen has added its setting.</summary>
public static class FollowObjVo
{
    static readonly Dictionary<int, FollowObjVoSetting> settings = [];

    /// <summary>
    /// Adding a tag again replaces its whole setting, including isProcessing.
    /// </summary>
    public static void AddSetting(int tag, FollowObjVoSetting setting) => settings[tag] = setting;

    public static void RemoveSetting(int tag) => settings.Remove(tag);

    public static bool IsProcessing(int tag) => settings.GetValueOrDefault(tag) is { isProcessing: true };

    public static void SetProcessing(int tag, bool value) => settings.GetValueOrDefault(tag)?.isProcessing = value;

    public static void NewResource(FollowObjDrag source, FollowObjRes res) => Of(res)?.onNewRes?.Invoke(source, res);

    public static void BeginDragResource(FollowObjRes res) => Of(res)?.onBeginDragRes?.Invoke(res);

    /// <summary>
    /// The origin is passed separately because res.curTarget already points to the new slot.
    /// </summary>
    public static void PutResource(FollowObjTarget? fromTarget, FollowObjRes res) => Of(res)?.onPutRes?.Invoke(fromTarget, res);

    public static void ReplaceResource(FollowObjRes res, FollowObjRes replaced) => Of(res)?.onReplaceRes?.Invoke(res, replaced);

    /// <summary>
    /// Called before the slot is emptied, so the callback can still read res.curTarget.
    /// </summary>
    public static void RemoveResource(FollowObjRes res) => Of(res)?.onRemoveRes?.Invoke(res);

    public static void CancelResource(FollowObjRes res, bool forceCancel) => Of(res)?.onCancelRes?.Invoke(res, forceCancel);

    public static void ClickResource(FollowObjRes res) => Of(res)?.onClickRes?.Invoke(res);

    static FollowObjVoSetting? Of(FollowObjRes res) => settings.GetValueOrDefault(res.tag);
}
