/*
 * Creates the message from a prefab and, once it is closed, runs the callback given to showTip, if
 * any. The callback is static, so it belongs to the latest call.
 */
namespace Tessaly.Client.City;

/// <summary>A short message with one button.</summary>
public sealed class NoticeTip : Behaviour
{
    static Action? func;

    [Wired] Text infoText;
    [Wired] Text titleTxt;
    [Wired] Text btnTxt;
    [Wired] Text contentTxt;

    public static void showTip(string info, SceneObject? _parent, Action? _func = null)
    {
        func = _func;
        GameRes.Require<NoticeTip>("prefab/NoticeTip", _parent).setInfo(info);
    }

    public void setInfo(string str) => infoText.Value = str;

    [Handler]
    public void onClickClose()
    {
        Object.Destroy();
        if (func is not { } callback)
            return;

        // Cleared before the call, so that a callback which opens another tip does not have its
        // new callback wiped.
        func = null;
        callback();
        SoundManage.single?.PlaySoundEF(SoundManage.NAME_EF_CLICK);
    }

    protected override void OnFirstFrame() => (titleTxt.Value, btnTxt.Value, contentTxt.Value) =
        (Language.Get("NoticeTip.1"), Language.Get("NoticeTip.2"), Language.Get("NoticeTip.3"));
}
