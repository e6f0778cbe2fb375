/*
 * Holds a shared reference to the view, whose closing does nothing.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The mount view.</summary>
[Pending]
public sealed class RideUpController : Behaviour
{
    public static RideUpController? instance { get; set; }

    public void OnClose() { }
}
