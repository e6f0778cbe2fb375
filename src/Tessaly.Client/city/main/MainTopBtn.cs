namespace Tessaly.Client.City;

/// <summary>Hands the back key to the newest open view.</summary>
[Pending]
public sealed class MainTopBtn : Behaviour
{
    public static MainTopBtn? instance { get => field.Alive(); set; }

    public static MainTopBtn instanceCreator => instance ??= new SceneObject("KeyDownManage").Add<MainTopBtn>();

    public void AddViewHistory(string viewname, SceneObject obj) { }

    public void RemoveViewHistory(string viewname) { }

    public void ClearData() { }
}
