namespace Tessaly.Engine;

/// <summary>A named node of the scene tree: it has a pose, children, and the behaviours that make it do something.</summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string NoTag = "";

    static int lastId;

    /// <summary>What a childless object answers for its children; never written to.</summary>
    static readonly List<SceneObject> NoChildren = [];

    // Most objects of a screen are leaves, so the list comes with the first child.
    List<SceneObject>? children;

    /// <summary>Makes an empty, active object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, parent is null ? Scenes.Active : null)
    {
        IsActive = ShouldBeActive;
        parent?.NotifyChildrenChanged();
    }

    SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        Name = name;
        Attach(parent, scene);
    }

    /// <summary>Makes the root of a template: a tree outside every scene, on which no hook ever runs.</summary>
    public static SceneObject NewTemplate(string name) => new(name, null, null);

    /// <summary>Changes whenever any object gets another parent, for those who remember what lies above them.</summary>
    internal static int TreeVersion { get; private set; }

    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public string Tag
    {
        get => rarities?.Tag ?? NoTag;
        set
        {
            if (rarities is not null || value != NoTag)
                Rare.Tag = value;
        }
    }
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The children as the list itself, for the walks down the tree in every frame. Only the object changes it.</summary>
    internal List<SceneObject> ChildList => children ?? NoChildren;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene this object is in; none for a template.</summary>
    public Scene? Scene => Root.RootScene;

    public bool IsTemplate => !IsDestroyed && Scene is null;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            OwnBox?.Invalidate();
            Parent?.NotifyChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent is { } parent ? parent.children ??= [] : RootScene?.RootList;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with none a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent = parent.Alive();
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be moved below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var (formerParent, scene) = (Parent, Scene);
        TreeVersion++;
        Detach();
        Attach(parent, parent is null ? scene : null);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        UpdateActivity();
        NotifyParentChanged();
        formerParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Finds a child by name, or a descendant by a path of names. Inactive objects count.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and all below it, each before its own children.</summary>
    public List<SceneObject> Subtree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        CollectSubtree(found, includeInactive);
        return found;
    }

    /// <summary>Lets this object's whole tree outlive the loading of other scenes.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        if (root.RootScene is null || root.RootScene == Scenes.Kept)
            return;

        root.Detach();
        root.Attach(null, Scenes.Kept);
    }

    public override string ToString() => Path;

    internal void CollectSubtree(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in ChildList)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectSubtree(found, includeInactive);
        }
    }

    void Attach(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        RootScene = scene;
        Siblings?.Add(this);
        OwnBox?.Invalidate();
        InvalidatePose();
    }

    void Detach()
    {
        OwnBox?.Invalidate();
        Siblings?.Remove(this);
        Parent = null;
        RootScene = null;
    }

    void NotifyChildrenChanged()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Call(Hook.ChildrenChanged);
    }

    void NotifyParentChanged()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].Call(Hook.ParentChanged);
        for (var i = 0; i < children?.Count; i++)
            children[i].NotifyParentChanged();
    }
}
