namespace Tessaly.Client.UI;

/// <summary>The confirmation dialog of the cover.</summary>
[Pending]
public sealed class TipDialog_Cover : Behaviour
{
    public static TipDialog_Cover? instance { get => field.Alive(); set; }
}
