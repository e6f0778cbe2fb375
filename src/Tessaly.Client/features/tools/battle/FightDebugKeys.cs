namespace Tessaly.Client.Tools;

/// <summary>A battle's hidden keys: a developer's instant win, and a chord for the lowest screen quality.</summary>
public sealed class FightDebugKeys : Behaviour
{
    const float ChordSeconds = 0.5f;
    const int LowestQuality = 3;

    static readonly Key[] PassLetters = [Key.V, Key.I, Key.C, Key.T, Key.O, Key.R, Key.Y, Key.X];
    static readonly Key[] PassDigits = [Key.Digit1, Key.Digit2, Key.Digit3];
    static readonly Key[] QualityChord = [Key.Q, Key.A, Key.U];

    readonly HashSet<Key> _lockQ = [];
    float timeQ = float.NegativeInfinity;

    /// <summary>One flag a step: the eight letters, then the digits together. A wrong key clears none of them.</summary>
    readonly bool[] _lock = new bool[PassLetters.Length + 1];

    protected override void OnFrame()
    {
        if (App.IsDeveloper)
            CheckPass();
        SetQuality();
    }

    /// <summary>
    /// The first letter always counts; of the others only the first one down in a frame is looked at, and it counts only
    /// after the step before it. A win clears the first flag alone, as the sequence is written.
    /// </summary>
    void CheckPass()
    {
        if (Input.WentDown(PassLetters[0]))
            _lock[0] = true;
        else if (Array.FindIndex(PassLetters, 1, Input.WentDown) is > 0 and var step && _lock[step - 1])
            _lock[step] = true;

        var digits = PassLetters.Length;
        if (_lock[digits - 1] && Array.TrueForAll(PassDigits, Input.WentDown))
            _lock[digits] = true;

        if (!Array.TrueForAll(_lock, done => done))
            return;

        _lock[0] = false;
        FightEndManager.I.FightEnd(true, passNextFight: true);
    }

    void SetQuality()
    {
        foreach (var key in QualityChord)
        {
            if (!Input.WentDown(key))
                continue;

            if (Time.SinceStart - timeQ > ChordSeconds)
            {
                _lockQ.Clear();
                timeQ = Time.SinceStart;
            }

            _lockQ.Add(key);
            if (_lockQ.Count == QualityChord.Length)
                Func.SetScreenQuality(LowestQuality);
        }
    }
}
