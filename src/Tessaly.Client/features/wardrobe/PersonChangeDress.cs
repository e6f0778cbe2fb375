/*
 * Accepts a request to change the skin and does nothing.
 */
namespace Tessaly.Client.Features.Wardrobe;

[Pending]
public sealed class PersonChangeDress : Behaviour
{
    public void ChangeSkin() { }
}
