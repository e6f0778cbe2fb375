/*
 * Writes a piece's refined attributes and counts the lucky papers chosen for its break-through, as
 * the hooks of a base page that drives the order. A redraw first drops the paper tally, then
 * writes the stats and, where a next rank exists, enters a mode. After that, taps reach AddPaper
 * and OnPaperCleared, which must keep the tally by item in step with the base's counts by cell.
 */
using static Tessaly.Client.Features.Equipment.Refining;

namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The refine page where refining adds attributes of its own: the stats of the rank's band now and at the next rank, and up
/// to three lucky papers, each kind up to what is owned.
/// </summary>
public sealed class EquipRefinePropertyController : EquipRefineBaseController
{
    public const int MAX_ADD_REFINE_ITEM = 3;
    const int TooManyText = 267, CounterText = 269;
    const float FlySeconds = 1, ArrivalSeconds = 2;

    [Wired] Text? txt_canAdd;

    /// <summary>The effect carried by the flight, then the one where it lands.</summary>
    [Wired] SceneObject[] obj_fx;

    /// <summary>
    /// Papers chosen so far by item id, held against the number owned; the base's sldNumMat counts
    /// the same papers by cell.
    /// </summary>
    readonly Dictionary<int, int> listUserItems = [];

    protected override void OnRedraw() => listUserItems.Clear();

    protected override void ShowStats(User_equip now, User_equip next)
    {
        var (stats, nextStats) = (now.RefineProperty.ToDictionary(), next.RefineProperty.ToDictionary());
        // A piece with no refined attributes yet borrows the next rank's names, so its current
        // lines read "+0%" instead of staying blank.
        var names = stats.Count == 0 ? nextStats.Keys : stats.Keys;
        foreach (var (i, name) in names.Take(2).Index())
        {
            txtsPropertyRefine[i].Value = $"{name}{Language.Get(Colon)}+{stats.GetValueOrDefault(name, "0%")}";
            txtsPropertyRefine[i + 2].Value = $"{name}{Language.Get(Colon)}+{nextStats.GetValueOrDefault(name, "0")}";
        }
    }

    protected override void OnEnterMode(bool breaking)
    {
        txt_canAdd?.Object.SetActive(breaking);
        // The base zeroes the cell counts only after this hook, so the counter gets a plain 0, not
        // their sum.
        if (breaking)
            ShowCounter(0);
    }

    protected override void AddPaper(int cell, User_item paper)
    {
        // Once every owned paper of this kind is chosen, the tap ends without a message; only the
        // shared cap below explains itself.
        if (paper.num <= listUserItems.GetValueOrDefault(paper.iid))
            return;

        if (sldNumMat.Sum() >= MAX_ADD_REFINE_ITEM)
        {
            DataPort.tip.ViewSysText(TooManyText, Func.Obj2StringNumber(MAX_ADD_REFINE_ITEM));
            return;
        }

        listUserItems[paper.iid] = listUserItems.GetValueOrDefault(paper.iid) + 1;
        sldNumMat[cell]++;
        ShowCounter(sldNumMat.Sum());
        Preview();
        breakThroughProb += ChanceOf(paper);
        ShowChance();
        cellsTipMat[cell].SetSelectNumber(sldNumMat[cell]);
    }

    /// <summary>
    /// The base has already zeroed the cell, so the sum covers just the remaining papers; it lowers
    /// the chance itself afterwards.
    /// </summary>
    protected override void OnPaperCleared(User_item paper)
    {
        listUserItems[paper.iid] = 0;
        ShowCounter(sldNumMat.Sum());
    }

    /// <summary>The stats of the current rank at j quarters of its bar, then the flight to the piece's slot.</summary>
    protected override void FilledSegment(int j)
    {
        if (Data is not null && Row(Data, Data.rank) is { } row)
        {
            var copy = Data.Copy();
            // With an exp of 200, j = 3 gives an energy of 150; it is set on a copy because it
            // only serves the display.
            copy.energy = (int)(j * 0.25f * row.exp);
            foreach (var (i, stat) in copy.RefineProperty.ToDictionary().Take(2).Index())
                txtsPropertyRefine[i].Value = $"{stat.Key}{Language.Get(Colon)}+{stat.Value}";
        }

        base.FilledSegment(j);
        Sounds.Play("EquipAddDustSucceed");
    }

    protected override void Fly(int j)
    {
        // Without a piece or a slot map, the target keeps its present position.
        var target = Data is not null && listEquipList?.GetValueOrDefault(Data.BaseEquip.type) is { } slot ? slot : flyTarget.Position;
        flyTarget.Position = target;
        var flying = flyNumPre.Copy(slidsRefine[j].Object);
        flying.LocalPosition = Vector3.Zero;
        flying.SetActive(true);
        var carrier = flying.Require<HeroFlyObject>();
        carrier.OnMoveEnd = (done, _) =>
        {
            done.Object.Destroy();
            var landing = obj_fx[1].Copy(flyTarget);
            landing.LocalPosition = Vector3.Zero;
            landing.SetActive(true);
            landing.Destroy(ArrivalSeconds);
        };
        carrier.FlyTo(obj_fx[0], flyTarget, FlySeconds, target);
    }

    void ShowCounter(int chosen) => txt_canAdd?.Value = Language.Get(CounterText, Func.Obj2StringNumber(chosen), Func.Obj2StringNumber(MAX_ADD_REFINE_ITEM));
}
