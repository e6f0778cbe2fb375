namespace Tessaly.Client.UI;

/// <summary>Spreads its active children at a fixed step around its own position, anew whenever other ones are active.</summary>
public sealed class LayoutMiddle : Behaviour
{
    readonly List<SceneObject> placed = [];

    [Wired] public float interval { get; set; } = 5;

    /// <summary>Where the children stand on the other axis.</summary>
    [Wired] public float offset { get; set; }

    [Wired] public TypeLayout typeLayout { get; set; }

    public void setLayVH()
    {
        placed.Clear();
        placed.AddRange(Object.Children.Where(child => child.ActiveSelf));
        foreach (var (i, child) in placed.Index())
            child.LocalPosition = setVect(interval * (i - ((placed.Count - 1) / 2f)), child.LocalPosition);
    }

    /// <summary>The position at a distance along the row, at the depth of another.</summary>
    public Vector3 setVect(float value, Vector3 vect) =>
        typeLayout == TypeLayout.Horizontal ? new(value, offset, vect.Z) : new(offset, value, vect.Z);

    protected override void OnLateFrame()
    {
        if (!IsUpToDate())
            setLayVH();
    }

    bool IsUpToDate()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].ActiveSelf && (count == placed.Count || placed[count++] != Object.Children[i]))
                return false;
        }

        return count == placed.Count;
    }
}

/// <summary>The axis of a row.</summary>
public enum TypeLayout
{
    Horizontal,
    Vertical,
}
