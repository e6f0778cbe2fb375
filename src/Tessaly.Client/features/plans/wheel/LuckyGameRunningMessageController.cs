namespace Tessaly.Client.Features.Plans;

/// <summary>One message of the wheel's marquee.</summary>
public sealed record LuckyGameRunningMessageVo(string content);

/// <summary>How the marquee plays: how fast a message slides in, and how long it rests before the next.</summary>
public sealed class LuckyGameRunningMessagePlayVo
{
    /// <summary>Local units a second.</summary>
    public float speed { get; set; } = 200;

    /// <summary>Seconds a message rests on show before the next one moves in.</summary>
    public float interval { get; set; } = 5;

    /// <summary>The first is the message on its way in, or on show.</summary>
    public Queue<LuckyGameRunningMessageVo> dataList { get; } = new();

    // Set with the play setting and never read: the marquee always slides to the left, one message at a time.
    public int[] direction { get; } = [-1, 0];

    public int mode { get; set; } = 1;

    public int position { get; set; }

    public float tween { get; set; } = 0.6f;
}

/// <summary>
/// The strip of notable draws: two cells take turns, the one on show sliding out to the left as the next slides in, each
/// message resting a few seconds before the next; the last one stays until another comes.
/// </summary>
public sealed class LuckyGameRunningMessageController : Behaviour
{
    const float WIDTH = 520;
    const float WaitingX = 550;
    const float FallbackInterval = 3;
    const float NoteKeptLonger = 5;
    const int Playing = 1, Paused = 0;

    [Wired] LuckyGameRunningMessageCell[] cells = [];
    [Wired] SceneObject? fx_Note;
    [Wired] Text? txtGet;

    int cellPosition;

    // The pause before the next of the running messages, which run for as long as the view.
    [Endless] float waitTime;
    bool isMoving;
    bool firstReset;

    // Declared with the marquee's state and never read: the slides go by WIDTH and the cells' waiting place alone.
    public const float LEFT_POINT = -550;

    public float MEDIUM { get; set; }

    public int direction { get; set; } = -1;

    public int position { get; set; }

    public LuckyGameRunningMessageVo? currentVo { get; set; }

    public bool nonToHave { get; set; }

    public LuckyGameRunningMessagePlayVo? Data { get; private set; }

    public int status { get; private set; } = Playing;

    public void SetData(LuckyGameRunningMessagePlayVo vo) => Data = vo;

    public void Play() => status = Playing;

    public void Pause() => status = Paused;

    /// <summary>Queues messages; the first of a queue that was empty moves in after a rest.</summary>
    public void InsertData(List<LuckyGameRunningMessageVo> messages)
    {
        if (Data is { dataList: var queue })
        {
            var waiting = queue.Count;
            foreach (var message in messages)
                queue.Enqueue(message);

            if (waiting == 0)
                Reset();
        }

        TraceText();
    }

    public void Reset()
    {
        if (Data is not { dataList.Count: > 0 } play)
            return;

        if (!firstReset)
        {
            firstReset = true;
            InitCellsPosition();
        }

        cells[NextOf(cellPosition)].SetData(play.dataList.Peek().content);
        waitTime = play.interval > 0 ? play.interval : FallbackInterval;

        // The note's glow comes on once the message has slid in; its picture is decoded elsewhere meanwhile, and let go if
        // the glow has not come on by a while after that.
        if (fx_Note is { IsActive: false } note)
            Scenes.ReadyPicturesAhead(note, (int)((waitTime + WIDTH / play.speed + NoteKeptLonger) * Time.TargetFrameRate));
    }

    public void InitCellsPosition()
    {
        cellPosition = 0;
        for (var i = 0; i < cells.Length; i++)
            cells[i].Object.LocalPosition = new(i * WaitingX, 0, 0);
    }

    protected override void OnFrame()
    {
        if (status != Playing || Data is null)
            return;

        if (waitTime > 0)
        {
            waitTime -= Time.Delta;
            return;
        }

        CheckForFxNote();
        if (!IsCanMoving())
            return;

        isMoving = true;
        fx_Note?.SetActive(false);
        Moving();
    }

    public bool IsCanMoving() => !isMoving && Data is { dataList.Count: > 0 };

    /// <summary>With nothing more to come, the note's glow goes out.</summary>
    public void CheckForFxNote()
    {
        if (fx_Note is { IsActive: true } && Data is { dataList.Count: 0 })
            fx_Note.SetActive(false);
    }

    /// <summary>The cell on show slides out to the left while the next slides in to its place.</summary>
    public void Moving()
    {
        if (Data is not { } play)
            return;

        var previous = cellPosition;
        var next = NextOf(cellPosition);
        var waiting = cells[next].Object.LocalPosition;
        cellPosition = (cellPosition + 1) % 2;
        var seconds = WIDTH / play.speed;
        for (var k = 0; k < cells.Length / 2; k++)
        {
            var outward = 2 * k - 1;
            Tween.MoveLocalX(cells[previous].Object, WIDTH * outward, seconds).Eased(Ease.Linear).Then(() => Arrived(previous, waiting));
            Tween.MoveLocalX(cells[next].Object, WIDTH * 2 * k, seconds).Eased(Ease.Linear);
        }
    }

    void Arrived(int previous, Vector3 waiting)
    {
        if (Data is not { } play)
            return;

        waitTime = play.interval;
        isMoving = false;
        fx_Note?.SetActive(true);
        ShiftVo();
        TraceText();
        if (play.dataList.Count > 0)
            cells[previous].SetData(play.dataList.Peek().content);

        var cell = cells[previous].Object;
        Tween.Stop(cell);
        cell.LocalPosition = waiting;
    }

    /// <summary>The message that has just come on show leaves the queue.</summary>
    public void ShiftVo() => Data?.dataList.TryDequeue(out _);

    public void TraceText()
    {
        if (txtGet is not null && Data is { } play)
            txtGet.Value = string.Concat(play.dataList.Select(message => message.content + "\n"));
    }

    int NextOf(int position) => position + 1 < cells.Length ? position + 1 : 0;
}
