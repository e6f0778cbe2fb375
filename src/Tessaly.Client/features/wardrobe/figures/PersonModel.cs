namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The figure of a character, in the town or on a screen. Its static builders make it.</summary>
public sealed partial class PersonModel : Behaviour
{
    public const string IDLE = "Idle", RUN = "Run", WIN = "Win";

    /// <summary>The states behind the action codes of town messages.</summary>
    public const string C0 = IDLE, C1 = RUN, C2 = "Attack1", C3 = "Attack2", C4 = "KnockDown2";

    const string SoundBundle = AssetBundleConst.AUDIO_HERO;

    [Wired] public Animator animator;

    /// <summary>The body, which moves onto the seat of a mount.</summary>
    [Wired] public SceneObject roleObj;

    [Wired] SceneObject? shadow;

    /// <summary>The ring on the ground that tells the player's own figure from others that look the same.</summary>
    [Wired] SceneObject? ownMark;

    /// <summary>Only a town model has one.</summary>
    public NavAgent? agent => Object.Get<NavAgent>();

    /// <summary>None for a model that was built from names.</summary>
    public User_pet? UserPet { get; private set; }

    public Base_pet? basePet { get; private set; }

    /// <summary>The name of the template that a hero's model was built from.</summary>
    public string loadId { get; private set; } = "";

    public bool isUI { get; private set; } = true;
    public string curAction { get; private set; } = "";
    public SceneObject? audioObj { get; set; }

    /// <summary>Called on every frame from nine tenths of a state onwards, until the receiver clears it.</summary>
    public Action<PersonModel, Animator>? AnimationComplete { get; set; }

    /// <summary>Plays a state from its start, on the mount while riding. The current one plays on unless forced.</summary>
    public void SetAction(string state, bool force = false)
    {
        if (state == curAction && !force)
            return;

        if (PersonRiding is { } mount)
            mount.SetAction(state);
        else
            Pose(state);

        curAction = state;
        if (state == IDLE && !isUI && UserPet?.IsRole() == true)
            SetShowAutoMove(false);
    }

    public void setCurAction(string state)
    {
        curAction = state;
        if (state == IDLE)
            SetShowAutoMove(false);
    }

    public void SetShadow(bool show) => shadow?.SetActive(show);

    /// <summary>Rings the figure as the player's own, and draws it at that order, above the figures of its sorting layer.</summary>
    public void MarkAsOwn(int order)
    {
        ownMark?.SetActive(true);
        Object.Get<SortingGroup>()?.SortingOrder = order;
    }

    /// <summary>Restarts the agent, which sets it down on the ground after a teleport.</summary>
    public void SetAgent()
    {
        agent?.Enabled = false;
        agent?.Enabled = true;
    }

    public void SetStopMove()
    {
        if (agent is { } walker && walker.Velocity != Vector3.Zero)
            walker.Destination = Object.Position;
    }

    /// <summary>Only brings the hero's cheer into memory; it is not played.</summary>
    public void PlayPetWinSound() => LoadManager.FindBundleAsset<AudioClip>(SoundBundle, $"{basePet?.id}win");

    public void StopPetWinSound()
    {
        audioObj.Alive()?.Destroy();
        audioObj = null;
    }

    // An animator forgets its state while it is hidden, which would stand a rider up on the saddle.
    protected override void OnActivated()
    {
        if (isUpRide)
            animator.Play(SeatedState, 0);
    }

    protected override void OnFrame()
    {
        const float NearlyOver = 0.9f;
        if (!isUI && ControllerScene.instance.Alive()?.camera.Alive() is { } camera)
            Object.LookAt(2 * Object.Position - camera.Object.Position);

        if (AnimationComplete is not null && animator.Current.NormalizedTime >= NearlyOver)
            AnimationComplete(this, animator);
    }

    protected override void OnRemoved()
    {
        (PersonRiding, AnimationComplete) = (null, null);
        StopPetWinSound();
    }

    void Pose(string state)
    {
        animator.Play(state, 0);
        animator.Advance(0);
    }
}
