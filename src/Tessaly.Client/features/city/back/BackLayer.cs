namespace Tessaly.Client.City;

/// <summary>
/// A layer for the back key: a view that takes part in its history, or a panel that joins it with <see cref="MainKeyDown"/>.
/// What the key does to a layer is what its own back or close button does, the one marked <c>back="true"</c>; a layer that
/// shows none does what its key list says, and a layer inside another one that has neither leaves the key to the one under it.
/// While something plays on a layer, the key goes to that first: to the <see cref="IBackKeyMotion"/> that says what the key
/// does to it, or else to whatever the layer has on its way to an end (<see cref="Underway"/>: timed steps, calls, tweens,
/// states), on its own objects or started by its code on objects outside every view, which the key brings there at once, so
/// that what it ends in is on screen before the next press closes it; a countdown to an action comes to rest instead, as
/// declining it would, and a play that the key brings to an action all the same, a request, a view that asks something or a
/// scene, is told of. What the key cannot bring to its end, <see cref="Unanswered"/> tells of, and the press goes on to the
/// layer's button, so that no play can make the key deaf. A layer within another one answers for what plays in the one that holds it, and a
/// layer with a motion of its own leaves all of its play to that motion.
/// </summary>
public static class BackLayer
{
    /// <summary>
    /// A layer played something that the key could neither bring to its end nor leave to a motion of its own, or bringing it
    /// forward took an action for the player.
    /// </summary>
    public static event Action<string>? Unanswered;

    /// <summary>
    /// Heard as the key meets a motion that says how it meets the key, with the layer's outermost object, before its answer
    /// and after it (true): what the motion changed meanwhile is its answer, and one that changed nothing left the key unheard.
    /// </summary>
    public static event Action<SceneObject, IBackKeyMotion, bool>? MeetsMotion;

    /// <summary>
    /// The key presses a layer's button now: what the button does is the key's doing, whatever a finger does in this frame.
    /// </summary>
    public static bool IsPressingAButton { get; private set; }

    public static bool IsLayer(SceneObject candidate) =>
        candidate.Get<UIView>() is { isBackESC: true } || candidate.Get<MainKeyDown>() is not null;

    /// <summary>The marked buttons of a layer, on itself and below it but not in the layers that lie within it.</summary>
    public static List<Button> MarkedIn(SceneObject layer, bool includeInactive)
    {
        var found = new List<Button>();
        Collect(layer, includeInactive, found);
        return found;
    }

    /// <summary>The marked button that a layer shows now, if any.</summary>
    public static Button? ShownButton(SceneObject layer) =>
        MarkedIn(layer, includeInactive: false).Find(button => IsShown(button.Object, layer));

