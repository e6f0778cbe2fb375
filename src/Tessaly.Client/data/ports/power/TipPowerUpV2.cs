using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.Features.Wardrobe;

namespace Tessaly.Client.Data;

/// <summary>The pop-up that counts a rise of the fight power into the total.</summary>
public sealed class TipPowerUpV2 : Behaviour
{
    const string BundleName = "town/ui";
    const int LargestQuickRise = 100;
    const float AppearSoundDelay = 0.6f;
    const float CountDelay = 1.3f;
    const float HideSeconds = 1.3f;

    /// <summary>
    /// The frames after the views have come to rest in which the pop-up still follows them: what a move has just put in place
    /// has its layout in the frame after.
    /// </summary>
    const int SettlingFrames = 2;

    /// <summary>The room that the pop-up keeps off what it leaves in sight, and off the screen's edges.</summary>
    const float Gap = 8;

    /// <summary>The plate under a screen's title, and the name of a title's line.</summary>
    const string RibbonSprite = "ribbon", TitleName = "Title";

    /// <summary>The framed sheet of a result, which holds its spoils and experience.</summary>
    const string ResultSheet = "ResultSheet";

    /// <summary>The wood frame of a pop-up, which a dimmer under it sets apart from the screen it stands over.</summary>
    const string FrameSprite = "frame_window";

    /// <summary>
    /// Where the pop-up stands away from the town: over the middle of the screen, clear of the title and the spoils with which a
    /// fight's result fills the top and the foot of it.
    /// </summary>
    static readonly Vector2 AwayFromTown = new(0, 80);

    /// <summary>
    /// Where it stands over the town itself: across the middle, below the news that runs over the top and the buttons at its
    /// side.
    /// </summary>
    static readonly Vector2 OverTheTown = new(0, 0);

    /// <summary>
    /// Where it stands over a view, the first of these that leaves what the view shows in sight: on the view's head, then
    /// above it by the top of the screen, where a card that a view brings up high keeps its face clear, then its middle.
    /// </summary>
    static readonly Vector2[] OverAView = [new(0, 300), new(0, 470), new(0, 0)];

    [Wired] Text txt_powerTotal;
    [Wired] Animator anim;
    [Wired] AudioClip? sound;
    [Wired] AudioClip? sound2;

    // The loaded template; its copies outlive the bundle.
    static SceneObject? tipRES;

    /// <summary>What the pointer meets at a point, kept between looks for the pop-up's place.</summary>
    static readonly List<SceneObject> hits = [];

    int powerOld;
    int powerAdd;

    /// <summary>The count has run to its end, or a newer rise took the pop-up's place.</summary>
    bool isDone;

    /// <summary>
    /// The frames left in which it is placed anew: it comes up placing itself, and a view asked to move, a tap, the back key
    /// or a list under it that moves start them again.
    /// </summary>
    int settlingFrames = SettlingFrames;

    // How many digits the two numbers have.
    int powerTotalLength;
    int powerAddLength;

    public static TipPowerUpV2? instance { get => field.Alive(); private set; }

    /// <summary>Shows the rise since the power was last shown, in place of any pop-up still on screen.</summary>
    public static void ShowTip(SceneObject? parent)
    {
        if (!TryShow(parent))
            AppLoad.LoadAsset(BundleName, nameof(TipPowerUpV2), () => TryShow(parent));
    }

    /// <summary>Starts a pop-up that has been waiting behind the level-up tip or the function-opening tip.</summary>
    public void goOnPlay() => Object.SetActive(true);

    protected override void OnFirstFrame()
    {
        OwedNotices.AtRest(OwedNoticeKind.PowerRise);
        ShowCount(powerAdd);
        var seconds = powerAdd <= LargestQuickRise ? 0.5f : 1;
        Func.TweenValueTo(Object, powerAdd, 0, seconds, CountDelay, nameof(ShowCount), nameof(Close));
        anim.Play("TipShow", 0);
        // The second sound answers the first: a pop-up with no sound of its coming plays neither.
        if (sound is not null)
        {
            PlayLater(AppearSoundDelay, sound);
            PlayLater(CountDelay, sound2);
        }
    }

