namespace Tessaly.Client.Features.Artifacts;

// Press and hold: the steps, their count animation, and the one request that tells them.
public sealed partial class SuperEquipSoul
{
    public void OnPointerDown()
    {
        if (userArtifact is not { } ua)
            return;

        isCanSoul = Port.GetActivityNum(ua.aid) >= SoulPoints;
        if (!isCanSoul)
        {
            DataPort.tip.ViewSysText(FewPointsText);
            return;
        }

        CallLater(HoldDelay, delayAdd);
        isPointUp = false;
    }

    /// <summary>A release before the hold delay feeds one step; any release ends the chain and tells the server.</summary>
    public void OnPointerUp()
    {
        if (!isCanSoul)
            return;

        if (!isDelayAdd)
            RequestAddSoul();
        CancelCall(delayAdd);
        (isPointUp, adding, isDelayAdd) = (true, false, false);
        SendApi();
    }

    public void delayAdd()
    {
        (adding, isDelayAdd) = (true, true);
        Run(RequestRoutine());
    }

    /// <summary>One step: the level's cost, or all the soul left when that is less; a full level carries the rest on.</summary>
    public void RequestAddSoul()
    {
        if (userArtifact is not { } ua || curBaseSoul is not { } level)
            return;

        if (Player.soul < 1)
        {
            DataPort.tip.ViewSysText(NoSoulText);
            return;
        }

        if (nextBaseSoul is null)
        {
            DataPort.tip.ViewSysText(TopLevelText);
            return;
        }

        if (isPointUp)
            return;

        clickNum++;
        curNeedSoul = Math.Min(level.cost, Player.soul);
        (Player.soul, ua.soul) = (Player.soul - curNeedSoul, ua.soul + curNeedSoul);
        if (ua.soul < level.soul)
        {
            Run(AddSoulRoutine());
            return;
        }

        (ua.slv, ua.soul) = (ua.slv + 1, ua.soul - level.soul);
        var old = level.sp;
        SetData(ua, true);
        if (SuperEquipController.instance is { } view)
        {
            if (curBaseSoul?.sp > old)
                view.SuperEquipSoulUpSp(Func.Bare(curBaseSoul.sp));
            else
                view.SuperEquipSoulUp();
        }

        isUp = true;
        Run(RequestRoutine());
    }

    /// <summary>
    /// Sends the steps not yet told. The count is taken as it goes, so that a second release before the reply sends only
    /// the new steps; a refusal reads the artifacts and soul again, which undoes the refused steps.
    /// </summary>
    public void SendApi()
    {
        if (userArtifact is not { } ua || clickNum <= 0)
            return;

        var steps = clickNum;
        clickNum = 0;
        SocketController.api("Artifact.update_soul", new() { ["aid"] = ua.aid, ["number"] = steps }, _ =>
        {
            if (isUp)
            {
                SuperEquipController.instance?.isUpdatePetFight = true;
                isUp = false;
            }

            if (Player.soul < baseVip?.soulMax)
                Player.soulTime += Speed;
        }, (_, _) => ReadAgain(startsRegeneration: false));
    }

    IEnumerable<Wait> RequestRoutine()
    {
        if (!adding)
            yield break;

        yield return Wait.Seconds(StepGap);
        RequestAddSoul();
    }

    IEnumerable<Wait> AddSoulRoutine()
    {
        if (userArtifact is not { } ua || curBaseSoul is not { } level)
            yield break;

        var (shown, step) = (ua.soul - curNeedSoul, curNeedSoul / 10);
        for (var i = 0; i < CountSteps; i++)
        {
            yield return Wait.Seconds(CountStep);
            shown += step;
            txtNeedSoul.Value = $"{Func.Obj2StringNumber(shown)}/{Func.Obj2StringNumber(level.soul)}";
            uiSliderController.fillAmount = Math.Min(shown / (float)level.soul, 1);
        }

        DrawProgress(ua.soul);
        UpdateUserSoul();
        RequestAddSoul();
    }
}
