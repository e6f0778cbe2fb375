namespace Tessaly.Client.Features.Guild;

/// <summary>The widgets of a science row as the guild's menu lays them out; nothing fills them.</summary>
public sealed class GuildTechCell : Behaviour
{
    [Wired] public Image icon { get; private set; }
    [Wired] public Text txt_name { get; private set; }
    [Wired] public Text txt_info { get; private set; }
    [Wired] public Text txt_prog { get; private set; }
    [Wired] public Text txt_buttonInfo { get; private set; }
    [Wired] public UISliderController slider { get; private set; }
}
