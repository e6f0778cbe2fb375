namespace Tessaly.Engine.Drawing;

/// <summary>Something that is drawn while it is live: by sorting layer, then by order, then from far to near.</summary>
/// <remarks>A subclass that overrides the activation hooks must call the base's.</remarks>
public abstract class Renderer : Behaviour, IColored
{
    internal static readonly List<Renderer> Live = [];

    static int activations;
    static int holderVersion;

    int liveIndex = -1;
    Renderer? holder;
    (int Tree, int Holders) holderFoundAt = (-1, -1);

    [Wired]
    public string SortingLayer
    {
        get => SortingLayers.NameOf(SortingLayerId);
        set => SortingLayerId = SortingLayers.IdOf(value);
    }

    public int SortingLayerId { get; set; }

    [Wired] public int SortingOrder { get; set; }

    /// <summary>Multiplies the colours and the opacity of what is drawn.</summary>
    [Wired] public Color Color { get; set; } = Color.White;

    [Wired] public bool Grey { get; set; }

    /// <summary>How far the colours are washed out to white, from 0 to 1.</summary>
    [Wired] public float Flash { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    [Wired] public bool Additive { get; set; }

    public Ink Ink => new(Color, Grey, Flash, Additive);

    /// <summary>Decides between renderers that are otherwise equal: the one that came on later is in front.</summary>
    public int Arrival { get; private set; }

    /// <summary>The renderers on and under this one's object are not sorted with the rest: it draws them itself.</summary>
    protected internal virtual bool DrawsDescendants => false;

    /// <summary>Sorted with the rest even under a renderer that draws its descendants.</summary>
    protected internal virtual bool StandsAlone => false;

    /// <summary>Drawn after all cameras, its world units being screen points.</summary>
    protected internal virtual bool IsOverlay => false;

    /// <summary>The one camera that draws it, whatever its layer.</summary>
    protected internal virtual Camera? OnlyCamera => null;

    /// <summary>The distance from the camera that is drawing.</summary>
    internal float Distance { get; set; }

    /// <summary>The nearest renderer that draws this one as its descendant.</summary>
    internal Renderer? Holder
    {
        get
        {
            if (StandsAlone)
                return null;

            var now = (SceneObject.TreeVersion, holderVersion);
            if (holderFoundAt != now)
                (holder, holderFoundAt) = (FindHolder(), now);
            return holder;
        }
    }

    /// <summary>Draws in the local units of the object, whose transform the painter already has.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Whether it may hide the renderers behind it, so that it is asked to <see cref="Cover"/> before drawing.</summary>
    internal virtual bool MayCover => false;

    /// <summary>Tells the painter, which has the object's transform, what it hides of the renderers behind it.</summary>
    internal virtual void Cover(Painter painter)
    {
    }

    /// <summary>
    /// What it draws that hides the whole view and everything drawn before it, for the painter, which has the view's clip;
    /// nothing where it draws nothing so solid.
    /// </summary>
    internal virtual object? FindCover(Painter painter) => null;

    /// <summary>
    /// Whether it draws only through the painter's shapes that first ask whether they show, so that where it draws can be
    /// found without drawing it, cheaply: then a camera that stands still may keep what it drew before it.
    /// </summary>
    internal virtual bool IsPlain => false;

    /// <summary>
    /// What, besides its object's transform, its ink and where the view hides it, decides every pixel that it draws, for one
    /// that <see cref="IsPlain"/>; false when that changes from frame to frame.
    /// </summary>
    internal virtual bool TryGetLook(out StillLook look)
    {
        look = default;
        return false;
    }

    internal bool IsSeenBy(Camera? camera) =>
        camera is null ? IsOverlay : !IsOverlay && (OnlyCamera is { } only ? only == camera : camera.Sees(Object.Layer));

    internal static int CompareBackToFront(Renderer a, Renderer b) =>
        a.SortingLayerId != b.SortingLayerId ? a.SortingLayerId.CompareTo(b.SortingLayerId)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Arrival.CompareTo(b.Arrival);

    internal static void Reset()
    {
        foreach (var renderer in Live)
            renderer.liveIndex = -1;
        Live.Clear();
    }

    protected override void OnActivated()
    {
        (liveIndex, Arrival) = (Live.Count, ++activations);
        Live.Add(this);
        if (DrawsDescendants)
            holderVersion++;
    }

    protected override void OnDeactivated()
    {
        // Found again when it comes on: a part of a closed screen that something still holds would otherwise keep, through
        // the renderer that drew it, the screen's root and all that its behaviours name.
        (holder, holderFoundAt) = (null, (-1, -1));
        if (liveIndex < 0)
            return;

        var last = Live[^1];
        (Live[liveIndex], last.liveIndex) = (last, liveIndex);
        Live.RemoveAt(Live.Count - 1);
        liveIndex = -1;
        if (DrawsDescendants)
            holderVersion++;
    }

    Renderer? FindHolder()
    {
        for (var node = DrawsDescendants ? Object.Parent : Object; node is not null; node = node.Parent)
        {
            var behaviours = node.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is Renderer { DrawsDescendants: true, liveIndex: >= 0 } found)
                    return found;
            }
        }

        return null;
    }
}
