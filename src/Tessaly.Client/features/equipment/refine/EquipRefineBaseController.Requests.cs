using static Tessaly.Client.Features.Equipment.Refining;

namespace Tessaly.Client.Features.Equipment;

// The refine and break-through requests, and the bar that plays what a refine gave.
public abstract partial class EquipRefineBaseController
{
    const int TopRank = 12012, GoldShort = 12013, NoDust = 12014;
    const int RanksPerStageIndex = 3;
    const float Step = 0.02f, EffectSeconds = 3, FlySeconds = 2;

    protected virtual string TopRankToast => Language.Get(TopRank);

    protected virtual string GoldShortToast => Language.Get(GoldShort);

    protected virtual string NoDustToast => Language.Get(NoDust);

    static readonly string[] RedPaths = ["role/equip/strengthen", "role/equip/stone", "role/equip/refine", "role/equip", "role"];

    [Handler]
    public void OnOneKeyClick()
    {
        if (bERefineNext is null || bERefine is null || Data is null)
        {
            DataPort.tip.ViewSys(TopRankToast);
            return;
        }

        var iids = OneKeyDust(bERefine.exp - Data.energy, OwnedDust());
        if (iids == "")
            return;

        var rankPerOri = Ratio(Data.energy, bERefine);
        SocketController.api("Equip.GrownUpEquip", new() { ["eid"] = Data.id, ["iids"] = iids }, _ => Refined(rankPerOri));
    }

    [Handler]
    public void OnEquipRefineClick()
    {
        if (bERefineNext is null || bERefine is null || Data is null)
        {
            DataPort.tip.ViewSys(TopRankToast);
            return;
        }

        if (isBreakThrough && DataPort.user.data.gold < bERefine.coin)
        {
            DataPort.tip.ViewSys(GoldShortToast);
            return;
        }

        if (!isBreakThrough && curRefineExp == Data.energy)
        {
            DataPort.tip.ViewSys(NoDustToast);
            return;
        }

        var ids = isBreakThrough ? Papers : Dust;
        var iids = string.Join(',', sldNumMat.Index().Where(cell => cell.Item > 0).Select(cell => $"i_{ids[cell.Index]}:{cell.Item}"));
        var (rankPerOri, rank, breaking, before, piece) = (Ratio(Data.energy, bERefine), Data.rank, isBreakThrough, Data.Copy(), Data);
        DataPort.titleRecevie.Close();
        var oldStage = MasterStage(piece);
        SocketController.api(breaking ? "Equip.BreakThroughEquip" : "Equip.GrownUpEquip", new() { ["eid"] = piece.id, ["iids"] = iids },
            _ =>
            {
                if (breaking)
                    BrokeThrough(piece, rank, before, oldStage);
                else
                    Refined(rankPerOri);
            });
    }

