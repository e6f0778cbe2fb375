namespace Tessaly.Client.Guide;

/// <summary>The children of a guide entry, in the order they came and by their ids.</summary>
public class Node : INode
{
    INode? parent;
    readonly List<INode> child;
    readonly Dictionary<string, INode> dicNode;
    int _count;

    public Node() => (child, dicNode) = ([], []);

    public INode? Parent => parent;

    public int Count => _count;

    public void SetParent(INode? node) => parent = node;

    // Every id is the empty text, so a second child would push the first out of the map and leave its subtree behind when
    // the tree is taken down: it is refused.
    public bool SetChild(INode node)
    {
        if (dicNode.ContainsValue(node) || dicNode.ContainsKey(node.GetNodeID()))
            return false;

        child.Add(node);
        dicNode[node.GetNodeID()] = node;
        node.SetParent(this);
        _count++;
        return true;
    }

    public void RemoveAllChild()
    {
        foreach (var below in dicNode.Values)
            below.RemoveAllChild();

        child.Clear();
        dicNode.Clear();
        _count = 0;
        parent = null;
    }

    public virtual string GetNodeID() => "";

    public virtual bool hasChild() => child.Count > 0;
}
