namespace Tessaly.Client.Battle;

// The unit's colour, its marks on the ground and its health bar.
public partial class RoleBase
{
    protected const string EffectBundle = "fight/eff", HudBundle = "fight/ui";
    const string ShakeTween = "HurtTween";

    /// <summary>At this height a unit's shadow has shrunk to nothing.</summary>
    const float ShadowFadeHeight = 10;

    static readonly Color HurtTint = new(1, 0.42f, 0.38f, 1);
    static readonly Vector3 ShakeStrength = new(-0.4f, 0, 0);

    protected RigRenderer? _skeletonAn;
    protected bool _hideOrappear = true;
    protected float _a = 1;

    readonly List<ParticleEmitter> par = [], hiddenParticles = [];

    // The renderers of the shadow and of the ring, each with the mark on which it was found.
    SpriteRenderer? shaderSpriteRender, selectApertureRender;
    SceneObject? lastShaderTr, lastselectApertureTr;
    Renderer[]? _bodySprite;
    Vector3 selectAppeartureLocalScale, shakePos;
    Tween? shake;

    public SceneObject? shadowTr { get; set; }
    public Vector3 shadowLocalScale { get; set; }

    /// <summary>The ring under a selected unit.</summary>
    [Wired] public SceneObject? selectApertureTr { get; set; }
    public LayerItem? layerItem { get; set; }

    public BloodTrack? bloodTrack { get; set; }
    public BuffUIController? buffUIController { get; set; }
    public float BloodHight { get; set; } = 2.2f;
    public ScenePont bodyPont { get; } = new();
    public float bodyWidth => bodyPont.width;

    /// <summary>The rigs and sprites that make up the body, without the marks on the ground.</summary>
    public Renderer[] bodySprite => _bodySprite ??=
    [
        .. Object.GetAllInChildren<Renderer>(includeInactive: true).Where(part => part is RigRenderer or SpriteRenderer
            && !IsPartOf(part, shadowTr) && !IsPartOf(part, selectApertureTr)),
    ];

    public bool IsShake => shake is { IsRunning: true };

    /// <summary>Measures the body anew.</summary>
    /// <returns>The height of the health bar.</returns>
    public float getHrutHight()
    {
        if (HurtCollider2d is { } area)
            (bodyPont.hight, bodyPont.width) = (area.Bounds.Top, area.Size.X);
        return BloodHight = bodyPont.hight + 0.5f;
    }

    public virtual void InitBlood()
    {
        bloodTrack = GameInfo.GetBloodTrack(Data.IsEnemy) ?? NewBloodTrack();
        if (bloodTrack is not { } bar)
            return;
        if (!IsBoss)
            buffUIController = bar.buffUIController;

        (bar.h, bar.RoleObject, bar._base) = (BloodHight, Object, this);
        bar.SetBlood(Data.hp, Data.maxHp);
        CheckBloodTerack(false);
    }

    /// <summary>Shows or hides the health bar.</summary>
    /// <param name="isActive">Shows it even though the unit is still in its waiting pose.</param>
    public void CheckBloodTerack(bool isActive)
    {
        var isHidden =
            IsBoss || !_hideOrappear || GameInfo.isFightEnd || !_valid || (!afterAppearBefore && GameInfo.isStartFight);
        bloodTrack.Alive()?.SetEnabled2(!isHidden && (isActive || curretStuts != startAnimationState));
    }

    /// <summary>Refills the health bar and floats a number.</summary>
    /// <param name="boomRecover">The hit fell on a boss whose poise is broken.</param>
    public virtual void SetUIBloodHurt(float hurt, GameInfo.HurtType type, bool boomRecover = false)
    {
        bloodTrack.Alive()?.SetBlood(Data.hp, Data.maxHp);
        getHrutHight();
        var y = Data.hpTopBar ? bodyPont.hight * 0.9f : bodyPont.hight - 0.5f;
        GameInfo.ShowHurtNum(
            new HurtNumberVo($"{(long)hurt}", Object.Position with { Y = y }, Data.type, type, boomRecover, bodyPont.hight));
    }

    public void AddBuffIcon(SceneObject icon) => buffUIController.Alive()?.AddBuffIcon(icon);

    public void RemoveBuffIcon(SceneObject icon) => buffUIController.Alive()?.RemoveBuffIcon(icon);

    /// <summary>Flashes the body red.</summary>
    public virtual IEnumerable<Wait> RedBody(int attackId = 0)
    {
        yield return Wait.Seconds(0.05f);
        Tint(HurtTint);
        yield return Wait.Seconds(Data.IsEnemy ? 0.3f : 0.15f);
        Tint(Color.White);
    }

    /// <summary>Dims and fades the body; 1 is how it was drawn.</summary>
    public void WhiteBody(float a)
    {
        _a = a;
        Tint(new Color(a, a, a, a));
    }

    /// <summary>Washes the body out to white; 0 is how it was drawn.</summary>
    public void WhiteBodyTrue(float white)
    {
        foreach (var part in bodySprite)
            part.Flash = Math.Max(white, 0);
    }

