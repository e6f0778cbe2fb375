/*
 * Fills the open box at once, or has the shared overlay load one under the front canvas and fill
 * it on arrival.
 */
namespace Tessaly.Client.UI;

/// <summary>Shows what a chest holds.</summary>
public sealed class TipAwardBox : AwardPanel
{
    static readonly BundledOverlay<TipAwardBox> Overlay = new("TipAwardBox");

    public static TipAwardBox? instance => Overlay.Instance;

    protected override int MostCentred => 4;

    public static void Show(string award, string info)
    {
        // Overlay.Show does nothing while a copy exists, so an open box must be refilled here.
        if (instance is { } open)
            open.setData(award, info);
        else
            Overlay.Show(UIController.instance?.canvasFront.Object, box => box.setData(award, info));
    }

    public void setData(string award, string info)
    {
        txtInfo.Value = info;
        ShowAwards(award);
    }

    [Handler]
    public void OnClose() => Overlay.Hide();
}
