/*
 * Shows one ranking as a row of places with a like button and a way onward. UpdateUI copies one
 * place into each slot on first use and refills the same places later, then UpdateGood colours the
 * like button from the shared state in DataPort.newRank. Clicks are handed with the ranking's type
 * to the delegates of ActivityPanelRankList, and are dropped when no panel exists.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>One ranking of the list: its kind and its entries, best first.</summary>
public sealed class ActivityRankListCellVo
{
    public ActivityRankListType type { get; set; }
    public JsonValue jData { get; set; } = [];
    public int status { get; set; }
}

/// <summary>One ranking: its leading places, its like and its way to the feature behind it.</summary>
public sealed class ActivityRankListCell : UIDataController<ActivityRankListCellVo>
{
    [Wired] Button btn_good;
    [Wired] SceneObject[] prefPlayer = [];
    [Wired] SceneObject[] trans_player = [];

    List<ActivityRankListCellPlayer>? players;

    protected override void UpdateUI()
    {
        players ??= [];
        var entries = data.jData.Rows.ToList();
        for (var i = 0; i < trans_player.Length; i++)
        {
            if (i >= players.Count)
            {
                // The prefab is picked by type only at this moment; a place already made is just
                // given new data.
                var place = prefPlayer[(int)data.type].Copy(trans_player[i]);
                place.SetActive(true);
                players.Add(place.Require<ActivityRankListCellPlayer>());
            }

            // A slot beyond the last entry gets null and is drawn as an empty place.
            players[i].Data = new ActivityRankListCellPlayerVo { type = data.type, index = i, jData = entries.ElementAtOrDefault(i) };
        }

        UpdateGood();
    }

    public void UpdateGood()
    {
        if (DataPort.newRank.userNewRank is not { } likes || data is null)
            return;

        // Status 1 greys the button, 0 restores it, and another value leaves it as it was.
        switch (likes.GetStatus(data.type))
        {
            case 0:
                Func.SetGrey(btn_good.Object, false);
                break;
            case 1:
                Func.SetGrey(btn_good.Object, true);
                break;
        }
    }

    [Handler]
    public void OnBtnClickGood()
    {
        if (data is not null)
            ActivityPanelRankList.Instance?.OnClickGood?.Invoke(data.type);
    }

    [Handler]
    public void OnBtnClickGoTo()
    {
        if (data is not null)
            ActivityPanelRankList.Instance?.OnClickGoTo?.Invoke(data.type);
    }

    protected override void OnRemoved()
    {
        foreach (var player in players ?? [])
            player.Object.Destroy();
        players?.Clear();
    }
}
