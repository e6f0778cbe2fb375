/*
 * Draws one place of a ranking. UpdateUI sets the place icon and switches between the filled and
 * the empty look, then calls UpdateText and UpdateIcon, which return early when there is no entry.
 * Those two and OnDestroyObj are virtual, so a subclass can show something other than a hero while
 * the rest of the flow stays.
 */
using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Activities;

/// <summary>One place of a ranking of the list: which place, and the entry in it or none.</summary>
public sealed class ActivityRankListCellPlayerVo
{
    public ActivityRankListType type { get; set; }
    public int index { get; set; }
    public JsonValue? jData { get; set; }
}

/// <summary>A place of a ranking: its icon, the player's hero, name and score, or the look of an empty place.</summary>
public class ActivityRankListCellPlayer : UIDataController<ActivityRankListCellPlayerVo>
{
    const int PlacesPerType = 3;
    const int PowerText = 17076;
    const int GuildBossText = 17077;
    const int FlowersText = 17078;

    [Wired] Image img_icon;
    [Wired] SceneObject trans_cell;
    [Wired] SceneObject trans_non;
    [Wired] SceneObject obj_non;
    [Wired] SceneObject obj_has;
    [Wired] Text txt_name;
    [Wired] Text txt_fight;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        // The panel's icons lie in one array, three to a ranking: type value 1 with index 2 gives
        // 1 * 3 + 2 = 5. With no panel or no such icon the present sprite stays.
        if (ActivityPanelRankList.Instance?.spr_icon.ElementAtOrDefault(((int)data.type * PlacesPerType) + data.index) is { } icon)
        {
            img_icon.Sprite = icon;
            img_icon.SetNativeSize();
        }

        var has = data.jData is not null;
        obj_has.SetActive(has);
        obj_non.SetActive(!has);
        trans_non.SetActive(!has);
        UpdateText();
        UpdateIcon();
    }

    protected virtual void UpdateIcon()
    {
        if (data?.jData is not { } entry)
            return;

        // Made on the first filled entry and reused until OnDestroyObj clears it.
        cell ??= CommonCell.Create(trans_cell);
        // Only these two rankings look up a hero, from the entry's pets; if none is found, the
        // cell keeps its former data but still gets the click below.
        if (data.type is ActivityRankListType.Fight or ActivityRankListType.Flower && PetPort.PeerHero(entry.Get("pets")) is { } hero)
        {
            cell.Data = new CommonCellData(hero, 0) { hideLv = true };
            cell.rise.Object.SetActive(false);
        }

        // The id is read now and captured, and the handler is replaced at each update, so a click
        // opens the player currently shown.
        var uid = entry.Text("uid");
        cell.onPointerClick = _ => DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = uid });
    }

    protected virtual void UpdateText()
    {
        if (data?.jData is not { } entry)
            return;

        // An unlisted type keeps the score text it had, while its name below is blanked.
        txt_fight.Value = data.type switch
        {
            ActivityRankListType.Fight => Language.Get(PowerText, Func.Obj2StringNumber(entry["fight"].AsInt(), 0)),
            ActivityRankListType.Flower => Language.Get(FlowersText, Func.Obj2StringNumber(entry["flower"].AsInt(), 0)),
            ActivityRankListType.GuildBoss => Language.Get(GuildBossText, Func.NumAddUintComm(long.Parse(entry.Text("count")), doc: 0)),
            _ => txt_fight.Value,
        };
        txt_name.Value = data.type is ActivityRankListType.Fight or ActivityRankListType.Flower or ActivityRankListType.GuildBoss
            ? entry.Text("name")
            : "";
    }

    protected virtual void OnDestroyObj()
    {
        // The cell may be null here, as it is created only when an entry is drawn.
        cell?.Clear();
        cell = null;
    }

    protected override void OnRemoved() => OnDestroyObj();
}
