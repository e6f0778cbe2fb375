namespace Tessaly.Client.City;

/// <summary>
/// The notices that the game owes the player: a new level, the functions that opened, a new title and a rise in power. They
/// come up one at a time and in that order, each once the screen allows it.
/// </summary>
/// <remarks>
/// <para>
/// The rule of them all: a notice is paid only when it stood at rest on the screen and the player closed it (a rise, which
/// nobody closes, when it counted to its end where it could be seen). Whatever else takes it off the screen, a scene that
/// goes, a view that closes every other, the tutorial tidying up, leaves it owed, from where it stood, and it comes up again
/// at the next moment the town allows. A press is the player's close only if it went down once the notice stood at rest, not
/// within a run of taps begun before, and from a hand that has rested since the notice came up, or long enough for a look at
/// it (<see cref="TakesPress"/>). The next notice comes up only once the view of the one closed before has gone from the screen, so that two never stand at
/// once, not even while one fades.
/// </para>
/// <para>
/// The ways to them owe them here: the tip port's <see cref="TipPort.ViewTeamLvUp"/>, <see cref="TipPort.ViewOpenFunc"/> and
/// <see cref="TipPort.ViewPowerUp()"/>, and <see cref="TitleReceiveController.Show"/>. Each notice says so in
/// <see cref="Admit"/> as it comes up, which logs a fault for one that came up around the queue, in <see cref="AtRest"/> once
/// it can be read, in <see cref="Closed"/> as the player closes it, and in <see cref="Hidden"/> as anything else takes it.
/// </para>
/// </remarks>
public static class OwedNotices
{
    /// <summary>
    /// Seconds, longer than a rise's pop-up ever counts: one that stands still, as under a hidden canvas, no longer holds up
    /// the rest.
    /// </summary>
    const float LongestRise = 6;

    /// <summary>
    /// Seconds, longer than any notice takes to go: one that still stands after them, as a view whose moves are held, no
    /// longer holds up the rest.
    /// </summary>
    const float LongestLeave = 3;

    /// <summary>
    /// Seconds that a hand which tapped on as the notice came rests for a look at it: longer than any rest of a hand that
    /// hammers a fight, which rests for a second or so now and then, where the notice comes to rest and after it.
    /// </summary>
    const float Look = 1.5f;

    static readonly List<OwedNotice> owed = [];

    /// <summary>Screens whose play no notice may come over, as a card that has yet to turn, while they say they play.</summary>
    static readonly List<(Behaviour Screen, Func<bool> IsPlaying)> holds = [];
    static long arrivals;

    /// <summary>The notice on screen, from its showing until it says it has gone.</summary>
    static OwedNotice? showing;

    /// <summary>
    /// The notice that the player closed last, with its view and when it was closed, while that view goes from the screen:
    /// nothing else comes up until it has gone, but a rise in the place of a rise, which takes it away at once.
    /// </summary>
    static (OwedNoticeKind Kind, SceneObject View, float Since)? leaving;

    /// <summary>The notice on screen has come up and said so; until then, the scene in which it was asked for.</summary>
    static bool isAdmitted;

    /// <summary>The notice on screen has come to rest where the player can read it, so that a close of theirs pays it.</summary>
    static bool isAtRest;

    /// <summary>When, in unscaled seconds, the notice on screen came to rest.</summary>
    [InputTiming] static float restedAt;

    /// <summary>When, in unscaled seconds, the notice on screen, or its part on screen, came up in sight.</summary>
    [InputTiming] static float cameAt;

    static Scene? shownIn;
    [Timeout] static float shownAt;

    /// <summary>The notice being brought up now: one owed from inside its own showing is that notice.</summary>
    static OwedNotice? opening;

    /// <summary>A step of the tutorial stands aside now for what its town owes.</summary>
    static bool isStandingAside;

    /// <summary>
    /// Holds every owed notice back while <paramref name="screen"/> plays what a notice must not cover, as a card that has yet
    /// to turn: they come once <paramref name="isPlaying"/> answers false, or the screen has gone.
    /// </summary>
    public static void HoldWhile(Behaviour screen, Func<bool> isPlaying)
    {
        if (!holds.Exists(hold => hold.Screen == screen))
            holds.Add((screen, isPlaying));
    }

    /// <summary>Forgets every notice owed and the one on screen, as a fresh start of the game has none.</summary>
    public static void Forget()
    {
        owed.Clear();
        holds.Clear();
        (showing, opening, isAdmitted, isAtRest, shownIn, leaving) = (null, null, false, false, null, null);
    }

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

    /// <summary>The notice of that kind on screen has come to rest where the player can read it.</summary>
    public static void AtRest(OwedNoticeKind kind)
    {
        if (showing?.Kind != kind || isAtRest)
            return;

        (isAtRest, restedAt) = (true, Time.UnscaledNow);
    }

