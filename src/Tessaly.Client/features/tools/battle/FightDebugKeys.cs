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

    /// <summary>How many of the letters have been typed in their order; wrong keys in between do no harm.</summary>
    int _lock;

    protected override void OnFrame()
    {
        if (App.IsDeveloper)
            CheckPass();
        SetQuality();
    }

    void CheckPass()
    {
        if (_lock < PassLetters.Length)
        {
            _lock += Input.WentDown(PassLetters[_lock]) ? 1 : 0;
        }
        else if (Array.TrueForAll(PassDigits, Input.WentDown))
        {
            _lock = 0;
            FightEndManager.I.FightEnd(true, passNextFight: true);
        }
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
