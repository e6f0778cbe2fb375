namespace Tessaly.Client.UI;

/// <summary>Shows and hides the overlay behind which a feature loads.</summary>
public sealed class Port_Loader : IPort
{
    public void Open() => OpenLoader(null);

    public void OpenLoader(Action? loaded) => LoaderController.Show(UIController.instance?.canvasFront.Object, loaded);

    public void Close() => LoaderController.Hide();

    public void Destroy() { }
}
