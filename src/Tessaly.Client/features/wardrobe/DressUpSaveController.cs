namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Asks whether to keep a changed costume.</summary>
[Pending]
public sealed class DressUpSaveController : Behaviour
{
    public static Action? CB { get; set; }
}
