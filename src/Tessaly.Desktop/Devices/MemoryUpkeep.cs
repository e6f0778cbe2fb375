using Tessaly.Engine.Bundles;

namespace Tessaly.Desktop;

/// <summary>
/// Gives the system back what the game has let go of: all it can once a scene has come in, when what the scene before held and
/// what loading this one read and decoded are garbage, and the free pages of the C library's heap now and then, on another
/// thread.
/// </summary>
sealed class MemoryUpkeep
{
    const int FramesBetweenGivingBack = 300;

    /// <summary>
    /// How long a scene and the bundles in memory stay as they are before the scene counts as come in. A scene shown for less
    /// time leaves too little behind to be worth the pause; the ones that the game starts with, on its way to the title, are such.
    /// </summary>
    const int FramesOfALongScene = 60;

    /// <summary>
    /// Wakes the thread that gives pages back. A thread of its own, rather than the pool's, as queueing work there makes garbage
    /// on the frame's thread, and starts a worker each time the pool has let its idle ones go.
    /// </summary>
    static readonly AutoResetEvent GiveBackWanted = new(initialState: false);

    static Thread? givingBack;

    Scene? scene;
    int bundles;
    int frames;
    int framesSettled;
    bool isSceneSettled;
    bool isGivingBackDue;

    /// <summary>Starts the thread that gives pages back, once for the process, before any frame runs.</summary>
    public MemoryUpkeep()
    {
        // The scene that stands before the first frame replaced none, so nothing has been left behind yet.
        (scene, isSceneSettled) = (Scenes.Active, true);
        if (givingBack is not null)
            return;

        givingBack = new Thread(GiveBackWhenWanted) { IsBackground = true, Name = "Memory upkeep" };
        givingBack.Start();
    }

    /// <summary>Called after each frame.</summary>
    public void AfterFrame()
    {
        // A scene has come in once neither it nor the bundles in memory have changed for a while: the bundles of the scene
        // before go only after the new one has arrived.
        if (Scenes.Active != scene)
            (scene, isSceneSettled, framesSettled) = (Scenes.Active, false, 0);
        if (LoadedBundles.All.Count != bundles)
            (bundles, framesSettled) = (LoadedBundles.All.Count, 0);

        if (!isSceneSettled && ++framesSettled == FramesOfALongScene)
        {
            isSceneSettled = true;

            // Compacting lets the collector hand back the room that the garbage took. The pixels and buffers that it held
            // elsewhere are freed by its finalizers, which the thread waits for before it gives the C library's pages back.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            FrameDrawer.SweepSoon();
            (frames, isGivingBackDue) = (0, true);
            return;
        }

        // A wish made while the thread is at work is taken up once it is done. After a collection, the pages go back once
        // the next frame has let go of the pictures' graphics memory too.
        if (++frames % FramesBetweenGivingBack == 0 || isGivingBackDue)
        {
            isGivingBackDue = false;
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
