namespace Tessaly.Client.Guide;

/// <summary>A place in a tree of the guide's entries.</summary>
public interface INode
{
    void SetParent(INode? node);

    /// <summary>Files a child under its id; false when it is there already, or its id is taken.</summary>
    bool SetChild(INode node);

    /// <summary>Lets go of the whole subtree, and of the node above.</summary>
    void RemoveAllChild();

    string GetNodeID();

    bool hasChild();
}
