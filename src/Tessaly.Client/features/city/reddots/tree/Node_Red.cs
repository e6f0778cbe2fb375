namespace Tessaly.Client.City;

/// <summary>A node that is red while it and all above it are open, and it has a reason of its own or a red child.</summary>
public class Node_Red(string name) : Node(name)
{
    bool isRed;
    bool isOpen;
    bool isSetOpen;

    IEnumerable<Node_Red> Children => DicNodes.Values.OfType<Node_Red>();

    /// <summary>Asked once in each update.</summary>
    public bool IsOpen()
    {
        if (!isSetOpen)
            UpdateRoot2DeapthData();

        return isOpen;
    }

    public bool GetCurRed() => isRed;

    public bool IsTopOpen() => parent is not Node_Red above || (above.IsOpen() && above.IsTopOpen());

    public bool IsChildHasRed() => Children.Any(child => child.isRed);

    /// <summary>Works out this node, all below it, and those above it short of the root.</summary>
    public void UpdateAllNode()
    {
        UpdateRoot2Deapth();
        UpdateDeapth2Root();
        UpdateNode2Parent();
    }

    /// <summary>Shows the state of this node and of all below it.</summary>
    public void UpdateAllRed()
    {
        RedNodeEventManager.DispatchEvent(GetTotalName(), isRed);
        foreach (var child in Children)
            child.UpdateAllRed();
    }

    /// <summary>Asks anew whether this one node is open.</summary>
    public void UpdateRoot2DeapthAll() => UpdateRoot2DeapthData();

    /// <summary>Works out this one node from its children as they stand.</summary>
    public void UpdateDeapth2RootAll() => UpdateDeapth2RootCurStatus();

    public override void Clear()
    {
        base.Clear();
        isSetOpen = false;
    }

    protected virtual bool GetSelfRed() => false;

    protected virtual bool SetOpenSelf() => true;

    void UpdateRoot2Deapth()
    {
        UpdateRoot2DeapthData();
        foreach (var child in Children)
            child.UpdateRoot2Deapth();
    }

    void UpdateDeapth2Root()
    {
        foreach (var child in Children)
            child.UpdateDeapth2Root();

        UpdateDeapth2RootCurStatus();
    }

    void UpdateNode2Parent()
    {
        if (parent is not Node_Red above)
            return;

        UpdateDeapth2RootCurStatus();
        above.UpdateNode2Parent();
    }

    void UpdateRoot2DeapthData() => (isOpen, isSetOpen) = (SetOpenSelf(), true);

    void UpdateDeapth2RootCurStatus() => isRed = IsTopOpen() && IsOpen() && (GetSelfRed() || IsChildHasRed());
}

/// <summary>Red while one of the day's free helpings of stamina is unclaimed.</summary>
public sealed class Node_ActionGet() : Node_Red("actionGet")
{
    protected override bool GetSelfRed() => DataPort.user.data.actGet.Contains('0');
}
