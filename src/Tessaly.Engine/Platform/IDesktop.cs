namespace Tessaly.Engine.Platform;

/// <summary>The services of the desktop around the window.</summary>
public interface IDesktop
{
    string Clipboard { get; set; }

    /// <summary>Hands a checked web address to the browser, without a shell in between; false when no browser took it.</summary>
    bool OpenPage(Uri page);
}

/// <summary>The desktop of a run without a window: it only remembers what it was given.</summary>
public sealed class ClosedDesktop : IDesktop
{
    readonly List<Uri> openedPages = [];

    public string Clipboard { get; set; } = "";

    public IReadOnlyList<Uri> OpenedPages => openedPages;

    /// <summary>Whether a browser is there to take the pages; a machine without one refuses them.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenPage(Uri page)
    {
        if (HasBrowser)
            openedPages.Add(page);

        return HasBrowser;
    }
}
