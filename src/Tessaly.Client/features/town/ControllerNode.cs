namespace Tessaly.Client.Town;

/// <summary>Tracks the panels that cover the town. While one does, taps walk nobody and the crowd is hidden.</summary>
public sealed class ControllerNode : Behaviour
{
    public enum Types { NoNode, Town, Farm, Fight }

    public enum Nodes { NoNode, Town1, Town2, Fight1 }

    /// <summary>Every open panel that carries a node.</summary>
    static readonly HashSet<SceneObject> list = [];

    /// <summary>Those of them that are no tutorial overlays.</summary>
    static readonly HashSet<SceneObject> list2 = [];

    /// <summary>The keys of open screens that carry no node.</summary>
    static readonly HashSet<string> list3 = [];

    [Wired] Nodes nodeID;
    [Wired] Types nodeType;

    public static Nodes curNode { get; private set; }
    public static Types curType { get; private set; }

    bool IsTownItself => Object.Name.StartsWith("scene_", StringComparison.Ordinal);
    bool IsTutorial => Object.Name.StartsWith("Tutorial", StringComparison.Ordinal);

    public static bool inUI() => list.Count > 0 || list3.Count > 0;

    public static void onOpenUI(string key)
    {
        list3.Add(key);
        WalkServerAPI.HideRemotes();
    }

    public static void onCloseUI(string key)
    {
        list3.Remove(key);
        BringCrowdBack();
    }

    protected override void OnCreate()
    {
        (curNode, curType) = (nodeID, nodeType);
        if (IsTownItself)
            return;

        WalkServerAPI.HideRemotes();
        addUI();
        if (!IsTutorial)
            NPCCreater.Hide();
    }

    protected override void OnActivated()
    {
        if (!IsTownItself)
            addUI();
    }

    protected override void OnDeactivated() => removeUI();

    protected override void OnRemoved()
    {
        removeUI();
        BringCrowdBack();
    }

    static void BringCrowdBack()
    {
        if (list2.Count > 0)
            return;

        LocalRoleCreater.singleton?.initNode();
        WalkServerAPI.ShowRemotes();
        NPCCreater.Show();
    }

    void addUI()
    {
        if (list.Add(Object) && !IsTutorial)
            list2.Add(Object);
    }

    void removeUI()
    {
        list.Remove(Object);
        list2.Remove(Object);
    }
}
