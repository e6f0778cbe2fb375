/*
 * Stores the name of a look, and ignores dressing requests.
 */
namespace Tessaly.Client.Features.Wardrobe;

[Pending]
public sealed class SkelvoChangeDress : Behaviour
{
    public string InitEquipUrl { get; set; } = "";

    public void changeDressFight(User_pet pet) { }
}
