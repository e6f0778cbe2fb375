namespace Tessaly.Client.Features.Cards;

/// <summary>A title that waits to be announced.</summary>
public sealed record TitleReceiveVo(int id, string name);

/// <summary>Announces received titles one at a time, and tells the server of each that has been seen.</summary>
public sealed class TitleReceive
{
    bool _isRunning;
    bool _isOpenView;
    readonly bool _isInit = true;

    /// <summary>The titles waiting, oldest first.</summary>
    public List<TitleReceiveVo> GetTitleReceiveVo { get; } = [];

    /// <summary>The queue of the current login.</summary>
    public static TitleReceive getInstance() => DataPort.titleRecevie.Queue;

    public void AddVo(TitleReceiveVo vo)
    {
        if (!GetTitleReceiveVo.Exists(waiting => waiting.id == vo.id))
            GetTitleReceiveVo.Add(vo);
    }

    public bool isHasVo() => GetTitleReceiveVo.Count > 0;

    /// <summary>Takes the oldest title off the queue.</summary>
    public TitleReceiveVo? GetVo()
    {
        if (GetTitleReceiveVo is not [var oldest, ..])
            return null;

        GetTitleReceiveVo.RemoveAt(0);
        return oldest;
    }

    public void setRun(bool isRunning) => _isRunning = isRunning;

    /// <summary>Whether the queue has been made; it is from its first use on.</summary>
    public bool IsOpen() => _isInit;

    public void NextStep()
    {
        if (_isRunning && !_isOpenView && GetVo() is { } next)
            Open(next);
    }

    /// <summary>Owes the pop-up of a title, which waits while the announcements pause; one that goes unseen stays owed.</summary>
    public void Open(TitleReceiveVo vo)
    {
        _isOpenView = true;
        TitleReceiveController.Show(vo, onHidden: () => Acknowledge(vo.id), when: () => _isRunning);
    }

    public void clearAll() => GetTitleReceiveVo.Clear();

    public void clearInstance() => clearAll();

    // The reply brings the title's record again, and loading that shows the next one. A pop-up of an earlier login says
    // nothing to the server of the account that has logged in since.
    void Acknowledge(int tid)
    {
        _isOpenView = false;
        if (DataPort.titleRecevie.Queue != this)
            return;

        SocketController.api("Title.UpdateGetStatus", new() { ["tid"] = tid }, _ => DataPort.title.PointToTitle(tid));
    }
}
