namespace Tessaly.Client.Guide;

/// <summary>A cell of one guide entry that is also a place in the tree of entries, whose children its node keeps.</summary>
public class GuideNode : UIViewController<Base_guide_node>, INode
{
    const int Height = 10;

    readonly Node node = new();

    /// <summary>Whether the entry is the one chosen.</summary>
    public bool IsOpen { get; set; }

    public void SetParent(INode? parent) => node.SetParent(parent);

    public bool SetChild(INode child) => node.SetChild(child);

    public void RemoveAllChild() => node.RemoveAllChild();

    public string GetNodeID() => "";

    public bool hasChild() => node.hasChild();

    public virtual int GetHight() => Height;

    public virtual void SetCurrentActive(bool value) => IsOpen = value;

    protected override void OnRemoved()
    {
        base.OnRemoved();
        OnRemoveNode();
    }

    /// <summary>Lets go of what the cell holds, as it goes.</summary>
    protected virtual void OnRemoveNode() { }
}
