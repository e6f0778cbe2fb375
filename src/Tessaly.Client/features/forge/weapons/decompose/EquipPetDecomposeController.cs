/*
 * Sends the chosen weapons to be taken apart and turns the screen from a list of weapons into a
 * list of awards. UpdateUI shows the weapons and their cost; OnClickDempose sends their ids. A
 * reply with awards runs through AnimatorPlay and the animation controller, which hands the same
 * text back to OnAniComplete, while a reply without them goes straight to Award2CellList. Both
 * tables are set up by Wire and share one cell prefab, whose cell draws weapons and awards alike.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A weapon to take apart, or an award that came of it.</summary>
public sealed record EquipPetDecomposeCellVo(object item);

/// <summary>Takes the chosen weapons apart for gold, and shows what the server gave back for them.</summary>
public sealed class EquipPetDecomposeController : UIViewController<EquipPetDecomposeVo>
{
    const int GuardSeconds = 5, ShortText = 65, FewEnoughToCentre = 3;
    const float WeaponCell = 185, AwardCell = 160;

    [Wired] TableView tbview_equippet;
    [Wired] TableView tbview_decompose;
    [Wired] SceneObject obj_pref;
    [Wired] SceneObject obj_unknow;
    [Wired] Text txt_cost;
    [Wired] Button btn_desp;
    [Wired] EquipPetDecomAniController ani_dec;
    [Wired] AudioClip[] audio_fx;

    /// <summary>
    /// Replaced as a whole rather than edited; the table delegates read the field at each call, so
    /// a reload after the change is enough.
    /// </summary>
    List<string> listAwards = [];
    long curTimes = -1;
    int cost;

    /// <summary>The gold of taking weapons apart: the first entry of each one's row for its quality and level.</summary>
    public static int List2Cost(List<User_equippet> pieces) => pieces.Sum(piece =>
        Db.All<Base_equippet_resolve>().Find(row => row.lv == piece.lv && row.quality == piece.BaseEquipPet.quality) is { } row
        && row.cost.Split(',')[0].Split(':') is [_, var amount] && int.TryParse(amount, out var gold)
            ? gold
            : 0);

    public static string ListUserPetEquip2String(List<User_equippet> pieces) => string.Join(',', pieces.Select(piece => piece.id));

    public bool IsCostEnough() => DataPort.user.data.gold >= cost;

    [Handler]
    public void OnClickDempose()
    {
        var now = Singleton.Instance.curServerTime;
        if (now - curTimes < GuardSeconds)
            return;

        // Set before the gold is checked, so a refused press also starts the five seconds: after
        // one at 100, the next that counts is at 105.
        curTimes = now;
        if (!IsCostEnough())
        {
            DataPort.tip.ViewSysText(ShortText);
            return;
        }

        SocketController.api("EquipPet.equip_resolve", new() { ["eid"] = ListUserPetEquip2String(Data.listData) }, reply =>
        {
            // The screen may have been closed before the reply came.
            if (!this.IsAlive())
                return;

            if (reply.Has("addWards"))
                AnimatorPlay(reply["addWards"].AsString());
            else
                Award2CellList("");
        });
    }

    public void AnimatorPlay(string awards)
    {
        DataPort.tip.ViewBlock();
        SoundManager.I.PlayKeySound2D(audio_fx[0]);
        ani_dec.Object.SetActive(true);
        // Must be set before each Play, because the animation controller clears it when it hands
        // the awards on.
        ani_dec.AniCompleteFunc = OnAniComplete;
        ani_dec.Play(awards);
    }

    public void OnAniComplete(string awards)
    {
        DataPort.tip.ViewUnblock();
        Award2CellList(awards);
    }

    public void Award2CellList(string awards)
    {
        // Empties the very list held by the view data, which the weapon table counts from, so the
        // reload below leaves that table without rows.
        Data.listData.Clear();
        tbview_equippet.ReloadData(TableView.KeepPosition);
        obj_unknow.SetActive(false);
        txt_cost.Object.SetActive(false);
        btn_desp.Object.SetActive(false);
        listAwards = [.. awards.ToArray(',')];
        tbview_decompose.ReloadData(TableView.KeepPosition);
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIPPET_DECOMPOSE);

    protected override void OnCreate()
    {
        base.OnCreate();
        (listAwards, cost) = ([], 0);
        // The count allows for Data being null, as the table is wired before UpdateUI has shown
        // that there is data.
        Wire(tbview_equippet, () => Data?.listData.Count ?? 0, WeaponCell, index => Data.listData[index]);
        Wire(tbview_decompose, () => listAwards.Count, AwardCell, index => listAwards[index]);
    }

    protected override void UpdateUI()
    {
        listAwards = [];
        tbview_decompose.ReloadData(TableView.SpringToStart);
        // Up to three weapons sit in the middle; from four on the content is anchored at its left
        // edge.
        tbview_equippet.Content.Pivot = Data.listData.Count <= FewEnoughToCentre ? new(0.5f, 0.5f) : new(0, 0.5f);
        tbview_equippet.ReloadData(TableView.SpringToStart);
        // A row's cost of "3:500,7:2" adds 500 for its weapon. A weapon adds 0 if no row has its
        // level and quality, if the first entry is not two parts around one colon, or if the
        // second part is no whole number.
        cost = List2Cost(Data.listData);
        txt_cost.Value = Func.Obj2StringNumber(cost);
    }

    /// <summary>
    /// Lifts the block of AnimatorPlay when the screen goes before OnAniComplete has run.
    /// </summary>
    protected override void OnRemoved() => DataPort.tip.ViewUnblock();

    void Wire(TableView table, Func<int> count, float size, Func<int, object> item)
    {
        table.delegateNumberOfCells = _ => count();
        table.delegateSizeOfIndex = (_, _) => size;
        table.delegateTransformOfIndex = (view, index) =>
        {
            // A cell given back by the table is used again; otherwise the prefab is copied into
            // the table's content.
            var cell = view.DequeueReusabelCell(index) ?? obj_pref.Copy(view.Content.Object);
            cell.SetActive(true);
            cell.Require<EquipPetDecomposeCell>().Data = new EquipPetDecomposeCellVo(item(index));
            return cell;
        };
    }
}

/// <summary>A weapon to take apart, or an award of it: an icon that opens no tip, and its name.</summary>
public sealed class EquipPetDecomposeCell : UIDataController<EquipPetDecomposeCellVo>
{
    [Wired] Text txt_name;
    [Wired] SceneObject trans_cell;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        // The inner cell is made once and has its pointer handlers replaced there, so later data
        // only refills it.
        if (cell is null)
        {
            cell = CommonCell.Create(trans_cell);
            (cell.onPointerDown, cell.onPointerUp, cell.onPointerExit, cell.onPointerClick) = (Nothing, Nothing, Nothing, Nothing);
        }

        cell.Data = new CommonCellData(Data.item);
        txt_name.Value = cell.Data.name;
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    static void Nothing(CommonCell tapped) { }
}

/// <summary>The weapons break apart; then, a second after the end effect shows, the awards are handed on.</summary>
public sealed class EquipPetDecomAniController : Behaviour
{
    const string BeginState = "fx_EquipPetDecom_Begin";
    const float EndSeconds = 1;

    [Wired] Animator ani;
    [Wired] SceneObject[] pref_obj;

    SceneObject? obj_end;
    /// <summary>
    /// Holds the text from Play until the delayed OnAniComplete passes it on unchanged.
    /// </summary>
    string getAwards = "";

    public Action<string>? AniCompleteFunc { get; set; }

    public void Play(string awards)
    {
        getAwards = awards;
        // Hides the end effect left over from an earlier run; on the first run there is none yet.
        obj_end?.SetActive(false);
        ani.Enabled = true;
        ani.Play(Animator.Hash(BeginState), 0);
    }

    /// <summary>Called by the end event of the breaking.</summary>
    [Handler]
    public void OnBeginAniComplete()
    {
        // Play switches the animator on again for the next run.
        ani.Enabled = false;
        obj_end ??= pref_obj[0].Copy(Object);
        obj_end.SetActive(true);
        CallLater(EndSeconds, OnAniComplete);
    }

    public void OnAniComplete()
    {
        // The handler is taken out before it is called, so one Play reports at most once and a
        // handler set during the call is not wiped.
        var done = AniCompleteFunc;
        AniCompleteFunc = null;
        done?.Invoke(getAwards);
    }

    protected override void OnRemoved()
    {
        obj_end.Alive()?.Destroy();
        // A delayed call that still arrives after removal then finds nothing to call.
        AniCompleteFunc = null;
    }
}
