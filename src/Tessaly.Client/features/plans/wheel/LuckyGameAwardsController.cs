namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The ring of the wheel's award slots and the light that runs round it: always forward, at one slot a tick, one or two
/// laps before it stops on the slot that the server chose.
/// </summary>
public sealed class LuckyGameAwardsController : Behaviour
{
    /// <summary>Seconds between two moves of the light: faster than a frame, so the timer catches up to 40 slots a second.</summary>
    const float TickSeconds = 0.025f;

    const string UiBus = "UI";

    [Wired] LuckyGameAward[] listAwards = [];
    [Wired] SceneObject selectObj;
    [Wired] AudioClip[] audios = [];

    int step = -1;
    Action? OnAnimationComplete;

    /// <summary>The slot the light stands on.</summary>
    public int curIndex { get; private set; } = -1;

    /// <summary>The filled slots: the light wraps here, not at the number of slots.</summary>
    public int awardsLength { get; private set; } = -1;

    /// <summary>Declared with the ring's state and never read: the light's place is <see cref="curIndex"/>.</summary>
    public int runningIndex { get; set; } = -1;

    /// <summary>The slot that the current run ends on.</summary>
    public int endIndex { get; private set; } = -1;

    /// <summary>Kept for the screen's skip button; the ring never calls it.</summary>
    public Action? OnSkip { get; private set; }

    public bool IsSkip { get; set; }

    public bool IsRunning { get; private set; }

    public IReadOnlyList<LuckyGameAward> Slots => listAwards;

    public void flagSkip(bool skip) => IsSkip = skip;

    public void SetSkipAction(Action? action) => OnSkip = action;

    /// <summary>Fills the slots from the pool in ring order, empties the rest, and puts the light on a slot.</summary>
    public void SetAwardsData(string awards, int index)
    {
        awardsLength = 0;
        var parts = awards.ToArray(',');
        for (var i = 0; i < listAwards.Length; i++)
        {
            if (i < parts.Length)
            {
                listAwards[i].Data = new LuckyGameAwardVo(parts[i]);
                awardsLength++;
            }
            else
            {
                listAwards[i].Clear();
            }
        }

        selectObj.SetActive(true);
        SetCurPosition(index);
    }

    /// <summary>-1 stands for the first slot; past the last slot means the last.</summary>
    public void SetCurPosition(int index)
    {
        curIndex = Math.Min(Math.Max(index, 0), listAwards.Length - 1);
        selectObj.Position = listAwards[curIndex].Object.Position;
    }

    /// <summary>Runs the light to a slot, or puts it there at once when skipping, and then calls back.</summary>
    public void Run(int endIndex, Action? OnComplete)
    {
        OnAnimationComplete = OnComplete;
        IsRunning = true;
        if (IsSkip)
        {
            SetCurPosition(endIndex);
            OnAnimationComplete?.Invoke();
            IsRunning = false;
            return;
        }

        this.endIndex = endIndex;
        step = MovesTo(endIndex, curIndex, awardsLength, Dice.Value);
        if (audios is [var running, ..])
            SoundManager.I.PlayKeySound2D(running, UiBus);

        CallRepeating(TickSeconds, TickSeconds, Running);
    }

    /// <summary>
    /// How many moves take the light from <paramref name="from"/> to <paramref name="to"/> on a ring of
    /// <paramref name="length"/>: one extra lap or two, about evenly, on the way forward; a full lap to the same slot.
    /// </summary>
    public static int MovesTo(int to, int from, int length, float roll) => (to - from) switch
    {
        >= 1 and var ahead => ahead + (roll > 0.5f ? length : 2 * length),
        0 => length,
        var behind => behind + 2 * length,
    };

    /// <summary>One tick: a move forward, or, with no moves left, the end of the run.</summary>
    public void Running()
    {
        if (step < 1)
        {
            StopRunning();
            step--;
            OnAnimationComplete?.Invoke();
            IsRunning = false;
            return;
        }

        SetCurPosition(curIndex + 1 < awardsLength ? curIndex + 1 : 0);
        step--;
    }

    // The ring answers these calls and does nothing with them: a run starts only from Run(endIndex, OnComplete), and
    // skipping is the IsSkip flag.
    public void Run(int startIndex, int endIndex, Action? OnComplete) { }

    public void SetRunData(int startIndex, int endIndex) { }

    public void Skip(int endIndex, Action? OnComplete) { }

    public void SkipAnimiation(Action? OnComplete) { }

    public void Clear() { }

    public void OnClickBtnClose() { }

    public void StopRunning()
    {
        if (IsCallPending(Running))
            CancelCall(Running);
    }

    protected override void OnRemoved()
    {
        StopRunning();
        OnAnimationComplete = null;
        OnSkip = null;
    }
}
