namespace Tessaly.Client.Battle;

/// <summary>Where a piece of loot is on its way: waiting, in the air, lying, and collected.</summary>
public enum CoinHitState { Init, HitStartGound, HitEndGound, HitStartRole, HItEndRole }

/// <summary>One piece of loot: it jumps out, bounces, lies a moment, and flies to the coin counter.</summary>
[Needs(typeof(Body))]
public sealed class GoodsController : Behaviour, IContactListener
{
    const float Gravity = 5, BounceSpeed = 6, LyingSeconds = 1.5f, FlightSeconds = 0.8f, FadeSeconds = 0.5f, PickUpReach = 0.5f;

    /// <summary>Where on the screen loot goes when there is no counter.</summary>
    static readonly Vector2 TopOfScreen = new(157.3f, 1280);

    [Wired] SpriteRenderer sr;

    SceneObject? tfContentDrop, tfContentMove, mr;
    float coinNum, AnalogStretch;
    bool isItem;

    public CoinHitState hitGoundState { get; private set; }

    Body rigibody => field ??= Object.Require<Body>();

    public void SetSpriteRenderer(Sprite? sprite) => sr.Sprite = sprite;

    public void InItSetSprite(SpriteRenderer renderer) => sr = renderer;

    /// <summary>Coins fly by a chance of their own; item tokens share the fight's, as they always have.</summary>
    DiceStream Dice => isItem ? FightDice.Stream : FightDice.Coins;

    public void SetEnabled() => (Enabled, Object.LocalScale) = (true, Vector3.One);

    /// <param name="cost">What it adds to the shown gold, unless it stands for an item.</param>
    /// <param name="index">Its place in its drop; the pieces leave one after another.</param>
    public void OpenCoin(bool isItem, float cost, int index)
    {
        (this.isItem, coinNum, AnalogStretch, mr) = (isItem, cost, BounceSpeed, FightEntrance.MainPlayer?.Object);
        Object.SetParent(tfContentDrop.Alive(), keepWorldPose: true);
        (sr.Color, hitGoundState) = (sr.Color.WithAlpha(0), CoinHitState.Init);
        CancelCalls();
        CallLater(Dice.Range(0.01f, 0.03f) * index, Burst);
    }

    /// <summary>Puts it away until the next drop.</summary>
    public void Cache()
    {
        CancelCalls();
        Rest();
        Object.SetParent(tfContentDrop.Alive());
        (Object.LocalScale, Enabled) = (Vector3.Zero, false);
    }

    /// <summary>Puts it away at once from wherever it is on its way, its flight and fade stopped, and counts nothing.</summary>
    public void PutAway()
    {
        if (!Enabled)
            return;

        Tween.Stop(Object);
        Tween.Stop(sr.Object);
        Cache();
    }

    public void delet() => Object.Destroy();

    public void OnContactEnter(Collider other)
    {
        if (hitGoundState != CoinHitState.HitStartGound || other.Object.Tag != BattleTags.Ground)
            return;

        if (AnalogStretch > 0)
        {
            (rigibody.Velocity, AnalogStretch) = (new Vector2(0, AnalogStretch), 0);
            Sounds.Play("coin_ground");
            return;
        }

        Rest();
        hitGoundState = CoinHitState.HitEndGound;
        CallLater(LyingSeconds, Fly);
    }

    protected override void OnCreate()
    {
        (tfContentDrop, tfContentMove) = (Scenes.FindByTag("GoodsContent"), Scenes.FindByTag("container"));
        Rest();
    }

    protected override void OnFrame() => HitRole();

    void Rest() => (rigibody.IsKinematic, rigibody.Velocity) = (true, default);

    void Burst()
    {
        (rigibody.IsKinematic, rigibody.GravityScale, hitGoundState) = (false, Gravity, CoinHitState.HitStartGound);
        rigibody.Velocity = new Vector2(Dice.Range(0.2f, 4) * (Dice.Value <= 0.5f ? -1 : 1), Dice.Range(15, 23));
        Tween.Fade(sr, 1, FadeSeconds);
    }

    /// <summary>The steered hero picks up what lies at their feet.</summary>
    void HitRole()
    {
        var isNear = mr.IsAlive() && Math.Abs(mr.Position.X - Object.Position.X) <= PickUpReach;
        if (hitGoundState != CoinHitState.HitEndGound || !isNear)
            return;

        Fly();
        Sounds.Play("coin");
    }

    void Fly()
    {
        CancelCall(Fly);
        hitGoundState = CoinHitState.HItEndRole;
        if (Camera.Main is not { } view)
        {
            Arrive();
            return;
        }

        // Across the screen rather than the world, where the camera would leave it behind.
        var from = view.WorldToScreen(Object.Position);
        var _targetposition = FightUI.Current?.coinPos?.Box.ScreenRect.Center ?? TopOfScreen;
        var overlay = tfContentMove.Alive()?.Get<Box>();
        if (overlay is not null)
        {
            Object.SetParent(overlay.Object);
            Object.LocalScale = new Vector3(Screen.Height / (2 * view.Size));
        }

        Place(from);
        Tween.Value(Object, from, _targetposition.WithZ(from.Z), FlightSeconds, Place)
            .Eased(Ease.OutCubic).Unscaled().Then(Arrive);

        void Place(Vector3 point)
        {
            if (overlay?.ScreenToPoint(point.XY()) is { } local)
                Object.LocalPosition = local.WithZ();
            else
                Object.Position = view.ScreenToWorld(point);
        }
    }

    void Arrive()
    {
        Tween.Fade(sr, 0, FadeSeconds).Then(Cache);
        if (!isItem)
            FightCopyTopUI.Current?.ViewGolds((int)coinNum, false);
    }
}
