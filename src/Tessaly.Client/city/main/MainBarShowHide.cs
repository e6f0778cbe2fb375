namespace Tessaly.Client.City;

/// <summary>Shows and hides the city's bars as views open and close.</summary>
[Pending]
public static class MainBarShowHide
{
    public static void SetStatus(string viewName, bool isAwake) { }

    public static void SetStatusScene(string viewName, bool isAwake) { }

    public static void SetBgPosition(string viewName, bool isShow, SceneObject? bg, SceneObject oldParent) { }
}
