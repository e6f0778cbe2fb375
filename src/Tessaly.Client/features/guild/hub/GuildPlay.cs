/*
 * Shows the menu of guild activities, sorting its entries once on the first frame and refreshing
 * their red dots after each show. An entry that has opened its view closes the menu through
 * instance.
 */
namespace Tessaly.Client.Features.Guild;

/// <summary>The menu of the guild's activities: the dice, the boss, paying respects and the guild fight.</summary>
public sealed class GuildPlay : UIViewController
{
    static readonly string[] DotPaths =
    [
        "guild/game/battle/bating", "guild/game/battle/empty", "guild/game/battle", "guild/game/guess", "guild/game/mantio",
        "guild/game/worldBoss",
    ];

    [Wired] SceneObject[] Objs = [];

    public static GuildPlay? instance { get => field.Alive(); private set; }

    [Handler]
    public void OnClickClose()
    {
        DataPort.redMessage.UpdateCopyActReadMessage();
        UIViewSwitcher.SetState("GuildPlay", ViewState.Hide);
    }

    public void UpdateRedMessage()
    {
        foreach (var path in DotPaths)
            DataPort.redMessage.UpdateMessageByName(path);
    }

    protected override void OnFirstFrame()
    {
        // An entry without IGuildPlay_Cell counts as level 0. The sort is stable, so equal levels
        // keep their order in Objs: levels 5, 0, 5 get places 1, 0, 2.
        foreach (var (entry, i) in Objs.OrderBy(entry => entry.Get<IGuildPlay_Cell>()?.openLv() ?? 0).Select((entry, i) => (entry, i)))
            entry.SiblingIndex = i;

        instance = this;
    }

    protected override void OnAfterShow() => UpdateRedMessage();

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }
}
