namespace Tessaly.Client.Battle;

/// <summary>Starts the next stage straight from the result view.</summary>
public static class FRNextCopy
{
    /// <summary>The button that was pressed last.</summary>
    public static ResultBtnState StateCopy { get; set; } = ResultBtnState.ToTown;

    /// <summary>The stage that the last press was about.</summary>
    public static int ftId { get; set; }
    public static FRBtnCommon? NextCopyBtnCommon { get; set; }

    public static void NextCopy() => DataPort.copy.GoFightApi(ftId, goFightCB);

    public static void goFightCB(JsonValue reply)
    {
        if (!GameInfo.AcceptStart(reply) || DataPort.copy.GetCopyBuyID(ftId) is not { } stage)
            return;

        GameInfo.CloseBattleScene(isReFight: true);
        DataPort.fightProperty.AddForStage();
        GameInfo.LoadBattleScene(stage, reply.Int("FT"));
        StateCopy = ResultBtnState.ToTown;
    }

    /// <summary>Has the result's buttons looked at again, if they are on screen.</summary>
    public static void Refresh() => NextCopyBtnCommon.Alive()?.NextCopyReset();
}
