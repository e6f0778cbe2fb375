namespace Tessaly.Client.Features.Stages;

/// <summary>Slides a map's camera up and down instead of tilting it.</summary>
public sealed class MapDragY : MapDragAb
{
    /// <summary>How far the camera goes for a pixel of the drag.</summary>
    [Wired] float touchDis = 0.5f;

    /// <summary>Whether a drag may have left the camera outside its range of rest.</summary>
    bool IsUpdate;

    float Height => cameraCont.LocalPosition.Y;

    public void SetPosition(float y) => cameraCont.SetLocalPositionY(y);

    public void SetToPosition(float delta) => SetPosition(Math.Clamp(Height + delta, downMaxValue, topMaxValue));

    // A sliding camera keeps the angle that it was given.
    protected override void OnFirstFrame() { }

    protected override void Follow(float pixels)
    {
        SetToPosition(-pixels * touchDis);
        IsUpdate = true;
    }

    protected override void SpringBack()
    {
        if (!IsUpdate)
            return;

        var way = Math.Clamp(Height, downValue, topValue) - Height;
        SetToPosition(Math.Clamp(way, -dis, dis));
        CheckInRange();
    }

    void CheckInRange() => IsUpdate = Height < downValue || Height > topValue;
}
