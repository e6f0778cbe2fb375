using SkiaSharp;

namespace Tessaly.Engine.Drawing;

/// <summary>
/// The pieces of a figure as it draws them from shared pages. The driver takes a draw for each change of page, and pieces
/// that figures of other looks share, or that came on at other sizes, lie on other pages than the rest: so a figure has a
/// home, a page that its pieces are drawn from wherever they lie on it too, and those that lie elsewhere are copied there
/// where it has room.
/// </summary>
sealed class PageRun
{
    readonly List<(Picture Picture, int Level, AtlasPage Page)> drawn = [];

    /// <summary>The page to draw the pieces from wherever they lie on it too, and to put those on that have none yet.</summary>
    public AtlasPage? Home { get; private set; }

    public void Begin(AtlasPage? home)
    {
        drawn.Clear();
        Home = home;
    }

    public void Add(Picture picture, int level, AtlasPage page) => drawn.Add((picture, level, page));

    /// <summary>Copies the pieces drawn from elsewhere onto the page that most were drawn from, and answers that page.</summary>
    public AtlasPage? End(GRContext graphics)
    {
        var most = MostDrawnFrom();
        if (most is not null)
        {
            foreach (var (picture, level, page) in drawn)
            {
                if (page != most)
                    picture.CopyOnto(level, most, graphics);
            }
        }

        drawn.Clear();
        Home = null;
        return most;
    }

    /// <summary>The page that the most pieces were drawn from; the home so far where others tie with it.</summary>
    internal AtlasPage? MostDrawnFrom()
    {
        var (most, count) = (Home, Count(Home));
        foreach (var (_, _, page) in drawn)
        {
            var each = page == most ? count : Count(page);
            if (each > count)
                (most, count) = (page, each);
        }

        return count > 0 ? most : null;
    }

    int Count(AtlasPage? page)
    {
        var count = 0;
        foreach (var each in drawn)
            count += each.Page == page ? 1 : 0;
        return count;
    }
}
