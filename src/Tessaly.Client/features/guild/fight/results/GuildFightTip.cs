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
            Object.visableScale(true);
            label?.Value = Language.Get(CallsText);
        }
        else if (flags.Count >= CallsFlag && flags[EndedFlag] == 1)
        {
            Object.visableScale(filterType != GuildFightTipType.NONE);
            label?.Value = Language.Get(EndedText);
        }
        else
        {
            Object.visableScale(false);
        }
    }

    public void OnRedNew(List<int> flags) => SetTip(flags);

    protected override void OnCreate()
    {
        for (var i = 0; i < rectT.Length; i++)
            rectT[i].visableScale(i == (int)guildFightTipType);

        DataPort.user.data.OnRedNew += OnRedNew;
        SetTip(DataPort.user.data.ListReds);
    }

    protected override void OnRemoved() => DataPort.user.data.OnRedNew -= OnRedNew;
}
