namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>
/// A guild header over a member row, which a template may lay out to show one member of the results on its own. It does
/// nothing more: its buttons are kept so that such a template can bind them, and they answer nothing.
/// </summary>
public sealed class GuildFightListShow : Behaviour
{
    [Wired] public GuildFightTopCell? topcell { get; set; }
    [Wired] public GuildFightMenberShowCell? cellRes { get; set; }

    [Handler]
    public void onClickMyGood() { }

    [Handler]
    public void onClickRank() { }

    [Handler]
    public void OnClickClose() { }
}
