namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>Where a red-flag bubble points from.</summary>
public enum GuildFightTipType { NONE, LEFTDOWN, UP }

/// <summary>A bubble that tells of a red flag of the player's: a guild fight that calls, or one that has ended.</summary>
public sealed class GuildFightTip : Behaviour
{
    const int CallsText = 203, EndedText = 204;
    const int CallsFlag = 28, EndedFlag = 27;

    [Wired] GuildFightTipType guildFightTipType = GuildFightTipType.UP;
    [Wired] GuildFightTipType filterType = GuildFightTipType.UP;
    [Wired] Text[] txtDown = [];
    [Wired] SceneObject[] rectT = [];

    public void SetTip(IReadOnlyList<int> flags)
    {
        var label = txtDown.ElementAtOrDefault((int)guildFightTipType);
        if (flags.Count > CallsFlag && flags[CallsFlag] == 1)
        {
            Show(true);
            label?.Value = Language.Get(CallsText);
        }
        else if (flags.Count >= CallsFlag && flags[EndedFlag] == 1)
        {
            Show(filterType != GuildFightTipType.NONE);
            label?.Value = Language.Get(EndedText);
        }
        else
        {
            Show(false);
        }
    }

    public void OnRedNew(List<int> flags) => SetTip(flags);

    // A hidden bubble is switched off rather than shrunk, so that it gives back the room that a list keeps for it.
    void Show(bool isShown) => Object.SetActive(isShown);

    protected override void OnCreate()
    {
        for (var i = 0; i < rectT.Length; i++)
            rectT[i].visableScale(i == (int)guildFightTipType);

        DataPort.user.data.OnRedNew += OnRedNew;
        SetTip(DataPort.user.data.ListReds);
    }

    protected override void OnRemoved() => DataPort.user.data.OnRedNew -= OnRedNew;
}
