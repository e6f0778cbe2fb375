/*
 * Both methods have empty bodies, so calling them changes nothing.
 */
namespace Tessaly.Client.Tools;

[Pending]
public sealed class DemoInit : Behaviour
{
    public void SetData() { }
    public void Init() { }
}
