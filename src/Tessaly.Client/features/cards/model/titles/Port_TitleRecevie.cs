namespace Tessaly.Client.Features.Cards;

/// <summary>Decides when received titles may be announced. Screens that must not be interrupted close it for a while.</summary>
public sealed class Port_TitleRecevie : IPort
{
    public TitleReceive Queue { get; } = new();

    public void Add(User_title title) => Queue.AddVo(new TitleReceiveVo(title.tid, title.baseTitle.name));

    /// <summary>Owes the next title, and lets one that waited for the announcements to run again come up.</summary>
    public void NextStep()
    {
        if (Queue.isHasVo() && !TeachStepManage.IsTeach() && OpenFunc.IsOpen(BtnFuncCellType.c称号))
            Queue.NextStep();
        OwedNotices.Pump();
    }

    public void Open() => Queue.setRun(true);

    /// <summary>Pauses the announcements; one that is on screen stays.</summary>
    public void Close() => Queue.setRun(false);

    public bool IsOpen() => Queue.IsOpen();

    public void Destroy() => Queue.clearInstance();
}
