namespace Tessaly.Engine.Puppets;

/// <summary>Closes and opens the puppet's eyes now and then, at chance intervals.</summary>
public sealed class EyeBlink(params string[] eyeParameters)
{
    const float Closing = 0.1f;
    const float Closed = 0.05f;
    const float Opening = 0.15f;
    const float ShortestWait = 1.5f;
    const float LongestWait = 5.5f;

    float phaseStart;
    float nextBlink = -1;

    public IReadOnlyList<string> Parameters => eyeParameters;

    /// <summary>Sets the eyes as they are at <paramref name="now"/>.</summary>
    public void UpdateParam(PuppetModel model, float now)
    {
        if (nextBlink < 0)
            nextBlink = now + Dice.Range(ShortestWait, LongestWait);

        var openness = 1f;
        if (now >= nextBlink)
        {
            var t = now - nextBlink;
            openness = t < Closing ? 1 - (t / Closing)
                : t < Closing + Closed ? 0
                : t < Closing + Closed + Opening ? (t - Closing - Closed) / Opening
                : 1;
            if (t >= Closing + Closed + Opening)
            {
                phaseStart = now;
                nextBlink = now + Dice.Range(ShortestWait, LongestWait);
            }
        }

        foreach (var eye in eyeParameters)
            model.SetParam(eye, openness);
    }

    /// <summary>When the last blink ended.</summary>
    public float LastBlinkEnd => phaseStart;
}