    /// <summary>
    /// Whether the press that now asks to close the notice of that kind on screen is the player's answer to it. It must belong
    /// to a run of taps begun once the notice stood at rest, as the taps that carry on from a fight's end onto the button that
    /// comes up where they fall are of one run however they wander and slow (<see cref="Input.TapRun"/>); and the hand must
    /// have rested since before the notice came up, as a player's who reads it as it comes and then taps, however soon, or
    /// one who closed the notice before and so brought this one up; or else for a look at it (<see cref="Look"/>). A hand
    /// that hammers a fight taps on as the notice comes in, rests for a second or so now and then, across the moment that it
    /// comes to rest or after it, and taps on: none of those taps closes it. A close that no press asks for, as the back
    /// key's, is the player's, also in a frame in which a tap lifts; a notice that the queue did not bring up is not held here.
    /// </summary>
    public static bool TakesPress(OwedNoticeKind kind)
    {
        if (showing?.Kind != kind || !Input.PointerWentUp || BackLayer.IsPressingAButton)
            return true;

        if (!isAtRest || Input.TapRun is not { } run || run.Began <= restedAt)
            return false;

        return run.RestedSince <= cameAt || run.Rest >= Look;
    }

    /// <summary>
    /// The player read one part of the notice of that kind on screen, one of several functions, and the next comes up: a notice
    /// taken away from now on starts again after it, once the next has come to rest.
    /// </summary>
    public static void ReadOnePart(OwedNoticeKind kind)
    {
        if (showing?.Kind != kind || !isAtRest)
            return;

        showing = showing with { From = showing.From + 1 };
        (isAtRest, cameAt) = (false, Time.UnscaledNow);
    }

    /// <summary>
    /// The player closed the notice of that kind on screen. It is paid, which it answers, if it stood at rest; one closed before
    /// it could be read is still owed. The next notice waits until <paramref name="view"/>, the notice's own, which may take a
    /// moment to go, has gone from the screen (<see cref="Left"/>).
    /// </summary>
    public static bool Closed(OwedNoticeKind kind, SceneObject? view = null)
    {
        if (showing?.Kind != kind)
            return false;

        if (!isAtRest)
        {
            Hidden(kind, view);
            return false;
        }

        showing = null;
        leaving = view is null ? null : (kind, view, Time.UnscaledNow);
        Pump();
        return true;
    }

    /// <summary>
    /// The view of a notice has gone from the screen, hidden or removed: if it was the one closed last, the next notice may come
    /// up now.
    /// </summary>
    public static void Left(SceneObject view)
    {
        if (leaving?.View != view)
            return;

        leaving = null;
        Pump();
    }

    /// <summary>
    /// Something other than the player's close took the notice of that kind off the screen, its scene, a view that closed all
    /// others: it is owed again from where it stood, once the town allows. Nothing else comes up meanwhile in a scene that is
    /// going, and nothing, not even the notice itself again, until <paramref name="view"/>, the notice's own, has gone from
    /// the screen (<see cref="Left"/>), as after a close.
    /// </summary>
    public static void Hidden(OwedNoticeKind kind, SceneObject? view)
    {
        if (showing is not { } hidden || hidden.Kind != kind)
            return;

        showing = null;
        if (view is not null)
            leaving = (kind, view, Time.UnscaledNow);

        var when = hidden.When;
        owed.Add(hidden with { When = () => IsTownThere() && (when is null || when()) });
    }

    /// <summary>The notice of that kind on screen could not be shown at all: nothing is owed of it, and the rest may come.</summary>
    public static void Failed(OwedNoticeKind kind)
    {
        if (showing?.Kind != kind)
            return;

        showing = null;
        Pump();
    }

    /// <summary>Called by a notice as it comes up: one that the queue has not brought up has gone around it.</summary>
    public static void Admit(OwedNoticeKind kind, SceneObject notice)
    {
        if (showing?.Kind == kind && !isAdmitted)
            (isAdmitted, cameAt) = (true, Time.UnscaledNow);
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
        if (showing is not null && !isAdmitted && shownIn != Scenes.Active)
            Hidden(showing.Kind, view: null);

        if (showing?.Kind == OwedNoticeKind.PowerRise && Time.UnscaledNow - shownAt > LongestRise)
            showing = null;

        if (showing is not null || owed.Count == 0 || IsHeldBack())
            return;

        var uid = PlayerUid;
        owed.RemoveAll(notice => notice.Uid != uid);
        while (showing is null && owed.Count > 0)
        {
            var next = owed.MinBy(notice => (notice.Kind, notice.Arrival))!;
            if (IsLeaving(next.Kind) || (next.When is { } when && !when()))
                return;

            owed.Remove(next);
            (showing, opening, isAdmitted, isAtRest, shownIn, shownAt) = (next, next, false, false, Scenes.Active, Time.UnscaledNow);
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

    /// <summary>
    /// The view of the notice closed last still stands on screen on its way out, so the next, of <paramref name="kind"/>,
    /// waits for it: but a rise, which takes the place of a rise that fades.
    /// </summary>
    static bool IsLeaving(OwedNoticeKind kind)
    {
        if (leaving is not { } going)
            return false;

        var isOnScreen = going.View is { IsDestroyed: false, IsActive: true }
            && going.View.Get<UIView>() is not { viewState: ViewState.Hide }
            && Time.UnscaledNow - going.Since <= LongestLeave;
        if (!isOnScreen)
            leaving = null;

        return isOnScreen && !(kind == OwedNoticeKind.PowerRise && going.Kind == kind);
    }

    static bool IsHeldBack()
    {
        holds.RemoveAll(hold => !hold.Screen.IsAlive());
        return holds.Exists(hold => hold.IsPlaying());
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
