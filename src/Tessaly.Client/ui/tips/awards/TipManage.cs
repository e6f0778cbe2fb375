namespace Tessaly.Client.UI;

/// <summary>
/// Lets a row rise and fade for each reward. The view stays open afterwards, and takes further rewards, whose rows start where
/// the first rows started, over any that still rise. Rewards that come with a new level wait until the notice of that level,
/// and of what it opens, or of a new title, is closed, so that they rise over nothing, and rows that were rising when such a
/// notice came keep out of sight under it.
/// </summary>
public sealed class TipManage : Behaviour
{
    const int MostRows = 10;
    const float FirstRowY = 220;
    const float RowStep = 61;

    static readonly string[] NoticesRisenOver = [UIViewName.TIP_TEAMLVUP, UIViewName.TIP_OPEN_FUNC, UIViewName.TIP_TITLE];

    [Wired] Tip pref;

    readonly Queue<string?> held = new();

    /// <summary>The first row of those that rose onto an empty screen, with rows on it ever since; it lives as long as a row does.</summary>
    SceneObject? firstRow;

    public static TipManage? Instance { get => field.Alive(); private set; }

    [Handler]
    public void CallAfterEntstate() => SetData(UIViewPipeline.Get(UIViewName.TIP_UP) as string);

    public void SetData(string? value)
    {
        if (held.Count > 0 || IsNoticeOpen())
            held.Enqueue(value);
        else
            Rise(value);
    }

    protected override void OnFrame()
    {
        var isNoticeOpen = IsNoticeOpen();
        Object.LocalScale = isNoticeOpen ? Vector3.Zero : Vector3.One;
        while (held.Count > 0 && !isNoticeOpen)
            Rise(held.Dequeue());
    }

    /// <summary>
    /// Rows wait under a notice to rise, or the first of those on the screen still rise or fade. Rows that come over them, as
    /// one reward claimed after another brings, count no longer than those first ones live, so that what waits for the rows
    /// is not held back for as long as rewards keep coming.
    /// </summary>
    public bool IsRising => held.Count > 0 || firstRow is { IsDestroyed: false };

    /// <summary>Rows are on the screen.</summary>
    /// <remarks>Asked in each frame of the town while something waits on the rows, so it looks only at the rows it holds.</remarks>
    bool HasRows
    {
        get
        {
            var rows = Object.Children;
            for (var index = 0; index < rows.Count; index++)
            {
                if (rows[index] is { IsDestroyed: false } row && row.Get<Tip>() is not null)
                    return true;
            }

            return false;
        }
    }

    static bool IsNoticeOpen() => Array.Exists(NoticesRisenOver, UIViewManager.IsOpen);

    void Rise(string? value)
    {
        var isFirst = !HasRows;
        Object.MoveToLastSibling();
        Sounds.Play("GetPrizeTip");
        foreach (var (index, entry) in value.ToArray().Take(MostRows).Index())
        {
            var row = pref.Object.Copy(Object).Require<Tip>();
            row.Object.Box.At = new Vector2(0, FirstRowY + (RowStep * index));
            row.onTweenComplete = onTipTweenComplete;
            row.setData(entry);
            row.moveup(RowStep * index);
            if (isFirst && index == 0)
                firstRow = row.Object;
        }
    }

    protected override void OnCreate() => Instance = this;

    static void onTipTweenComplete(Tip row) => row.Object.Destroy();
}
