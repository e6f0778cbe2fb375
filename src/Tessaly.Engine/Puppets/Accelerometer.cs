namespace Tessaly.Engine.Puppets;

/// <summary>
/// The device's acceleration, read once a frame: a steady tilt and a shake that grows with sudden changes. A desktop
/// has no sensor, so there the reading stays zero; tests put a value in <see cref="Reading"/>.
/// </summary>
public sealed class Accelerometer
{
    const float Smoothing = 0.15f;

    Vector3 last;

    /// <summary>What the sensor says now; zero where there is none.</summary>
    public static Vector3 Reading { get; set; }

    public Vector3 Tilt { get; private set; }

    /// <summary>The sum of the recent jolts; a puppet takes more than 1.5 for a shake.</summary>
    public float Shake { get; private set; }

    public void Update()
    {
        var now = Reading;
        Shake += Vector3.Distance(now, last);
        Shake *= 0.8f;
        last = now;
        Tilt = Vector3.Lerp(Tilt, now, Smoothing);
    }

    public void ResetShake() => Shake = 0;

    /// <summary>A jolt of a given size, as a test shakes the device.</summary>
    public void AddShake(float amount) => Shake += amount;
}
