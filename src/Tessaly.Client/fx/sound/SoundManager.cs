/*
 * Puts one manager in front of the ChoraleExtensions play calls. OnCreate takes the view id, adds
 * a listener and loads the sound desk if there is none; OnFirstFrame starts the warm-up;
 * OnLateFrame then decides whether a camera's listener or the manager's own is in force. Music
 * passes through PlayKeyList, which keeps its result in currentBg, and StopCurrentBg works from
 * that value.
 */
using static Tessaly.Client.Fx.ChoraleExtensions;

namespace Tessaly.Client.Fx;

/// <summary>Plays the clips that screens and animations hold, and sees to it that there is a sound desk and a listener.</summary>
public sealed partial class SoundManager : BaseINetSingleton<SoundManager>
{
    public const string DefaultPlaylistController = "PlaylistController";

    const string MainTemplate = "Chorale/Chorale";
    const string InterfaceBus = "UI";
    const string BackgroundMessage = "m_13";

    /// <summary>
    /// The manager's own listener, enabled only while no camera has a live one.
    /// </summary>
    AudioListener? audioListener;
    /// <summary>
    /// The camera listener in use, kept until it is no longer live.
    /// </summary>
    AudioListener? currentAudioListener;

    /// <summary>Told a message's type and data.</summary>
    public static event Action<string, string>? MessagePosted;

    /// <summary>The manager, which is made if no scene has brought one.</summary>
    public static new SoundManager I => Current ?? CreateSoundManager();

    /// <summary>
    /// The latest background play, replaced by each PlayKeyList, also one that came over the
    /// network, and set to NullResult once StopCurrentBg has ended it.
    /// </summary>
    public PlaySoundResult currentBg { get; set; }

    public static SoundManager CreateSoundManager()
    {
        var manager = CreateInstance(dontDestroyOnLoad: true);
        manager.Object.KeepAcrossScenes();
        return manager;
    }

    public PlaySoundResult PlayKeySound2D(AudioClip? clip, string? busName = InterfaceBus, KeySoundOptions? options = null) =>
        ChoraleExtensions.PlayKeySound2D(clip, busName, options);

    public PlaySoundResult PlayKeySound3DAtVector3(
        AudioClip? clip, string? busName, Vector3 sourcePosition, KeySoundOptions? options = null) =>
        ChoraleExtensions.PlayKeySound3DAtVector3(clip, busName, sourcePosition, options);

    public PlaySoundResult PlayKeySound3DAtTransform(
        AudioClip? clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        ChoraleExtensions.PlayKeySound3DAtTransform(clip, busName, sourceTrans, options);

    public PlaySoundResult PlayKeySound3DFollowTransform(
        AudioClip? clip, string? busName, SceneObject sourceTrans, KeySoundOptions? options = null) =>
        ChoraleExtensions.PlayKeySound3DFollowTransform(clip, busName, sourceTrans, options);

    /// <summary>Plays a clip as the background music: by default in a loop, until the scene ends.</summary>
    public PlaySoundResult PlayKeyList(
        AudioClip? clip, string playListName = DefaultPlaylistController, bool isLoop = true, KeyPlayOptions? options = null) =>
        currentBg = ChoraleExtensions.PlayKeyList(clip, playListName, isLoop, options);

    /// <summary>
    /// Goes through the overload that takes a name, so this play becomes currentBg as well.
    /// </summary>
    public PlaySoundResult PlayKeyList(
        AudioClip? clip, PlaylistController controller, bool isLoop = true, KeyPlayOptions? options = null) =>
        PlayKeyList(clip, controller.Object.Name, isLoop, options);

    /// <summary>Plays flat, at a point or following an object, as the flags say.</summary>
    public PlaySoundResult Move_PlayKeySound(
        SceneObject? dynamicSound, AudioClip? clip, string? busName, bool is3D, Vector3 position, bool followTr,
        SceneObject sourceTrans, string? key = null, float volumePercentage = 1)
    {
        // Flat plays ignore position, followTr and sourceTrans; of the 3D plays, only the
        // following one uses sourceTrans and only the other uses position.
        var options = new KeySoundOptions { template = dynamicSound, key = key, volumePercentage = volumePercentage };
        if (!is3D)
            return PlayKeySound2D(clip, busName, options);

        return followTr
            ? PlayKeySound3DFollowTransform(clip, busName, sourceTrans, options)
            : PlayKeySound3DAtVector3(clip, busName, position, options);
    }

    public void StopCurrentBg(float delay)
    {
        // The list is held in a local, because currentBg may name other music by the time the
        // delay is over. An inactive or destroyed list needs no stop.
        if (currentBg.dynamicObject.Alive() is not { IsActive: true } list)
            return;

        DelayActionManager.I.DelayAction(Stop, delay);

        void Stop()
        {
            list.SetActive(false);
            // If list A is to stop in 2 seconds and list B starts after 1, A is still switched
            // off, but currentBg goes on naming B.
            if (currentBg.dynamicObject == list)
                currentBg = NullResult;
        }
    }

    public static void SendPlayBGSoundEvent(string bgType) => MessagePosted?.Invoke(BackgroundMessage, bgType);

    protected override void OnCreate()
    {
        // An instance that fails the check stops here, before it takes the shared view id or loads
        // a desk.
        if (!CheckInstance())
            return;

        tetherView.ViewId = ViewId;
        audioListener = Object.GetOrAdd<AudioListener>();
        // Off until OnLateFrame has looked for a camera's listener, so that two are not enabled
        // together.
        audioListener.Enabled = false;
        if (SoundDesk.Current is null && GameRes.Instance(MainTemplate) is { } main)
        {
            main.Name = "Chorale";
            main.KeepAcrossScenes();
        }
    }

    protected override void OnFirstFrame()
    {
        // Keeps an instance that is not the current manager from filling the pools a second time.
        if (Current == this)
            Run(WarmUp());
    }

    protected override void OnLateFrame()
    {
        // Cameras are searched only when the kept listener is gone; while none is found, the
        // search runs again each frame.
        if (currentAudioListener is not { IsLive: true })
            currentAudioListener = FindCameraListener();

        audioListener?.Enabled = currentAudioListener is null;
        // Following the camera's listener means that when it disappears, the manager's own takes
        // over from the last position.
        if (currentAudioListener is not null)
            Object.Position = currentAudioListener.Object.Position;
    }

    /// <summary>
    /// The first match in the order of Camera.All wins, and cameras without a live listener are
    /// passed over.
    /// </summary>
    static AudioListener? FindCameraListener()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Object.Get<AudioListener>() is { IsLive: true } listener)
                return listener;
        }

        return null;
    }
}
