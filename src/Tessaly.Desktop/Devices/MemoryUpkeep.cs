namespace Tessaly.Desktop;

/// <summary>
/// Gives the system back what the game has let go of: all it can once a place has come in, when what the places before held
/// and what loading this one read and decoded are garbage, and the free pages of the C library's heap now and then, on another
/// thread.
/// </summary>
sealed class MemoryUpkeep
{
    const int FramesBetweenGivingBack = 300;

    /// <summary>
    /// Wakes the thread that gives pages back. A thread of its own, rather than the pool's, as queueing work there makes garbage
    /// on the frame's thread, and starts a worker each time the pool has let its idle ones go.
    /// </summary>
    static readonly AutoResetEvent GiveBackWanted = new(initialState: false);

    static Thread? givingBack;

    int arrivals = Scenes.Arrivals;
    int frames;
    bool isGivingBackDue;

    /// <summary>Starts the thread that gives pages back, once for the process, before any frame runs.</summary>
    public MemoryUpkeep()
    {
        if (givingBack is not null)
            return;

        givingBack = new Thread(GiveBackWhenWanted) { IsBackground = true, Name = "Memory upkeep" };
        givingBack.Start();
    }

    /// <summary>
    /// Called after each frame's step, before it is drawn. When a place has come in during the step, the frame on the screen
    /// is still its loading screen, so that the pause of a whole collection goes unseen there.
    /// </summary>
    public void AfterStep()
    {
        if (Scenes.Arrivals == arrivals)
            return;

        // Compacting lets the collector hand back the room that the garbage took. The pixels and buffers that it held
        // elsewhere are freed by its finalizers, which the thread waits for before it gives the C library's pages back.
        arrivals = Scenes.Arrivals;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FrameDrawer.SweepSoon();
        (frames, isGivingBackDue) = (0, true);
    }

    /// <summary>Called after each frame.</summary>
    public void AfterFrame()
    {
        // A wish made while the thread is at work is taken up once it is done. After a collection, the pages go back once
        // the first frame that shows the place has let go of the pictures' graphics memory too.
        var isDueNow = isGivingBackDue && !FrameDrawer.IsSweepWanted;
        if (++frames % FramesBetweenGivingBack == 0 || isDueNow)
        {
            isGivingBackDue &= !isDueNow;
            GiveBackWanted.Set();
        }
    }

    static void GiveBackWhenWanted()
    {
        while (GiveBackWanted.WaitOne())
        {
            GC.WaitForPendingFinalizers();
            NativeHeap.GiveBackFreePages();
        }
    }
}
