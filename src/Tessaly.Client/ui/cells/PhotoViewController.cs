namespace Tessaly.Client.UI;

/// <summary>Shows awards one at a time: the one on show slides out to the left while the next comes in from the right.</summary>
public sealed class PhotoViewController : Behaviour
{
    const float WIDTH = 120;
    const float DefaultInterval = 3;

    [Wired] PhotoViewCell[] cells;

    int cellPosition, position;

    // The pause before the next slide of a show that goes round for as long as the view.
    [Endless] float waitTime;
    bool isRunning, isMoving;

    public PhotoViewVo Data { get; set; } = new();

    public void SetData(PhotoViewVo vo) => Data = vo;

    /// <summary>Goes back to the first award and starts the wait anew.</summary>
    public void Reset()
    {
        if (Data.dataList.Count == 0)
            return;

        if (Data.startPosition >= Data.dataList.Count)
            Data.startPosition = 0;

        (cellPosition, position, isMoving) = (0, Data.startPosition, false);
        Load(cells[0], ahead: 0);
        Load(cells[1], ahead: 1);
        waitTime = Data.interval > 0 ? Data.interval : DefaultInterval;
    }

    public void Play() => isRunning = true;

    /// <summary>Starts no further slide; one that is under way finishes.</summary>
    public void Stop() => isRunning = false;

    protected override void OnFrame()
    {
        if (!isRunning || Data.dataList.Count == 0)
            return;

        waitTime -= Time.Delta;
        if (waitTime <= 0 && !isMoving)
            Slide();
    }

    void Slide()
    {
        var leaving = cells[cellPosition];
        (cellPosition, isMoving) = (1 - cellPosition, true);
        var seconds = WIDTH / Data.speed;
        Tween.MoveLocalX(cells[cellPosition].Object, 0, seconds).Eased(Ease.Linear);
        Tween.MoveLocalX(leaving.Object, -WIDTH, seconds).Eased(Ease.Linear).Then(() =>
        {
            (waitTime, isMoving) = (Data.interval, false);
            position++;
            Load(leaving, ahead: 1);
        });
    }

    void Load(PhotoViewCell cell, int ahead)
    {
        Tween.Stop(cell.Object);
        cell.Box.At = new(WIDTH * ahead, 0);
        if (Data.dataList.Count > 0)
            cell.SetData(Data.dataList[(position + ahead) % Data.dataList.Count]);
    }
}
