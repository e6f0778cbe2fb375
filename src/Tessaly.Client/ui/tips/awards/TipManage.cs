namespace Tessaly.Client.UI;

/// <summary>Lets a row rise and fade for each reward. The view stays open afterwards, and takes further rewards.</summary>
public sealed class TipManage : Behaviour
{
    const int MostRows = 10;
    const float FirstRowY = 220;
    const float RowStep = 61;

    [Wired] Tip pref;

    public static TipManage? Instance { get => field.Alive(); private set; }

    [Handler]
    public void CallAfterEntstate() => SetData(UIViewPipeline.Get(UIViewName.TIP_UP) as string);

    public void SetData(string? value)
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
