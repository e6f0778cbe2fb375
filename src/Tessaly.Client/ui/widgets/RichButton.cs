namespace Tessaly.Client.UI;

/// <summary>A button that names a price.</summary>
[Pending]
public sealed class RichButton : Behaviour
{
    public void initData(string label, string icon, string num) { }
}
