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

    /// <summary>Rows still rise or fade on the screen, or wait under a notice to rise.</summary>
    /// <remarks>Asked in each frame of the town while something waits on it, so it looks only at the rows it holds.</remarks>
    public bool IsRising
    {
        get
        {
            if (held.Count > 0)
                return true;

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
        Object.MoveToLastSibling();
        Sounds.Play("GetPrizeTip");
        foreach (var (index, entry) in value.ToArray().Take(MostRows).Index())
        {
            var row = pref.Object.Copy(Object).Require<Tip>();
            row.Object.Box.At = new Vector2(0, FirstRowY + (RowStep * index));
            row.onTweenComplete = onTipTweenComplete;
            row.setData(entry);
            row.moveup(RowStep * index);
        }
    }

    protected override void OnCreate() => Instance = this;

    static void onTipTweenComplete(Tip row) => row.Object.Destroy();
}