    /// <summary>The stage of refining mastery of the set that a piece belongs to; none without a full set or the level.</summary>
    static int? MasterStage(User_equip piece)
    {
        var worn = DataPort.equip.GetUserEquipList(piece.position);
        if (worn.Count != Port_EquipMaster.NEED_EQUIP_NUM || !DataPort.equipMaster.IsLvOpen(DataPort.user.data.lv))
            return null;

        var ranks = DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, RanksPerStageIndex);
        return ranks == 0 ? 0 : DataPort.equipMaster.GetLowRefineEquipRank(worn) / ranks;
    }

    void Refined(float rankPerOri)
    {
        if (!this.IsAlive())
            return;

        DataPort.tip.ViewBlock();
        EnterRefine();

        // The bar takes its time to fill; the energy that the reply brought is written at once.
        curRefineExp = Data?.energy ?? curRefineExp;
        ShowEnergy();
        DataPort.redMessage.Update(RedPaths);
        Run(RoutineRefineProgress(rankPerOri));
    }

    /// <summary>The rank rose or it did not; either way the pop-ups of new titles go on once its pop-up has gone.</summary>
    void BrokeThrough(User_equip piece, int rank, User_equip before, int? oldStage)
    {
        var front = UIController.instance?.canvasFront.Object;
        if (piece.rank == rank)
        {
            SoundManager.I.PlayKeySound2D(audioClips[0]);
            UIViewSwitcher.LoadToState(front, UIViewName.EQUIP_UPGRADE_REFINE_FAILED, ViewState.Show, additional: true, loaded: ResumeTitlesAfter);
        }
        else
        {
            SoundManager.I.PlayKeySound2D(audioClips[1]);
            if (this.IsAlive())
            {
                foreach (var segment in slidsRefine)
                    ObjectPoolManager.Spawn(preEff[2], segment.Object, EffectSeconds);
            }

            Dictionary<string, object> result = new() { ["user_equip_pre"] = before, ["user_equip"] = piece };
            if (oldStage is { } old && MasterStage(piece) is { } now && now > old)
            {
                (result["master_type"], result["career"]) = ((int)EquipMasterType.refine, piece.BaseEquip.career);
                (result["equipMaster_oldLv"], result["equipMaster_newLv"]) = (old, now);
            }

            UIViewSwitcher.LoadToState(front, UIViewName.EQUIP_UPGRADE_REFINE_SUCCEED, ViewState.Show, result, additional: true,
                loaded: ResumeTitlesAfter);
        }

        DataPort.redMessage.Update(RedPaths);
        AfterBreakThrough();
    }

    /// <summary>The refine view draws its strip and this page again; a page of its own redraws itself.</summary>
    protected virtual void AfterBreakThrough() => EquipsRefineController.Instance?.UpdateCurrentPosition();

    static void ResumeTitlesAfter(SceneObject view)
    {
        var hidden = view.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState;
        hidden.Remove(ResumeTitles);
        hidden.Add(ResumeTitles);
    }

    static void ResumeTitles()
    {
        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
    }

    /// <summary>Fills the segments, one step a frame, from where the bar stood before the reply to where it stands now.</summary>
    public IEnumerable<Wait> RoutineRefineProgress(float rankPerOri)
    {
        if (Data is not null && bERefine is not null)
        {
            var ratio = Ratio(Data.energy, bERefine);
            var start = FirstOpen(rankPerOri);
            var (idxMax, targetV) = EndOf(ratio);
            for (var j = start; j < idxMax; j++)
            {
                SoundManager.I.PlayKeySound2D(audioClips[2]);
                while (slidsRefine[j].fillAmount < 1)
                {
                    slidsRefine[j].fillAmount += Step;
                    yield return Wait.NextFrame;
                }

                FilledSegment(j);
            }

            if (slidsRefine[idxMax].fillAmount < targetV)
                SoundManager.I.PlayKeySound2D(audioClips[2]);

            while (slidsRefine[idxMax].fillAmount < targetV)
            {
                slidsRefine[idxMax].fillAmount += Step;
                yield return Wait.NextFrame;
            }

            if (targetV >= 1)
                FilledSegment(idxMax);
        }

        // Both the plain refine and its bar are over, so the pop-ups of new titles may go on.
        ResumeTitles();
        Data = Data;
        DataPort.tip.ViewUnblock();
        EquipsRefineController.Instance?.UpdateCurrentPosition();
    }

    /// <summary>A segment is full: its effects, and what the page sends flying from it.</summary>
    protected virtual void FilledSegment(int j)
    {
        SoundManager.I.PlayKeySound2D(audioClips[3]);
        ObjectPoolManager.Spawn(preEff[1], slidsRefine[j].Object, EffectSeconds);
        Fly(j);
    }

    protected abstract void Fly(int j);

    /// <summary>A number rises from a filled segment to the piece's stats, and goes once it is there.</summary>
    protected void FlyNumber(int j, object value)
    {
        var flying = flyNumPre.Copy(slidsRefine[j].Object);
        flying.LocalPosition = Vector3.Zero;
        flying.SetActive(true);
        var number = flying.Require<HeroFlyNum>();
        number.OnMoveEnd = done => done.Object.Destroy();
        number.FlyTo(value, flyTarget, FlySeconds);
    }
}
