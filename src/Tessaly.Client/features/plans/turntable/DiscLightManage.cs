namespace Tessaly.Client.Features.Plans;

/// <summary>
/// The ring of eight lamps round a turntable: it lights a set of slots, or the one under the pointer, blinks one lamp, and
/// flashes the two halves of the ring in turn with a call at a chosen tick.
/// </summary>
public sealed class DiscLightManage : Behaviour
{
    const float BlinkSeconds = 0.5f;
    const int LastSlot = 7;

    /// <summary>The lamps of the even slots, then those of the odd ones, in slot order.</summary>
    [Wired] Image[] lightA = [];

    [Wired] Image[] lightB = [];

    /// <summary>Seconds between two ticks of the flash of all lamps.</summary>
    [Wired] public float times { get; set; } = 0.25f;

    /// <summary>Ticks after which the flash ends by itself; 0 runs until stopped.</summary>
    [Wired] public uint flashNumMax { get; set; }

    List<Image>? lightAll;
    bool isFlashListA = true;
    int flashNumCurr;
    int flashNumToCB = 1;
    Action? pointCB;
    Action? completeCB;
    Image? currOneLight;
    int flashOneNumMax;
    int flashOneNumCurr;
    Action? flashOneCB;

    public int angleNum { get; } = 8;

    public List<int> angleList { get; } = [];

    /// <summary>Past this an angle belongs to the first slot again.</summary>
    public float maxAnge { get; private set; }

    public IReadOnlyList<Image> Lamps => lightAll ??= Interleaved();

    protected override void OnCreate()
    {
        maxAnge = 360 - 360f / angleNum / 2;
        for (var k = 0; k < angleNum; k++)
            angleList.Add(k * (360 / angleNum));
    }

    protected override void OnFirstFrame()
    {
        foreach (var lamp in Lamps)
            Switch(lamp, false);
    }

    protected override void OnRemoved() => CancelCalls();

    public void setLightBuyIndexs(IReadOnlyCollection<int> slots)
    {
        for (var i = 0; i < Lamps.Count; i++)
            Switch(Lamps[i], slots.Contains(i));
    }

    /// <summary>The slot under an angle: truncated, within a turn, and nearest by angle.</summary>
    public int getCurrIndex(float angle)
    {
        var a = (int)angle % 360;
        if (a >= maxAnge)
            a = 0;

        var nearest = 0;
        for (var i = 1; i < angleList.Count; i++)
        {
            if (Math.Abs(angleList[i] - a) < Math.Abs(angleList[nearest] - a))
                nearest = i;
        }

        return nearest;
    }

    /// <summary>Lights only the lamp under the pointer.</summary>
    public int setLightBuyAngle(float angle)
    {
        var slot = getCurrIndex(angle);
        for (var i = 0; i < Lamps.Count; i++)
            Switch(Lamps[i], i == slot);
        return slot;
    }

    public void StartFlashOneBuyAngle(float angle, int num, Action? done) => StartFlashOne(getCurrIndex(angle), num, done);

    public void StartFlashOneBuyIndex(int index, int num, Action? done) => StartFlashOne(Math.Clamp(index, 0, LastSlot), num, done);

    /// <summary>Stops every tick, the blink's and the flash's alike, and puts the blinking lamp out.</summary>
    public void StopFlashOne()
    {
        CancelCalls();
        if (currOneLight is { } lamp)
            Switch(lamp, false);
        currOneLight = null;
    }

    public void StartFlashAll(int flashNumToCB, Action? pointCB, Action? completeCB)
    {
        CancelCalls();
        (this.flashNumToCB, this.pointCB, this.completeCB) = (flashNumToCB, pointCB, completeCB);
        flashNumCurr = 0;
        flash();
        CallRepeating(times, times, flash);
    }

    /// <summary>Whether the lamps lead up to something: the award's moment of a flash, or the end of a counted blink.</summary>
    public bool IsPresenting => pointCB is not null || IsCountingBlink;

    /// <summary>A blink with an end and something to do then, as a loss has; a chosen slot's blink goes on until stopped.</summary>
    bool IsCountingBlink => flashOneCB is not null && flashOneNumMax >= 1;

    /// <summary>Brings what the lamps are doing to its end at once: the flash's moment comes, and a counted blink is over.</summary>
    public void Hurry()
    {
        if (pointCB is { } point)
        {
            pointCB = null;
            point();
        }

        if (IsCountingBlink)
        {
            flashOneNumCurr = flashOneNumMax + 1;
            flashBuyIndex();
        }
    }

    public void StopFlashAll()
    {
        CancelCalls();
        (pointCB, completeCB, flashNumCurr, flashNumToCB) = (null, null, 0, 0);
        foreach (var lamp in Lamps)
            Switch(lamp, false);
    }

    void StartFlashOne(int slot, int num, Action? done)
    {
        flashOneCB = done;
        StopFlashOne();
        currOneLight = Lamps.ElementAtOrDefault(slot);
        (flashOneNumMax, flashOneNumCurr) = (num, 0);
        flashBuyIndex();
        CallRepeating(BlinkSeconds, BlinkSeconds, flashBuyIndex);
    }

    /// <summary>A tick of the single-lamp blink.</summary>
    void flashBuyIndex()
    {
        if (flashOneNumMax >= 1 && flashOneNumCurr > flashOneNumMax)
        {
            CancelCalls();
            foreach (var lamp in Lamps)
                Switch(lamp, false);
            var done = flashOneCB;
            flashOneCB = null;
            currOneLight = null;
            done?.Invoke();
            return;
        }

        if (currOneLight is { } blinking)
            Switch(blinking, !blinking.Object.ActiveSelf);
        flashOneNumCurr++;
    }

    /// <summary>A tick of the flash of all lamps, which lights the two halves of the ring in turn.</summary>
    void flash()
    {
        if (flashNumMax != 0 && flashNumCurr > flashNumMax)
        {
            CancelCalls();
            var complete = completeCB;
            completeCB = null;
            complete?.Invoke();
            return;
        }

        if (flashNumCurr == flashNumToCB)
        {
            var point = pointCB;
            pointCB = null;
            point?.Invoke();
        }

        foreach (var lamp in lightA)
            Switch(lamp, isFlashListA);
        foreach (var lamp in lightB)
            Switch(lamp, !isFlashListA);
        isFlashListA = !isFlashListA;
        flashNumCurr++;
    }

    /// <summary>Whether a lamp is lit now.</summary>
    public bool IsLit(int slot) => Lamps.ElementAtOrDefault(slot)?.Object.ActiveSelf ?? false;

    static void Switch(Image lamp, bool on) => lamp.Object.SetActive(on);

    List<Image> Interleaved()
    {
        List<Image> lamps = [];
        for (var i = 0; i < Math.Min(lightA.Length, lightB.Length); i++)
            lamps.AddRange([lightA[i], lightB[i]]);
        return lamps;
    }
}
