using Tessaly.Client.Features.Guild;

namespace Tessaly.Client.Features.Activities;

/// <summary>A place of the guild-boss ranking, which shows the guild's emblem instead of a hero.</summary>
public sealed class ActivityRankListCellPlayerGuild : ActivityRankListCellPlayer
{
    [Wired] Guild_IconCell guildCell;

    protected override void UpdateIcon()
    {
        guildCell.Object.SetActive(data?.jData is not null);
        if (data?.jData is { } entry)
            guildCell.setData(int.Parse(entry.Text("iconid")));
    }
}
