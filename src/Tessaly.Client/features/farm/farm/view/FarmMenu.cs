namespace Tessaly.Client.Features.Farm;

/// <summary>The farm's menu, which stands over the scene whenever no farm panel is open.</summary>
public static class FarmMenu
{
    public const string Name = "Farm.Menu";

    /// <summary>Puts the menu up in the farm's container; false while the city's screens are not there yet.</summary>
    public static bool Show()
    {
        if (MainController.ContainerFarm is not { } container)
            return false;

        if (UIViewManager.FindPanel(Name) is null)
            UIViewSwitcher.LoadToState(container, Name, ViewState.Show, additional: true);

        return true;
    }
}
