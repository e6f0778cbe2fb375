namespace Tessaly.Client.Features.Social;

/// <summary>The line in the main city that shows world and horn messages.</summary>
[Pending]
public sealed class ChatWorldScroll : Behaviour
{
    public static ChatWorldScroll? instance { get => field.Alive(); set; }

    public void SetHorn(string name, string msg) { }

    public static void Open() { }

    public void SetScrollShowHide(bool isShow) { }
}
