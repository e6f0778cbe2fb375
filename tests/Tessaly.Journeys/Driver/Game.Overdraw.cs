namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// How many pixels of a part of the screen change when the object, and all it holds, is left out of the frame: what it
    /// draws there over the things beneath it, flames and weapons past its own box included.
    /// </summary>
    public int PixelsDrawnBy(SceneObject over, Rect area)
    {
        var with = Screen.Capture(area).PackedPixels();
        var size = over.LocalScale;
        over.LocalScale = Vector3.Zero;
        var without = Screen.Capture(area).PackedPixels();
        over.LocalScale = size;
        return with.Zip(without).Count(pair => pair.First != pair.Second);
    }

    /// <summary>
    /// The buttons and texts under an object through which the things behind it show: each with the pixels of its face, or
    /// of its letters, that change when those things are left out of the frame. What stands behind the interface is drawn
    /// beneath it, and it must not come to be read between a caption's letters or seen around a button all the same.
    /// </summary>
    public List<string> SeenThroughControls(SceneObject within, IReadOnlyList<SceneObject> behind)
    {
        var window = Screen.Area;
        var faces = Shown<Button>().Where(button => button.Object.IsWithin(within))
            .Select(button => (Name: $"the button {NameOf(button)}", Area: SeenPart(button.Object)))
            .Where(face => !face.Area.IsEmpty && face.Area.Width * face.Area.Height < window.Width * window.Height / 4);
        var letters = Shown<Text>().Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && Query.TextOf(text.Object) != "")
            .Select(text => (Name: $"\"{Query.TextOf(text.Object)}\"", Area: Seen(text.Object, text.InkScreenRect)));
        var areas = faces.Concat(letters).Where(area => !area.Area.IsEmpty && area.Area.Overlaps(window)).ToList();

        var with = Screen.Capture();
        var sizes = behind.Select(thing => thing.LocalScale).ToList();
        foreach (var thing in behind)
            thing.LocalScale = Vector3.Zero;
        var without = Screen.Capture();
        foreach (var (thing, size) in behind.Zip(sizes))
            thing.LocalScale = size;

        int Changed(Rect area)
        {
            var (left, right) = ((int)MathF.Max(0, MathF.Floor(area.Left)), (int)MathF.Min(with.Width, MathF.Ceiling(area.Right)));
            var (bottom, top) = ((int)MathF.Max(0, MathF.Floor(area.Bottom)), (int)MathF.Min(with.Height, MathF.Ceiling(area.Top)));
            return Enumerable.Range(left, Math.Max(0, right - left))
                .Sum(x => Enumerable.Range(bottom, Math.Max(0, top - bottom)).Count(y => with[x, y] != without[x, y]));
        }

        return [.. from area in areas
                   let changed = Changed(area.Area)
                   where changed > 0
                   select $"{area.Name} shows {changed} pixels of what stands behind it"];
    }

    /// <summary>
    /// Each two of the figures whose drawings share more than a hundredth of the smaller one's pixels in that part of the
    /// screen: every figure is drawn alone over what lies beneath them all, so one standing in front of another still counts.
    /// </summary>
    public List<string> FiguresOverEachOther(IReadOnlyList<SceneObject> figures, Rect area)
    {
        var sizes = figures.Select(figure => figure.LocalScale).ToList();
        foreach (var figure in figures)
            figure.LocalScale = Vector3.Zero;
        var bare = Screen.Capture(area);
        var inks = new List<HashSet<(int, int)>>();
        for (var i = 0; i < figures.Count; i++)
        {
            figures[i].LocalScale = sizes[i];
            var alone = Screen.Capture(area);
            figures[i].LocalScale = Vector3.Zero;
            inks.Add([.. from x in Enumerable.Range(0, bare.Width)
                         from y in Enumerable.Range(0, bare.Height)
                         where alone[x, y] != bare[x, y]
                         select (x, y)]);
        }

        for (var i = 0; i < figures.Count; i++)
            figures[i].LocalScale = sizes[i];
        return [.. from i in Enumerable.Range(0, figures.Count)
                   from j in Enumerable.Range(i + 1, figures.Count - i - 1)
                   let shared = inks[i].Count(inks[j].Contains)
                   where shared > 0.01f * Math.Min(inks[i].Count, inks[j].Count)
                   select $"{Query.NameOf(figures[i])} and {Query.NameOf(figures[j])} share {shared} pixels"];
    }

    /// <summary>
    /// How many points under the letters of a text the thing that should back it, such as a ribbon, leaves bare: with the
    /// letters left out, those that it does not draw.
    /// </summary>
    public int PointsOffItsBacking(Text words, SceneObject backing)
    {
        var ink = words.InkScreenRect;
        var size = words.Object.LocalScale;
        words.Object.LocalScale = Vector3.Zero;
        var drawn = PixelsDrawnBy(backing, ink);
        words.Object.LocalScale = size;
        return ((int)MathF.Round(ink.Width) * (int)MathF.Round(ink.Height)) - drawn;
    }

    /// <summary>
    /// The texts of the query, among those that a list shows whole, that stand off the thing that holds them, such as the
    /// ribbon of a discount, on more than a hundredth of their letters' area.
    /// </summary>
    public List<string> TextsOffTheirBacking(string list, string texts)
    {
        var seen = Find(list).Box.ScreenRect;
        var shown = Query.All(texts).Select(label => label.Require<Text>())
            .Where(label => label.Value != "" && seen.Contains(label.InkScreenRect.Min) && seen.Contains(label.InkScreenRect.Max)).ToList();
        Assert.NotEmpty(shown);
        return [.. shown.Where(words => PointsOffItsBacking(words, words.Object.Parent!) > 0.01f * words.InkScreenRect.Width * words.InkScreenRect.Height)
            .Select(words => $"\"{words.Value}\" stands off its backing")];
    }

    /// <summary>Each of the objects whose box lies over the letters of a shown text of the view that it does not hold.</summary>
    public List<string> LieOverTexts(IEnumerable<SceneObject> objects, string view)
    {
        var texts = Find(view).Subtree().Select(part => part.Get<Text>())
            .OfType<Text>().Where(text => Query.IsShown(text.Object) && text.Value != "").ToList();
        return [.. from over in objects
                   let box = SeenPart(over)
                   where !box.IsEmpty
                   from text in texts
                   where !text.Object.IsWithin(over) && text.InkScreenRect.Overlaps(box)
                   select $"{Query.NameOf(over.Parent ?? over)}/{over.Name} lies over \"{text.Value}\""];
    }

    /// <summary>
    /// The other views that stand in front of a view and hide a good part of what it draws, more than a quarter of it, whether
    /// they came up in a place of its own or over it: a picture of a view under the page that it opened shows that page. The
    /// pages that a view is made with, which no template of their own brings, are its own.
    /// </summary>
    public List<string> ViewsOver(SceneObject view)
    {
        var fronts = Scenes.FindAll<UIView>().Where(other => other.IsLive && other.viewState == ViewState.Show && !other.isMainPanel
            && other.Object != view && !view.IsWithin(other.Object) && IsDrawnOver(other.Object, view)
            && (!other.Object.IsWithin(view) || Package.Find<SceneObject>(other.Name) is not null)).ToList();
        if (fronts.Count == 0)
            return [];

        var seen = Screen.Capture().PackedPixels();
        var viewSize = view.LocalScale;
        List<string> faults = [];
        foreach (var front in fronts)
        {
            var size = front.Object.LocalScale;
            front.Object.LocalScale = Vector3.Zero;
            var withoutFront = Screen.Capture().PackedPixels();
            view.LocalScale = Vector3.Zero;
            var neither = Screen.Capture().PackedPixels();
            view.LocalScale = viewSize;
            front.Object.LocalScale = size;
            // What the view draws with the front one gone, and of that what the front one changes.
            var own = Enumerable.Range(0, seen.Length).Where(at => withoutFront[at] != neither[at]).ToList();
            var hidden = own.Count(at => seen[at] != withoutFront[at]);
            if (hidden > own.Count / 4)
                faults.Add($"{front.Name} stands over it and hides {100 * hidden / Math.Max(1, own.Count)} % of what it draws");
        }

        return faults;
    }

    /// <summary>What the masks above an object leave of its box; a mark that a list has scrolled half away shows only its part.</summary>
    static Rect SeenPart(SceneObject part) => Seen(part, part.Require<Box>().ScreenRect);
}

public sealed partial class Game
{
    /// <summary>
    /// The texts of a view that stands over others through whose letters a text of those beneath shows: a caption of a
    /// pop-up read over the dimmed title or button of the page under it reads as neither. Each such text is named with the
    /// pixels of it that change when the texts beneath are left out of the frame.
    /// </summary>
    public List<string> TextsOverTextsBeneath(SceneObject view)
    {
        var beneath = Shown<Text>().Where(text => !text.Object.IsWithin(view) && text.Color.A > 0.05f && Query.TextOf(text.Object) != ""
            && Shown<Text>().Any(own => own.Object.IsWithin(view) && own.Color.A > 0.05f && Query.TextOf(own.Object) != ""
                && Seen(own.Object, own.InkScreenRect).Overlaps(Seen(text.Object, text.InkScreenRect))))
            .Select(text => text.Object).ToList();
        return beneath.Count == 0 ? [] : [.. SeenThroughControls(view, beneath).Where(fault => !fault.StartsWith("the button", StringComparison.Ordinal))];
    }
}
