namespace Tessaly.Client.Heroes;

/// <summary>Asks the server for the heroes' skill points when one is due, at most once a minute.</summary>
public sealed class HeroSkillReNew : Behaviour
{
    const int CheckPeriod = 2, NeverRenewed = -1;

    /// <summary>The server time of the last request.</summary>
    long toJavaTime;

    public static HeroSkillReNew? instance { get => field.Alive(); private set; }

    static long Now => Singleton.Instance.curServerTime;

    static bool IsDue =>
        DataPort.user.data is { skillCountET: > 0 } user && user.skillCountET <= Now
        && user.skillCount < DataPort.BaseInit.maxHeroSkill && DataPort.BaseInit.renewSkillTime != NeverRenewed;

    public static void AddCompAction() => instance ??= Singleton.Instance.Object.Add<HeroSkillReNew>();

    protected override void OnFirstFrame() => CallRepeating(0, CheckPeriod, UpdateTime);

    void UpdateTime()
    {
        if (DataPort.HasBaseInit && DataPort.user.IsLoaded && MainController.instance is not null && IsDue)
            toSeverAction();
    }

    void toSeverAction()
    {
        if (Now - toJavaTime < Func.SecondsPerMinute)
            return;

        toJavaTime = Now;

        // Only a request with a callback is answered. It runs in the background, without the waiting indicator.
        SocketController.api("Skill.Restroe", [], _ => { });
    }
}
