using Tessaly.Client.City;
using Tessaly.Client.Features.Cards;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>The kind of owed notice that a behaviour stands on screen for while it is up, if it is a notice's.</summary>
    static OwedNoticeKind? KindOf(Behaviour behaviour) => behaviour switch
    {
        Tip_TeamLvUp => OwedNoticeKind.LevelUp,
        TipOpenFunc => OwedNoticeKind.FunctionsOpened,
        TitleReceiveController => OwedNoticeKind.Title,
        TipPowerUpV2 => OwedNoticeKind.PowerRise,
        _ => null,
    };

    /// <summary>The notices up after the last frame, so that each is judged as it comes up.</summary>
    readonly HashSet<Behaviour> noticesUp = [];

    /// <summary>
    /// Fails on a notice that comes up on screen while the queue of owed notices is not bringing up one of its kind, or
    /// beside the one of its kind that it brings up: whatever
    /// way it was opened by, that way went around the one rule of when a notice shows and what pays it. This looks at what is
    /// on screen after each frame, not at what the notice's code says of itself.
    /// </summary>
    void LookForNoticesAroundTheQueue()
    {
        foreach (var notice in Scenes.FindAll<Behaviour>())
        {
            if (KindOf(notice) is not { } kind || !IsUp(notice) || !noticesUp.Add(notice))
                continue;

            if (!OwedNotices.IsShowing(kind))
                faults.Enqueue($"A notice of {kind} came up around the queue of owed notices. {notice.Object.Path} stands on screen, and the queue brings up none of its kind.");
            else if (OtherUp(notice, kind) is { } shown)
                faults.Enqueue($"A notice of {kind} came up around the queue of owed notices. {notice.Object.Path} stands on screen beside {shown.Object.Path}, the one that the queue brings up.");
        }

        noticesUp.RemoveWhere(notice => !IsUp(notice));
    }

    /// <summary>Another notice of the kind that stands on screen beside this one, if one does.</summary>
    Behaviour? OtherUp(Behaviour notice, OwedNoticeKind kind) =>
        noticesUp.FirstOrDefault(other => other != notice && KindOf(other) == kind && IsUp(other));

    static bool IsUp(Behaviour notice) =>
        notice.IsLive && notice.Object.IsActive && notice.Object.Get<UIView>() is not { viewState: ViewState.Hide or ViewState.ToggleOut };
}
