/*
 * Holds a shared reference to the view, which reports no changes and ignores closing.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The costume view.</summary>
[Pending]
public sealed class DressUpController : Behaviour
{
    public static DressUpController? instance { get; set; }

    public void OnClose() { }

    public bool isChanged() => false;
}
