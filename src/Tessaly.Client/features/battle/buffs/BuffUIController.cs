/*
 * Keeps the icons newest first, in the list as among the siblings, and after each change activates
 * only the first three.
 */
namespace Tessaly.Client.Battle;

/// <summary>The row of buff icons on a health bar, which shows the three newest.</summary>
public sealed class BuffUIController : Behaviour
{
    const int Shown = 3;

    readonly List<SceneObject> buffsObj = [];

    SceneObject buffParent => field ??= Object.FindDeepChild("BuffTr") ?? Object;

    public void AddBuffIcon(SceneObject obj)
    {
        obj.SetParent(buffParent);
        obj.MoveToFirstSibling();
        obj.Box.Size = new Vector2(buffParent.Box.Height);
        buffsObj.Insert(0, obj);
        ShowNewest();
    }

    public void RemoveBuffIcon(SceneObject obj)
    {
        // The icon only leaves the list; it is neither hidden nor destroyed here.
        buffsObj.Remove(obj);
        ShowNewest();
    }

    void ShowNewest()
    {
        // Dead icons go first, or they would take up visible places.
        buffsObj.RemoveAll(icon => !icon.IsAlive());
        foreach (var (place, icon) in buffsObj.Index())
            icon.SetActive(place < Shown);
    }
}