    static bool TryShow(SceneObject? parent)
    {
        if ((tipRES ??= LoadManager.GetBundleAsset<SceneObject>(BundleName, nameof(TipPowerUpV2))) is not { } template)
            return false;

        // A rise that comes while one still counts is counted with it, from the power before them both.
        var from = UpDatePower.powerOld;
        if (instance is { } replaced)
        {
            if (!replaced.isDone)
                from = Math.Min(from, replaced.powerOld);
            replaced.isDone = true;
            replaced.Object.Destroy();
        }

        var tip = instance = template.Copy(parent).Require<TipPowerUpV2>();
        OwedNotices.Admit(OwedNoticeKind.PowerRise, tip.Object);
        tip.Place();

        (tip.powerOld, tip.powerAdd) = (from, User_pet.UserFightPower - from);
        UpDatePower.powerOld = User_pet.UserFightPower;
        (tip.powerTotalLength, tip.powerAddLength) = (Digits(tip.powerOld), Digits(tip.powerAdd));
        tip.txt_powerTotal.Value = Func.Obj2StringNumber(tip.powerOld) + " + 0";

        // It comes up only once the notices before it have gone, so it no longer waits hidden behind them.
        return true;
    }

    /// <summary>
    /// It follows where it belongs while it shows: a view that opens over the town or closes under it moves it, and so does
    /// what a tap or the back key changes under it without a view's move, as a card's reveal that closes, and a list under it
    /// that glides, springs back or turns with the wheel after the finger has left it. Its place is looked for among all that
    /// the screen shows, which is dear, so only then, and in the frames in which that settles.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Input.PointerWentUp || Input.WentDown(Key.Escape))
            settlingFrames = SettlingFrames;

        if (settlingFrames == 0)
            return;

