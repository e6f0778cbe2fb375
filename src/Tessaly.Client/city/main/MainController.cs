/*
 * Turns requests to open or close a view by name into Show and Hide states of UIViewSwitcher.
 * These calls are static, so they work without a live controller.
 */
namespace Tessaly.Client.City;

/// <summary>The main city screen.</summary>
[Pending]
public sealed class MainController : Behaviour
{
    public static bool IsCopyClickAct { get; set; }

    public static void loadMainSceneF(string viewName, object? data, InCityType inCityType) { }

    /// <summary>
    /// Reads as null once the stored controller is no longer alive.
    /// </summary>
    public static MainController? instance { get => field.Alive(); set; }

    /// <summary>
    /// Without a parent the view goes under the main canvas; if UIController has no instance
    /// either, null is passed on.
    /// </summary>
    public static void OpenUI(
        string name, SceneObject? parent = null, object? data = null, bool isAdd = false, bool isShowLoading = false,
        Action<SceneObject>? callBack = null) =>
        UIViewSwitcher.LoadToState(
            parent ?? UIController.instance?.canvasMain.Object, name, ViewState.Show, data, isAdd,
            loaded: callBack, isShowLoading: isShowLoading);

    /// <summary>
    /// Closes at once and unqueued; call CloseUIToView to choose either.
    /// </summary>
    public static void CloseUI(string name, bool isAdd = false) => CloseUIToView(name, isAdd, queued: false, instant: true);

    public static void CloseUIToView(string name, bool isAdd, bool queued, bool instant) =>
        UIViewSwitcher.SetState(name, ViewState.Hide, null, isAdd, queued, instant);

    public void setShowCont(bool isShow) { }
}
