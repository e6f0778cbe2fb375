namespace Tessaly.Client.Town;

/// <summary>Bobs its object up and down in the air.</summary>
public sealed class AirStay : Behaviour
{
    [Wired] float scale = 1;

    Vector3 orginPos, newPos;
    float sumtime;

    protected override void OnFirstFrame() => orginPos = Object.Position;

    protected override void OnFrame()
    {
        sumtime += 2 * Time.Delta;
        newPos = orginPos with { Y = orginPos.Y + scale * MathF.Sin(sumtime) };
        Object.Position = newPos;
    }
}
