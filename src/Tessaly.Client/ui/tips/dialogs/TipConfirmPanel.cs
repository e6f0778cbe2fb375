/*
 * Shows one panel at a time; a further showTip while it is open replaces its text and callback.
 */
namespace Tessaly.Client.UI;

/// <summary>A bare yes-or-no panel that needs neither bundles nor views.</summary>
public sealed class TipConfirmPanel : BuiltInPanel<TipConfirmPanel>
{
    Action<bool>? confirmFunc;

    public static void showTip(string info, Action<bool>? confirmFunc) =>
        Present("prefab/FuncModule/tipConfirmPanel", info).confirmFunc = confirmFunc;

    [Handler]
    public void confirmUI() => Answer(true);

    [Handler]
    public void closeUI() => Answer(false);

    void Answer(bool isConfirmed)
    {
        // Dismissed first, so a panel that the callback asks for is a new one.
        Dismiss();
        confirmFunc?.Invoke(isConfirmed);
    }
}
