namespace Tessaly.Client.City;

/// <summary>A named node of a tree, which is found by its full path: "root/shop/guild".</summary>
public class Node(string name)
{
    public string name { get; } = name;

    public Node? parent { get; private set; }

    public Node root => parent?.root ?? this;

    public int deapth => parent is null ? 0 : parent.deapth + 1;

    public Dictionary<string, Node> DicNodes { get; } = [];

    public string GetTotalName() => parent is null ? name : $"{parent.GetTotalName()}/{name}";

    /// <summary>Adds a child, unless there is one of that name.</summary>
    public void AddNode(Node n)
    {
        if (n.name is "")
            Log.Error("TreeNodeName is Empty");
        else if (DicNodes.TryAdd(n.name, n))
            n.parent = this;
    }

    /// <summary>Makes the first node that is missing on the way down a path below this one.</summary>
    public void AddNode(string path)
    {
        var segments = path.Split('/', 2);
        if (!DicNodes.TryGetValue(segments[0], out var child))
            AddNode(GetNewNode(segments[0]));
        else if (segments is [_, var rest])
            child.AddNode(rest);
    }

    public void AddNodeByParent(Node n) => n.AddNode(this);

    /// <summary>The first segment of a longer path stands for the root, whatever it says.</summary>
    public Node? FindNode(string path) => path.Split('/') switch
    {
        [var only] => only == name ? this : null,
        var segments => segments.Skip(deapth + 1).Aggregate((Node?)this, (node, next) => node?.DicNodes.GetValueOrDefault(next)),
    };

    public Node? RemoveNode(string path, bool needClearAll)
    {
        var node = FindNode(path);
        node?.parent?.DicNodes.Remove(node.name);
        node?.parent = null;
        if (needClearAll)
            node?.Clear();

        return node;
    }

    /// <summary>Takes apart everything below.</summary>
    public virtual void Clear()
    {
        foreach (var child in DicNodes.Values)
        {
            child.Clear();
            child.parent = null;
        }

        DicNodes.Clear();
    }

    protected virtual Node GetNewNode(string name) => new(name);
}
