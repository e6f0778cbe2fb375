using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// A puppet on a scene object: it loads its files from a bundle, plays motions with their voices, and turns touches
/// into taps, flicks and strokes of its hit areas.
/// </summary>
public partial class LAppModel : Puppet
{
    public const string IdleGroup = "idle", FlickHeadGroup = "flick_head", TapBodyGroup = "tap_body", ShakeGroup = "shake";
    public const string HeadArea = "head", BodyArea = "body";
    protected const int PriorityIdle = MotionQueue.PriorityIdle;
    protected const int PriorityNormal = MotionQueue.PriorityNormal;
    protected const int PriorityForce = MotionQueue.PriorityForce;

    readonly Dictionary<string, PuppetMotion> motionCache = [];

    /// <summary>Told the hit area that a stroke moves over; the maid panel fills its caress gauge so.</summary>
    public static Action<string>? touchMoveEventCB { get; set; }

    /// <summary>Told when a touch ends.</summary>
    public static Action? touchEndEventCB { get; set; }

    public LAppModel(LAppModelProxy proxy)
    {
        parent = proxy;
        rand = new DiceStream(Dice.Range(0, int.MaxValue));
        asVoice = proxy.Object.Get<AudioSource>();
        if (asVoice is null)
            PuppetKit.DebugWrite("The puppet's object has no audio source, so it has no voice.");
        else
            asVoice.PlayOnActivation = false;

        bounds = proxy.Renderer.Bounds;
        proxy.Renderer.Puppet = this;
        proxy.Renderer.Drawn += DrawHitAreas;
        view = new LAppView(this, proxy.Renderer);
    }

    public LAppModelProxy parent { get; }

    public LAppView view { get; }

    /// <summary>The bundle that holds the model's files.</summary>
    public string modelHomeDir { get; private set; } = "";

    public PuppetSettings? modelSetting { get; private set; }

    /// <summary>From the canvas to the world, as the puppet was last drawn; the hit areas are outlined under it.</summary>
    public Matrix4x4 matrixHitArea { get; private set; } = Matrix4x4.Identity;

    protected AudioSource? asVoice { get; }

    protected DiceStream rand { get; }

    /// <summary>The plane on the object that the puppet is drawn on.</summary>
    public Rect bounds { get; }

    public User_maid? vo { get; private set; }

    /// <summary>The group of the motion that was last started.</summary>
    public string LastMotion { get; private set; } = "";

    public void setData(User_maid? maid) => vo = maid;

    /// <summary>Loads the bundle of <paramref name="dir"/>, then the model file and all it names, then calls back once.</summary>
    public void LoadFromStreamingAssets(string dir, string filename, Action loadComp)
    {
        modelHomeDir = dir;
        PuppetKit.DebugWrite("AAAA " + dir + " " + filename);
        AppLoad.LoadAsset(dir, filename, () =>
        {
            if (!parent.IsAlive())
                return;

            LoadModelSetting(PuppetKit.RequireLoader().LoadString(dir, filename), $"{dir}/{filename}");
            loadComp();
        });
    }

    public void StartRandomMotion(string group, int priority, bool isPlaySound)
    {
        var count = modelSetting?.MotionCount(group) ?? 0;
        if (count > 0)
            StartMotion(group, (int)(rand.Value * count), priority, isPlaySound);
    }

    /// <summary>Plays a motion of a group, with its voice if asked for and the sound is on.</summary>
    public void StartMotion(string group, int no, int priority, bool isPlaySound)
    {
        if (modelSetting?.Motion(group, no) is not { File.Length: > 0 } entry)
        {
            PuppetKit.DebugWrite("Motion name is invalid");
            return;
        }

        if (priority == PriorityForce)
        {
            Motions.ReservePriority = priority;
        }
        else if (!Motions.ReserveMotion(priority))
        {
            PuppetKit.DebugWrite("Do not play because book already playing, or playing a motion already." + entry.File);
            return;
        }

        if (LoadMotion(group, no, entry) is not { } motion)
        {
            Motions.ReservePriority = MotionQueue.PriorityNone;
            Log.Info("Failed to read the motion." + entry.File);
            return;
        }

        if (entry.FadeIn >= 0)
            motion.FadeIn = entry.FadeIn;
        if (entry.FadeOut >= 0)
            motion.FadeOut = entry.FadeOut;
        if (entry.Sound.Length > 0)
            PlayVoice(entry, isPlaySound);

        Motions.StartMotion(motion, priority, Clock);
        LastMotion = group;
    }

