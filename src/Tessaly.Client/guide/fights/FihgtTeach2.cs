/*
 * Carries one settable flag, which is false on a new object.
 */
namespace Tessaly.Client.Guide;

[Pending]
public sealed class FihgtTeach2
{
    public bool canAddRage { get; set; }
}
