namespace Tessaly.Client.City;

/// <summary>
/// The notices that the game owes the player: a new level, the functions that opened, a new title and a rise in power. They
/// come up one at a time and in that order, each once the screen allows it, and one that goes before it has been closed, as
/// with a scene that the way to town takes away, is owed again.
/// </summary>
/// <remarks>
/// The ways to them owe them here: the tip port's <see cref="TipPort.ViewTeamLvUp"/>, <see cref="TipPort.ViewOpenFunc"/> and
/// <see cref="TipPort.ViewPowerUp()"/>, and <see cref="TitleReceiveController.Show"/>. Each notice says so in
/// <see cref="Admit"/> as it comes up, which logs a fault for one that came up around the queue, and in <see cref="Closed"/>
/// or <see cref="Gone"/> as it goes.
/// </remarks>
public static class OwedNotices
{
    /// <summary>
    /// Seconds, longer than a rise's pop-up ever counts: one that stands still, as under a hidden canvas, no longer holds up
    /// the rest.
    /// </summary>
    const float LongestRise = 6;

    static readonly List<OwedNotice> owed = [];
    static long arrivals;

    /// <summary>The notice on screen, from its showing until it says it has gone.</summary>
    static OwedNotice? showing;

    /// <summary>The notice on screen has come up and said so; until then, the scene in which it was asked for.</summary>
    static bool isAdmitted;
    static Scene? shownIn;
    [Timeout] static float shownAt;

    /// <summary>The notice being brought up now: one owed from inside its own showing is that notice.</summary>
    static OwedNotice? opening;

    /// <summary>A step of the tutorial stands aside now for what its town owes.</summary>
    static bool isStandingAside;

    /// <summary>Whether a notice of that kind is owed or on screen.</summary>
    public static bool Has(OwedNoticeKind kind) => showing?.Kind == kind || owed.Exists(notice => notice.Kind == kind);

    public static bool IsShowing(OwedNoticeKind kind) => showing?.Kind == kind;

    /// <summary>The town is there: outside the tutorial as soon as it has come, and in it at a step that stands aside.</summary>
    public static bool IsTownThere() => MainController.instance is not null && (isStandingAside || !TeachStepManage.IsTeach());

    /// <summary>
    /// Owes a notice, which <paramref name="show"/> brings up from the figure before the rise, the level or the power, and
    /// which answers false when there is nothing left to show. It waits for <paramref name="when"/>, and for every notice
    /// owed before it or of an earlier kind. A new level or a rise in power that still waits takes in the next one, from the
    /// lower figure.
    /// </summary>
    public static void Owe(OwedNoticeKind kind, Func<int, bool> show, int from = 0, Func<bool>? when = null)
    {
        // A rise while another is counted takes its place, from where that one stands.
        if (opening?.Kind == kind || (kind == OwedNoticeKind.PowerRise && showing?.Kind == kind))
        {
            if (show(from) && opening is null)
                shownAt = Time.UnscaledNow;
            return;
        }

        var uid = PlayerUid;
        var earlier = kind is OwedNoticeKind.LevelUp or OwedNoticeKind.PowerRise
            ? owed.Find(waiting => waiting.Kind == kind && waiting.Uid == uid)
            : null;
        if (earlier is not null)
            owed[owed.IndexOf(earlier)] = earlier with { From = Math.Min(earlier.From, from), When = earlier.When ?? when };
        else
            owed.Add(new OwedNotice(kind, from, show, when, uid, arrivals++));

        Pump();
    }

    /// <summary>The notice of that kind on screen has been closed: the next one may come up.</summary>
    public static void Closed(OwedNoticeKind kind)
    {
        if (showing?.Kind != kind)
            return;

        showing = null;
        Pump();
    }

    /// <summary>
    /// The notice of that kind on screen went without being closed, as with its scene. Its owner owes it again, for the town,
    /// where it must still be seen; nothing else comes up meanwhile in the scene that is going.
    /// </summary>
    public static void Gone(OwedNoticeKind kind)
    {
        if (showing?.Kind == kind)
            showing = null;
    }

    /// <summary>Called by a notice as it comes up: one that the queue has not brought up has gone around it.</summary>
    public static void Admit(OwedNoticeKind kind, SceneObject notice)
    {
        isAdmitted |= showing?.Kind == kind;
        if (showing?.Kind != kind)
            Log.Exception(new InvalidOperationException($"A notice of {kind} came up around the queue of owed notices."), notice);
    }

    /// <summary>Lets the notices that wait for the town come up, at a step of the tutorial that makes room for them.</summary>
    public static void StandAside()
    {
        isStandingAside = true;
        try
        {
            Pump();
        }
        finally
        {
            isStandingAside = false;
        }
    }

    /// <summary>Brings up the first owed notice, if nothing is on screen and the screen allows it now.</summary>
    public static void Pump()
    {
        // A notice asked for in a scene that went before it could come up is owed to the town.
        if (showing is { } asked && !isAdmitted && shownIn != Scenes.Active)
        {
            showing = null;
            owed.Add(asked with { When = IsTownThere });
        }

        if (showing?.Kind == OwedNoticeKind.PowerRise && Time.UnscaledNow - shownAt > LongestRise)
            showing = null;

        if (showing is not null || owed.Count == 0)
            return;

        var uid = PlayerUid;
        owed.RemoveAll(notice => notice.Uid != uid);
        while (showing is null && owed.Count > 0)
        {
            var next = owed.MinBy(notice => (notice.Kind, notice.Arrival))!;
            if (next.When is { } when && !when())
                return;

            owed.Remove(next);
            (showing, opening, isAdmitted, shownIn, shownAt) = (next, next, false, Scenes.Active, Time.UnscaledNow);
            try
            {
                if (!next.Show(next.From))
                    showing = null;
            }
            catch (Exception error)
            {
                showing = null;
                Log.Exception(error);
            }
            finally
            {
                opening = null;
            }
        }
    }

    static int PlayerUid => DataPort.user.GetUser()?.uid ?? 0;

    sealed record OwedNotice(OwedNoticeKind Kind, int From, Func<int, bool> Show, Func<bool>? When, int Uid, long Arrival);
}

/// <summary>The kinds of owed notices, in the order in which they come up.</summary>
public enum OwedNoticeKind
{
    LevelUp,
    FunctionsOpened,
    Title,
    PowerRise,
}
