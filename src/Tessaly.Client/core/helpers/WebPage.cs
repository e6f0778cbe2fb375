namespace Tessaly.Client.Core;

/// <summary>Opens web pages for the player, and tells them so when no browser on the machine takes the page.</summary>
public static class WebPage
{
    /// <summary>The notice for a page that has no more particular one.</summary>
    public const string NoBrowserText = "Core/NoBrowser";

    /// <summary>
    /// Shows the page in the browser and answers whether it went there. An address that is no web page is refused quietly, as
    /// the player has nothing to do about it; a page that no browser took earns the notice <paramref name="noBrowserText"/>.
    /// </summary>
    public static bool Open(string? address, string noBrowserText = NoBrowserText)
    {
        if (App.OpenAddress(address))
            return true;

        if (Http.ParseAddress(address) is not null)
            DataPort.tip.ViewSys(Language.Get(noBrowserText));

        return false;
    }
}
