namespace Tessaly.Client.Features.Gacha;

/// <summary>What the stages of the draw scenes share: the boat, the camera, the turning card and the light stands.</summary>
public abstract class DrawStage : Behaviour
{
    public const string STATUS_GO_START = "HeroOutStart", STATUS_GO_LEFT = "HeroOutLeft", STATUS_GO_MIDDLE = "HeroOutMiddle";

    /// <summary>The stand's local x under a new hero, who takes the middle, and under a copy, who stands aside.</summary>
    const float MiddleX = -0.47f, SideX = -1.6f;

    /// <summary>A moment for the hero to land before the light comes on.</summary>
    const float StandDelay = 0.2f;

    /// <summary>One stand a hero quality, the lowest first.</summary>
    [Wired] public List<SceneObject> lightStands { get; private set; }

    [Wired] protected Animator heroGoAnim;
    [Wired] protected Animator CardReturnAnim;
    [Wired] protected Animator CameraAnim;
    [Wired] protected SceneObject effOpen;
    [Wired] protected Animator BootAnim;
    [Wired] protected SceneObject partticlesLight;

    public bool isMiddle { get; private set; }

    /// <summary>The stand asked for last: a hero's quality less one.</summary>
    public int quilty { get; private set; } = 1;

    public void setStandLightHero(bool isShow, bool _isMiddle, int _quilty)
    {
        (isMiddle, quilty) = (_isMiddle, _quilty - 1);
        if (!isShow)
        {
            lightStands.ForEach(stand => stand.Alive()?.SetActive(false));
            return;
        }

        CancelStandStep();
        CallLater(StandDelay, StandStep);
    }

    public void setStandAnimHero(string _status) => heroGoAnim.Play(_status, 0);

    public void playAgainHero()
    {
        CancelStandStep();
        BootAnim.Play("Boat_camera", 0);
        CameraAnim.Play("New Animation", 0);
        CardReturnAnim.Object.SetActive(true);
        CardReturnAnim.Play("Card_Ani", 0);
        heroGoAnim.Play("HeroOut", 0);
        Restart(partticlesLight);
        OnPlayAgain();
        Restart(effOpen);
    }

    /// <summary>What a stage plays of its own as the next hero is drawn, before the opening effect starts again.</summary>
    protected virtual void OnPlayAgain() { }

    public void playCardAnimHero() => CardReturnAnim.Play("Card_Ani_Role", 0);

    public void skipAnimOneHero()
    {
        CancelStandStep();
        partticlesLight.SetActive(false);
        BootAnim.Play("Boat_Idle", 0);
        CardReturnAnim.Play("Card_Ani_Role", 0);
        CameraAnim.Play("CardAnim_CameraEnd", 0);
        OnSkipOne();
        effOpen.SetActive(false);
    }

    /// <summary>What a stage shows of its own as one hero's staging is skipped to its end, before the opening effect goes.</summary>
    protected virtual void OnSkipOne() { }

    public void skipAnimTenHero()
    {
        CancelStandStep();
        partticlesLight.SetActive(false);
        BootAnim.Play("Boat_Idle", 0);
        CameraAnim.Play("CardAnim_CameraEnd", 0);
        CardReturnAnim.Object.SetActive(false);
        effOpen.SetActive(false);
    }

    protected override void OnFirstFrame() => lightStands.ForEach(stand => stand.Alive()?.SetActive(false));

    protected void CancelStandStep() => CancelCall(StandStep);

    protected static void Restart(SceneObject part)
    {
        part.SetActive(false);
        part.SetActive(true);
    }

    void StandStep()
    {
        if (lightStands.ElementAtOrDefault(quilty)?.Alive() is not { } stand)
            return;

        var place = stand.LocalPosition;
        stand.LocalPosition = place with { X = isMiddle ? MiddleX : SideX };
        lightStands.ForEach(other => other.SetActive(other == stand));
    }
}