    /// <param name="hideOrappear">True shows the unit, false hides it.</param>
    /// <param name="IsPause">Also takes the hidden unit out of the fighting.</param>
    public void SetHideAndAppear(bool hideOrappear, bool IsPause)
    {
        _hideOrappear = hideOrappear;
        CheckBloodTerack(false);
        if (IsPause)
            Pause = !hideOrappear;

        animator.Advance(Time.FixedStep);
        Hide(hideOrappear);
        ForParticleSystem(hideOrappear);
        SetAnimationSpeed(hideOrappear ? 1 : 0);
    }

    public void Hide(bool hideOrappear)
    {
        foreach (var part in bodySprite)
            part.Alive()?.Enabled = hideOrappear;

        shaderSpriteRender.Alive()?.Enabled = hideOrappear;
        selectApertureRender.Alive()?.Enabled = hideOrappear;
    }

    public void ForParticleSystem(bool hideOrappear)
    {
        if (!hideOrappear)
            hiddenParticles.AddRange(Object.GetAllInChildren<ParticleEmitter>());

        foreach (var emitter in hiddenParticles)
            emitter.Alive()?.Object.SetActive(hideOrappear);

        if (hideOrappear)
            hiddenParticles.Clear();
    }

    /// <summary>Turns the unit's particles against its own turn, so that they keep their direction.</summary>
    public void ParticleLocalScale(bool IsScale)
    {
        par.Clear();
        Object.CollectInChildren(par);
        foreach (var emitter in par)
            emitter.Object.SetLocalScaleX(Math.Abs(emitter.Object.LocalScale.X) * (IsScale ? 1 : -1));
    }

    /// <summary>Shakes the figure, also through a freeze-frame.</summary>
    public virtual void Shake(float time)
    {
        if (Data.hp <= 1)
            return;
        if (!IsShake)
            shakePos = animator.Object.LocalPosition;

        shake?.Stop();
        shake = Tween.Shake(animator.Object, ShakeStrength, time).Named(ShakeTween).Unscaled().Then(onEnd);
    }

    /// <summary>The shake is over.</summary>
    public virtual void onEnd()
    {
        if (animator.Object != Object)
            animator.Object.LocalPosition = shakePos;
        attack5Time = 0;
    }

    public void ApplyShadowTr()
    {
        if (!shadowTr.IsAlive())
            (shaderSpriteRender, lastShaderTr) = (null, null);
        else if (raycastHitGroundInfo is { } ground)
            LayOnGround(shadowTr, ref lastShaderTr, ref shaderSpriteRender, shadowLocalScale, Object.Position, ground);
        if (!LayerManager.valid)
            return;

        if (selectApertureTr.IsAlive())
            LayerManager.I.UpdateShadow(selectApertureTr, -10);
        if (shadowTr.IsAlive())
            LayerManager.I.UpdateShadow(shadowTr, 0);
    }

    public void ApplySelectApTr()
    {
        if (!selectApertureTr.IsAlive())
            (selectApertureRender, lastselectApertureTr) = (null, null);
        else if (raycastHitGroundInfo is { } ground)
        {
            var ring = selectApertureTr;
            LayOnGround(ring, ref lastselectApertureTr, ref selectApertureRender, selectAppeartureLocalScale, ring.Position with { X = X }, ground);
        }
    }

    /// <summary>Lays a flat mark on the ground under the unit, shrinking and fading it as the unit rises.</summary>
    /// <param name="last">The mark whose renderer is <paramref name="picture"/>; another mark has its renderer looked up anew.</param>
    static void LayOnGround(
        SceneObject mark, ref SceneObject? last, ref SpriteRenderer? picture, Vector3 fullScale, Vector3 below, GroundHit ground)
    {
        if (mark != last)
            (last, picture) = (mark, mark.GetInChildren<SpriteRenderer>(includeInactive: true));

        var size = Math.Clamp(1 - ground.Distance / ShadowFadeHeight, 0.01f, 1);
        mark.Position = below with { Y = ground.Point.Y };
        mark.LocalScale = fullScale * size;
        picture?.Color = picture.Color.WithAlpha(Math.Min(size * 1.1f, 1));
    }

    protected void Tint(Color color)
    {
        foreach (var part in bodySprite)
            part.Color = color;
    }

    protected void CheckNullSprite()
    {
        foreach (var part in bodySprite)
        {
            if (part is SpriteRenderer { Sprite: null })
                part.Object.SetActive(false);
        }
    }

    static bool IsPartOf(Renderer part, SceneObject? whole) => whole is not null && part.Object.IsWithin(whole);

    BloodTrack? NewBloodTrack()
    {
        var template = LoadManager.GetBundleAsset<SceneObject>(HudBundle, Data.IsEnemy ? "enenyblood" : "roleblood");
        if (template?.Copy().Require<BloodTrack>() is not { } bar)
            return null;

        (Data.IsEnemy ? GameInfo._listBloodTrack : GameInfo._listBloodTrackRole).Add(bar);
        return bar;
    }

    void FindLook()
    {
        _skeletonAn = Object.GetInChildren<RigRenderer>(includeInactive: true);
        originalInfo.shadowTr = shadowTr = Object.SearchTransform("Shadow");
        originalInfo.shadowScale = shadowLocalScale = shadowTr?.LocalScale ?? default;
        selectAppeartureLocalScale = selectApertureTr?.LocalScale ?? default;
    }

    void ResetLook()
    {
        if (_hideOrappear)
            return;

        _hideOrappear = true;
        Hide(true);
        ForParticleSystem(true);
    }
}
