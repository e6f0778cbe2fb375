namespace Tessaly.Client.Features.Stages;

/// <summary>How the stage screens refuse, and the texts that several of them share.</summary>
static class StageTips
{
    public const int LevelNeeded = 13036;
    public const int NoChallenges = 24005;

    /// <summary>Always false; says why if asked to.</summary>
    public static bool Refuse(bool isTip, int text, params object[] values)
    {
        if (isTip)
            DataPort.tip.ViewSysText(text, values);
        return false;
    }

    /// <summary>Whether the player's level is high enough. If not, a text is given the level that is needed.</summary>
    public static bool CheckLevel(int openLv, int text, bool isTip = true) =>
        DataPort.user.data.lv >= openLv || Refuse(isTip, text, Func.Bare(openLv));
}