    /// <summary>Whether the hit area of that name covers a point in view coordinates.</summary>
    public bool HitTest(string name, float x, float y)
    {
        if (modelSetting?.HitAreas is not { } areas)
            return false;

        foreach (var (areaName, id) in areas)
        {
            if (areaName == name)
                return HitTestDrawable(id, ViewToCanvas(x, y));
        }

        return false;
    }

    public void TouchesBegan(Vector3 position) => view.TouchesBegan(position);

    public virtual void TouchesMoved(Vector3 position) => view.TouchesMoved(position);

    public void TouchesEnded(Vector3 position) => view.TouchesEnded(position);

    /// <summary>The hit area under a point, for strokes that start there; the plain model has none.</summary>
    public virtual string IsTouchModule(float x, float y) => "";

    public virtual void FlickEvent(float x, float y)
    {
        if (HitTest(HeadArea, x, y))
            StartRandomMotion(FlickHeadGroup, PriorityNormal, true);
    }

    public virtual bool TapEvent(float x, float y)
    {
        if (HitTest(HeadArea, x, y))
        {
            SetRandomExpression();
        }
        else if (HitTest(BodyArea, x, y))
        {
            PuppetKit.DebugWrite("点击身体");
            StartRandomMotion(TapBodyGroup, PriorityNormal, true);
        }

        return true;
    }

    public virtual void TouchMoveEvent(string HIT) => touchMoveEventCB?.Invoke(HIT);

    public void TouchEndEvent() => touchEndEventCB?.Invoke();

    public void ShakeEvent() => StartRandomMotion(ShakeGroup, PriorityForce, true);

    void SetRandomExpression()
    {
        var names = ExpressionsByName.Keys.ToList();
        if (names.Count > 0)
            SetExpression(names[(int)(rand.Value * names.Count)]);
    }

    /// <summary>Reads every motion and voice as the model loads, so that none holds up the frame it is first played in.</summary>
    void ReadAllMotions(PuppetSettings setting)
    {
        foreach (var (group, entries) in setting.Motions)
        {
            for (var no = 0; no < entries.Count; no++)
            {
                LoadMotion(group, no, entries[no]);
                if (entries[no].Sound.Length > 0)
                    FileManager.LoadAssetsSound(modelHomeDir + "_sounds", VoiceName(entries[no]));
            }
        }
    }

    static string VoiceName(PuppetMotionEntry entry)
    {
        var name = FileManager.WithoutSuffix(entry.Sound, ".mp3");
        return name.Length > FileManager.SoundFolder.Length ? name[FileManager.SoundFolder.Length..] : name;
    }

    PuppetMotion? LoadMotion(string group, int no, PuppetMotionEntry entry)
    {
        var key = group + "_" + no;
        if (motionCache.TryGetValue(key, out var cached))
            return cached;

        try
        {
            var text = System.Text.Encoding.UTF8.GetString(PuppetKit.RequireLoader().LoadBytes(modelHomeDir, entry.File));
            return motionCache[key] = PuppetMotion.Read(text, entry.File);
        }
        catch (Exception error) when (error is ContentException or InvalidOperationException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    void PlayVoice(PuppetMotionEntry entry, bool isPlaySound)
    {
        var name = VoiceName(entry);
        if (!isPlaySound || Sounds.IsMuted || asVoice is null)
            return;

        if (FileManager.LoadAssetsSound(modelHomeDir + "_sounds", name) is not { } clip)
            return;

        PuppetKit.DebugWrite("Start motion : " + entry.File + "  voice : " + name);
        asVoice.Stop();
        (asVoice.Clip, asVoice.Loop) = (clip, false);
        asVoice.Play();
    }
}