    /// <summary>Whether an object is on screen: active, and not folded away to no width, as panels are hidden that stay active.</summary>
    public static bool IsShown(SceneObject target, SceneObject? within = null)
    {
        if (!target.IsActive)
            return false;

        for (var node = target; node is not null; node = node == within ? null : node.Parent)
        {
            if (node.LocalScale.X == 0 || node.LocalScale.Y == 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether a layer takes the key, or leaves it to the one under it.</summary>
    public static bool Takes(SceneObject layer, Key keycode)
    {
        var view = layer.Get<UIView>();
        if (KeysOf(layer) is not { } keys || !IsShown(layer))
            return false;

        return view is { isMoving: true } || (keycode == Key.Escape && (ShownButton(layer) is not null || MotionIn(layer) is not null))
            || keys.Count > 0 || !IsNested(layer);
    }

    /// <summary>
    /// Does to a layer that takes the key what the key does. This is the one rule of the key over what a layer plays: a
    /// motion that says how it meets the key skips or holds; else the key brings to its end what can end, a countdown to
    /// rest as declining it would; and where nothing is left that it could bring forward, it does what it does at rest: it
    /// presses the layer's button, or acts on its key list. A press is never swallowed by a play that it cannot end.
    /// </summary>
    public static void Take(SceneObject layer, Key keycode)
    {
        var view = layer.Get<UIView>();
        var motion = keycode == Key.Escape ? MotionIn(layer) : null;

        // A motion that says what the key does to it takes the key first, also on a view that still comes in.
        if (motion is not (null or UnderwayMotion))
        {
            var scope = OutermostOf(layer);
            MeetsMotion?.Invoke(scope, motion, false);
            motion.OnBackKey();
            MeetsMotion?.Invoke(scope, motion, true);
            return;
        }

        // A view on the move lets the key go by, as its buttons would be pressed in the middle of the move.
        if (view is { isMoving: true })
            return;

        // What plays on time comes to its end before the layer's button is pressed; a layer's own keys, such as a skip, are
        // its word on what the key does while it plays.
        var button = keycode == Key.Escape ? ShownButton(layer) : null;
        if (motion is not null && (button is not null || KeysOf(layer) is not { Count: > 0 }) && BringsForward(OutermostOf(layer)))
            return;

        if (button is not null)
            PressAsTheKey(button);
        else if (view is not null)
            view.keyDownCheck(keycode);
        else
            layer.Get<MainKeyDown>()?.keyDownCheck(keycode);
    }

    static void PressAsTheKey(Button button)
    {
        IsPressingAButton = true;
        try
        {
            button.Press();
        }
        finally
        {
            IsPressingAButton = false;
        }
    }

    /// <summary>What plays on a layer now, if anything.</summary>
    public static IBackKeyMotion? MotionIn(SceneObject layer)
    {
        // A motion that says how it meets the key speaks for its whole layer, also once it is at rest.
        var scope = OutermostOf(layer);
        var own = scope.GetAllInChildren<IBackKeyMotion>();
        return own.Count > 0 ? own.Find(motion => motion.IsInMotion)
            : Underway.IsUnder(scope, IsViewsOwn, IsInAView) ? new UnderwayMotion(scope) : null;
    }

    /// <summary>
    /// Brings what plays under an object on time to its end at once, as the key does to a layer, or only as far as
    /// <paramref name="until"/> holds; what cannot be brought there is held, and told of. True when nothing is left playing,
    /// or it is there.
    /// </summary>
    public static bool Finish(SceneObject scope, Func<bool>? until = null) => Hurry(scope, until, isKey: false).IsAtEnd;

    /// <summary>
    /// Brings what plays under an object forward, as the key does; true when something came to its end or to rest, so that
    /// the press was spent on it.
    /// </summary>
    public static bool BringsForward(SceneObject scope) => Hurry(scope, until: null, isKey: true).HasEnded;

    /// <param name="isKey">
    /// The player's key, which must choose nothing, where a fight's own end reports itself as its time would have.
    /// </param>
    static (bool IsAtEnd, bool HasEnded) Hurry(SceneObject scope, Func<bool>? until, bool isKey)
    {
        var before = Underway.Under(scope, IsViewsOwn, IsInAView);
        var chosen = new List<string>();

        // What the key brings forward must never take an action for the player: a countdown to a fight, a purchase or a
        // draw comes to rest. A request sent while the key hurries tells of a count that went around that, and so does a
        // view asked on screen or a scene asked for as the key cuts a wait short: what an animation brings on at its own
        // end, as a tale's next place or a reveal's card, it brings on as its skip does, and a notice of what came about
        // asks nothing. What declining a count asks for is the player's own choice.
        void Sent(string command) => Chose($"sent {command}", isAnyHurry: true);
        void Showed(string view)
        {
            if (!UIViewName.IsNotice(view))
                Chose($"opened {view}", isAnyHurry: false);
        }

        void Loaded(string scene) => Chose($"loaded {scene}", isAnyHurry: false);
        void Chose(string action, bool isAnyHurry)
        {
            if (!Routine.IsComingToRest && (isAnyHurry || Underway.IsCuttingShort) && !chosen.Contains(action))
                chosen.Add(action);
        }

        if (isKey)
        {
            SocketServer.SentAwaited += Sent;
            UIViewManager.ShowAsked += Showed;
            UISceneLoader.Asked += Loaded;
            Scenes.Asked += Loaded;
        }

        bool isAtEnd;
        var cutsBefore = Underway.WaitsCutShort;
        keyHurries += isKey ? 1 : 0;
        try
        {
            isAtEnd = Underway.Hurry(scope, IsViewsOwn, IsInAView, until);
        }
        finally
        {
            keyHurries -= isKey ? 1 : 0;
            SocketServer.SentAwaited -= Sent;
            UIViewManager.ShowAsked -= Showed;
            UISceneLoader.Asked -= Loaded;
            Scenes.Asked -= Loaded;
        }

        if (chosen.Count > 0)
            TellOfAction(scope.Path, chosen, before);

        var left = isAtEnd ? [] : Underway.Under(scope, IsViewsOwn, IsInAView);
        if (left.Count > 0)
            Tell($"{scope.Path} plays what the back key cannot bring to its end, and says nothing of how the key meets it: " + string.Join("; ", left));

        var hasEnded = before.Count > left.Count || before.Except(left).Any();
        if (isKey && Underway.WaitsCutShort > cutsBefore)
            PutOff.Watch(scope.Path, before);

        return (isAtEnd, hasEnded);
    }

    /// <summary>The key's hurries under way, which tell of what they bring about themselves.</summary>
    static int keyHurries;

    static void TellOfAction(string scope, List<string> chosen, List<string> before) =>
        Tell($"Bringing forward what {scope} played {string.Join(", ", chosen)}: a countdown took its action for the player, "
            + $"where it should come to rest as declining it does ({string.Join("; ", before)})");

    static void Tell(string fault)
    {
        Log.Warning(fault);
        Unanswered?.Invoke(fault);
    }

    /// <summary>
    /// A view's own moves and its tint a moment after it opens are no play of its content, nor is the time that an effect's
    /// copy stays out of its pool: its sparks are for looks alone, and the key that ended them would seem to go unheard.
    /// </summary>
    static bool IsViewsOwn(Behaviour owner) => owner is UIView or ObjectDestroyInPool;

    /// <summary>
    /// What a view plays is its own, whoever started it: a screen that another one opened answers for itself. What a layer
    /// starts anywhere else, on the town, a shared layer of effects or a copy that a pool keeps, it answers for.
    /// </summary>
    static bool IsInAView(SceneObject owner)
    {
        for (var node = owner; node is not null; node = node.Parent)
        {
            if (node.Get<UIView>() is not null)
                return true;
        }

        return false;
    }

    static List<ViewKeyDownVO>? KeysOf(SceneObject layer) =>
        layer.Get<UIView>()?.keyDownListVO ?? layer.Get<MainKeyDown>()?.keyDownListVO;

    static SceneObject OutermostOf(SceneObject layer)
    {
        var outermost = layer;
        for (var above = layer.Parent; above is not null; above = above.Parent)
        {
            if (IsLayer(above))
                outermost = above;
        }

        return outermost;
    }

    static bool IsNested(SceneObject layer) => OutermostOf(layer) != layer;

    static void Collect(SceneObject node, bool includeInactive, List<Button> found)
    {
        if (node.Get<Button>() is { Back: true } button)
            found.Add(button);

        foreach (var child in node.Children)
        {
            if ((includeInactive || child.ActiveSelf) && !IsLayer(child))
                Collect(child, includeInactive, found);
        }
    }

    /// <summary>
    /// What the key brought forward and its end put off by a frame or two, as a count that sets a flag for the next frame or
    /// starts a routine there: after a wait cut short, a view that asks something or a scene asked for in the frames after
    /// the press is the key's as much as one in the press itself. A request of those frames is no count's: the town's own
    /// refreshes come at any time, and a request that the hurry itself sent is told of as it goes.
    /// </summary>
    static class PutOff
    {
        /// <summary>The frames after the press that still count as its own.</summary>
        const int FramesAfter = 2;

        [InputTiming] static int lastFrame = -1;
        static string scope = "";
        static List<string> before = [];
        static bool isListening;
        static readonly List<string> chosen = [];

        public static void Watch(string scopePath, List<string> plays)
        {
            (lastFrame, scope, before) = (Time.FrameCount + FramesAfter, scopePath, plays);
            chosen.Clear();
            if (isListening)
                return;

            isListening = true;
            UIViewManager.ShowAsked += Showed;
            UISceneLoader.Asked += Loaded;
            Scenes.Asked += Loaded;
        }

        static void Showed(string view)
        {
            if (!UIViewName.IsNotice(view))
                Chose($"opened {view} in a later frame");
        }

        static void Loaded(string scene) => Chose($"loaded {scene} in a later frame");

        static void Chose(string action)
        {
            // The press's own frame is told by the hurry itself; once the frames after it are over, nothing more is the key's.
            if (Time.FrameCount > lastFrame)
            {
                StopListening();
                return;
            }

            // What the player does next, a tap or a press, and what a host does between frames, are theirs, not the count's.
            if (!Runtime.IsStepping || Input.PointersDown > 0 || Input.PointerWentUp)
                return;

            if (Routine.IsComingToRest || keyHurries > 0 || chosen.Contains(action))
                return;

            chosen.Add(action);
            TellOfAction(scope, [action], before);
        }

        static void StopListening()
        {
            isListening = false;
            UIViewManager.ShowAsked -= Showed;
            UISceneLoader.Asked -= Loaded;
            Scenes.Asked -= Loaded;
        }
    }

    /// <summary>What a layer has on its way, which the key brings to its end; what it cannot, it holds and tells of.</summary>
    sealed class UnderwayMotion(SceneObject scope) : IBackKeyMotion
    {
        public bool IsInMotion => Underway.IsUnder(scope, IsViewsOwn, IsInAView);

        public void OnBackKey() => BringsForward(scope);
    }
}