        Place();
        settlingFrames = IsAnyViewMoving ? SettlingFrames : settlingFrames - 1;
    }

    /// <summary>
    /// Views move, or the sheet that their moves put up still holds the touches: what lies under the pop-up is still on its
    /// way, so its place is looked for again until they have stopped.
    /// </summary>
    static bool IsAnyViewMoving => UIViewManager.IsAnyMoving || UIViewNoTouch.instances is not null;

    protected override void OnCreate()
    {
        UIViewManager.MoveAsked += Follow;
        UIView.HideEvent += Follow;
        ScrollView.Scrolled += Follow;
    }

    protected override void OnActivated() => settlingFrames = SettlingFrames;

    void Follow(string view, ViewState destination) => settlingFrames = SettlingFrames;

    void Follow(string view) => settlingFrames = SettlingFrames;

    /// <summary>A list that moves elsewhere on the screen, as the news over the town, changes nothing under it.</summary>
    void Follow(ScrollView list)
    {
        if (list.Viewport.ScreenRect.Overlaps(Object.Box.ScreenRect))
            settlingFrames = SettlingFrames;
    }

    /// <summary>
    /// Stands the pop-up in the first of its places for what lies under it that covers none of the buttons, icons, cells,
    /// titles and names that the player is looking at; where each covers some, it moves up or down from the first the least that clears them
    /// inside the screen, and where nothing does, it takes the first such place that leaves in sight what the player has just
    /// changed and watches, or else stays. Over a view it lies on the tips' layer, above the view.
    /// </summary>
    void Place()
    {
        var isOverAView = MainController.instance is not null && TipPort.IsViewOverTown();
        if (isOverAView)
            Object.SetParent(DataPort.tip.PowerUpLayer);

        var places = PlacesFor(isOverAView);
        var box = Object.Box;
        var (shown, at) = (box.ScreenRect, box.At);
        var (inSight, kept) = shown.IsEmpty ? ([], []) : InSight();
        var origin = box.PointToScreen(Vector2.Zero);
        Rect AtPlace(Vector2 place) => Rect.Around(shown.Center + box.PointToScreen(place - at) - origin, shown.Size);
        bool IsClearOf(List<Rect> things, Vector2 place)
        {
            // A hair inside the gap, so that a place moved to stand just a gap off a thing counts as clear of it.
            var (rect, room) = (AtPlace(place), new Vector2(Gap - 0.01f));
            return !things.Exists(Rect.Between(rect.Min - room, rect.Max + room).Overlaps);
        }

        Vector2? FirstClearOf(List<Rect> things)
        {
            if (places.FirstOrDefault(place => IsClearOf(things, place), new(float.NaN)) is { X: not float.NaN } fixedPlace)
                return fixedPlace;

            // The screen's points to the pop-up's units, upwards.
            var first = AtPlace(places[0]);
            var perUnit = box.PointToScreen(new Vector2(0, 1)).Y - origin.Y;
            return inSight.SelectMany(thing => new[] { thing.Bottom - Gap - first.Top, thing.Top + Gap - first.Bottom })
                .Where(shift => first.Bottom + shift >= Gap && first.Top + shift <= Screen.Height - Gap)
                .OrderBy(Math.Abs).Select(shift => places[0] + new Vector2(0, shift / perUnit))
                .Where(place => IsClearOf(things, place)).Select(place => (Vector2?)place).FirstOrDefault();
        }

        // Where no place leaves everything in sight, it leaves what the player has come to see there.
        var place = FirstClearOf(inSight) ?? FirstClearOf(kept) ?? places[0];
        if (place != at)
            box.At = place;
    }

    static Vector2[] PlacesFor(bool isOverAView) =>
        MainController.instance is null ? [AwayFromTown] : isOverAView ? OverAView : [OverTheTown];

    /// <summary>
    /// Where the buttons, the icon frames and the item cells on the screen are that the player sees, those that the pointer
    /// would reach at their middle, but for those as large as a backdrop, such as a dimmer that closes a pop-up: what a screen
    /// has drawn over them, as a card's reveal over the hall it came from, is out of sight. Of these it keeps apart what the
    /// player has just changed and watches, which the pop-up leaves in sight where it can leave no more: the slots that hold
    /// what is dragged onto them, a pop-up over a dimmer, whole, and the team lined up before a fight.
    /// </summary>
    (List<Rect> InSight, List<Rect> Kept) InSight()
    {
        var window = Screen.Area;
        var icons = Scenes.FindAll<Image>().Where(image => image.IsLive && SpeechBubble.IsIconFrame(image)).Select(image => image.Box);
        var controls = Scenes.FindAll<Control>().Where(control => control is Button or Toggle or CommonCell && control.IsLive)
            .Select(control => control.Box);
        List<Rect> inSight = [.. from box in controls.Concat(icons)
                                 where !box.Object.IsWithin(Object) && !box.Object.IsCollapsed
                                 let rect = box.ScreenRect
                                 where IsOnScreen(rect) && TopBeneath(rect.Center, box.Object) is { } seen
                                     && (seen.IsWithin(box.Object) || box.Object.IsWithin(seen))
                                 select WithItsWords(box, rect)];
        List<Rect> kept = [.. Slots(), .. PopUps(), .. LinedUp()];
        inSight.AddRange(Headings(window));
        inSight.AddRange(OnAResult());
        inSight.AddRange(kept);
        return (inSight, kept);

        bool IsOnScreen(Rect rect) =>
            !rect.IsEmpty && rect.Overlaps(window) && rect.Width * rect.Height < window.Width * window.Height / 4;
    }

    /// <summary>
    /// Where a button stands with the words written on it, as a round button's name that hangs below its round, which the
    /// pop-up would cut across while it kept clear of the round.
    /// </summary>
    static Rect WithItsWords(Box box, Rect rect)
    {
        if (box.Object.Get<Button>() is null)
            return rect;

        var parts = box.Object.Children;
        for (var index = 0; index < parts.Count; index++)
        {
            if (parts[index].Get<Text>() is { IsLive: true, Value.Length: > 0 } words && !words.Object.IsCollapsed)
                rect = rect.Union(words.InkScreenRect);
        }

        return rect;
    }

    /// <summary>
    /// The slots that hold the icons the player drags onto them, as the skill bar's, where the pop-up that the drop brings stood
    /// over the skills just put in their places. The places of a team's figures are not among them: the figures stand in a
    /// scene of their own, whose heads the pop-up may cover a while.
    /// </summary>
    static IEnumerable<Rect> Slots() =>
        from slot in Scenes.FindAll<FollowObjTarget>()
        where slot.IsLive && !slot.Object.IsCollapsed && slot.curRes?.Object.Get<Image>() is { Sprite: not null }
        let rect = slot.Object.Box.ScreenRect
        let bar = slot.Object.Parent ?? slot.Object
        where !rect.IsEmpty && TopBeneath(rect.Center, bar) is { } seen && (seen.IsWithin(bar) || slot.Object.IsWithin(seen))
        select rect;

    /// <summary>
    /// The figures of the team lined up on a fight's card, where the pop-up that a change of the team brings stood across them
    /// as the player came back to see them.
    /// </summary>
    static IEnumerable<Rect> LinedUp() =>
        from line in Scenes.FindAll<CopyLoadHero>()
        where line.IsLive
        from figure in line.Object.GetAllInChildren<HeroModel>()
        where figure.IsLive && !figure.Object.IsCollapsed
        let rect = figure.Object.Box.ScreenRect
        where !rect.IsEmpty && (TopBeneath(rect.Center, figure.Object) is not { } seen || seen.IsWithin(line.Object.Parent ?? line.Object))
        select rect;

    /// <summary>
    /// The frames of the pop-ups that stand over a dimmer, whole, with the level, the bars and the faces that they show, which
    /// take no pointer: the room that the dimmer leaves around such a frame is the pop-up's to stand in.
    /// </summary>
    static IEnumerable<Rect> PopUps() =>
        from cover in Scenes.FindAll<TownCover>()
        where cover.IsLive && cover.Object.Get<Image>() is { Sprite: null }
        from frame in cover.Object.Parent?.Children ?? []
        where frame.IsActive && !frame.IsCollapsed && frame.Get<Image>() is { IsLive: true, Sprite.Name: FrameSprite }
        let rect = frame.Box.ScreenRect
        where !rect.IsEmpty && TopBeneath(rect.Center, frame) is { } seen && seen.IsWithin(frame)
        select rect;

    /// <summary>
    /// What the pointer meets first at a point of <paramref name="thing"/> that hides what lies under it: not the sheet that
    /// holds the touches while views move, nor a bare catcher of taps that paints nothing, as a talk's tap to go on laid over
    /// the town, both of which would hide the whole screen from the looks for a place and send the pop-up across what it
    /// covers; but anything of the thing itself.
    /// </summary>
    static SceneObject? TopBeneath(Vector2 point, SceneObject thing)
    {
        var top = Pointers.HitTop(point);
        if (top is null || !IsSeeThrough(top, thing))
            return top;

        Pointers.HitAll(point, hits);
        return hits.Find(hit => !IsSeeThrough(hit, thing));
    }

    static bool IsSeeThrough(SceneObject hit, SceneObject thing) =>
        !hit.IsWithin(thing) && !thing.IsWithin(hit)
        && ((UIViewNoTouch.instances?.Object is { } sheet && hit.IsWithin(sheet))
            || (hit.Get<Image>() is { DrawsNothing: true } image && image.GetType() == typeof(Image) && hit.Get<Text>() is null));

    /// <summary>
    /// What a fight's result shows of the win whose rise in power the pop-up tells of, beside its title: the stars it earned,
    /// the sheet of its spoils and experience, whose bars and lines take no pointer, and the team in its pose, where the
    /// pop-up stood across the heroes' bodies.
    /// </summary>
    static IEnumerable<Rect> OnAResult()
    {
        if (MainController.instance is not null || !GameInfo.isFightEnd || Camera.Main is not { } camera)
            return [];

        var stars = Scenes.FindAll<FRTipWin>().Where(win => win.IsLive).Select(win => win.StarsOnScreen).OfType<Rect>();
        var sheets = Scenes.FindAll<FRContent>().Where(content => content.IsLive)
            .Select(content => content.Object.Find(ResultSheet)?.Box.ScreenRect).OfType<Rect>();
        var team = from unit in GameInfo.SelfSideStageObjects.All
                   where unit.IsAlive() && unit.Object.IsActive && !unit.IsDie
                   let body = unit.HurtCollider2d
                   where body is { IsLive: true }
                   let depth = unit.Object.Position.Z
                   select Rect.Between(camera.WorldToScreen(body.Bounds.Min.WithZ(depth)).XY(),
                       camera.WorldToScreen(body.Bounds.Max.WithZ(depth)).XY());
        return stars.Concat(sheets).Concat(team);
    }

    /// <summary>
    /// The titles that the screen reads, its ribbons and the lines named as titles, and the names written under the cells,
    /// none of which takes the pointer: each is in sight where what the pointer meets at its middle belongs to the plate
    /// or the screen that holds it, and not to one drawn over it, as a draw's result over the hall it came from, or where it
    /// meets nothing there, as over a fight's result.
    /// </summary>
    IEnumerable<Rect> Headings(Rect window)
    {
        var ribbons = Scenes.FindAll<Image>().Where(image => image.IsLive && image.Sprite?.Name == RibbonSprite).Select(image => image.Box);
        var texts = Scenes.FindAll<Text>().Where(text => text.IsLive && text.Value.Length > 0
                && (text.Object.Name == TitleName || text.Object.Parent?.GetInChildren<CommonCell>() is not null))
            .Select(text => text.Box);
        return from box in ribbons.Concat(texts)
               where !box.Object.IsWithin(Object) && !box.Object.IsCollapsed
               let rect = box.ScreenRect
               where !rect.IsEmpty && rect.Overlaps(window)
                   && (TopBeneath(rect.Center, box.Object) is not { } seen || !IsDrawnOver(box.Object, seen))
               select rect;
    }

    /// <summary>
    /// What the pointer meets is drawn over a thing that does not take it where it lies in a later branch beside it: later
    /// objects are drawn in front. One under it, as its plate, or in no tree of its own, hides nothing.
    /// </summary>
    static bool IsDrawnOver(SceneObject thing, SceneObject seen)
    {
        if (seen.IsWithin(thing) || thing.IsWithin(seen))
            return false;

        for (var branch = thing; branch.Parent is { } parent; branch = parent)
        {
            if (!seen.IsWithin(parent))
                continue;

            var over = seen;
            while (over.Parent != parent)
                over = over.Parent!;
            return over.SiblingIndex > branch.SiblingIndex;
        }

        return false;
    }

    static int Digits(int number) => $"{Math.Abs(number)}".Length;

    [Handler]
    void ShowCount(float left)
    {
        var total = Func.Obj2StringNumber(powerOld + powerAdd - (int)left);
        txt_powerTotal.Value = $"{total} + <color=#00ffff>{Func.Obj2StringNumber((int)left)}</color>";
    }

    void PlayLater(float seconds, AudioClip? clip)
    {
        if (clip is not null)
            CallLater(seconds, () => SoundManager.I.PlayKeySound2D(clip));
    }

    /// <summary>A rise whose count has not been seen to its end, as when its scene goes first, is still owed.</summary>
    protected override void OnRemoved()
    {
        UIViewManager.MoveAsked -= Follow;
        UIView.HideEvent -= Follow;
        ScrollView.Scrolled -= Follow;
        if (!isDone)
            OwedNotices.Hidden(OwedNoticeKind.PowerRise, Object);

        OwedNotices.Left(Object);
    }

    /// <summary>
    /// The count has come to its end: the notices owed after it come up once it has faded, and a newer rise takes its place at
    /// once. A pop-up that a newer rise has replaced goes only at the end of the frame, and a count that ends meanwhile pays
    /// nothing: the newer one is on screen.
    /// </summary>
    [Handler]
    void Close()
    {
        if (isDone)
            return;

        isDone = true;
        OwedNotices.Closed(OwedNoticeKind.PowerRise, Object);
        anim.Play("TipHide", 0);
        Object.Destroy(HideSeconds);
    }
}
