namespace Tessaly.Desktop;

/// <summary>
/// Gives the system back what the game has let go of: all it can once a scene has replaced the others, when much has just
/// been freed and the new scene is still coming in, and the free pages of the C library's heap now and then, on another thread.
/// </summary>
sealed class MemoryUpkeep
{
    const int FramesBetweenGivingBack = 300;

    /// <summary>
    /// A scene shown for less time leaves too little behind to be worth the pause; the ones that the game starts with, on its
    /// way to the title, are such.
    /// </summary>
    const int FramesOfALongScene = 60;

    /// <summary>
    /// Wakes the thread that gives pages back. A thread of its own, rather than the pool's, as queueing work there makes garbage
    /// on the frame's thread, and starts a worker each time the pool has let its idle ones go.
    /// </summary>
    static readonly AutoResetEvent GiveBackWanted = new(initialState: false);

    static Thread? givingBack;

    Scene? scene;
    int frames;
    int framesInScene;

    /// <summary>Starts the thread that gives pages back, once for the process, before any frame runs.</summary>
    public MemoryUpkeep()
    {
        if (givingBack is not null)
            return;

        givingBack = new Thread(GiveBackWhenWanted) { IsBackground = true, Name = "Memory upkeep" };
        givingBack.Start();
    }

    /// <summary>Called after each frame.</summary>
    public void AfterFrame()
    {
        if (Scenes.Active != scene)
        {
            var wasLong = framesInScene >= FramesOfALongScene;
            (scene, framesInScene) = (Scenes.Active, 0);
            if (wasLong)
            {
                // The old scene's objects are garbage now: compacting lets the collector hand back the room that they took.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                NativeHeap.GiveBackFreePages();
                frames = 0;
                return;
            }
        }

        framesInScene++;

        // A wish made while the thread is at work is taken up once it is done.
        if (++frames % FramesBetweenGivingBack == 0)
            GiveBackWanted.Set();
    }

    static void GiveBackWhenWanted()
    {
        while (GiveBackWanted.WaitOne())
            NativeHeap.GiveBackFreePages();
    }
}
