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

    Scene? scene;
    int frames;
    int framesInScene;
    int isGivingBack;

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

        if (++frames % FramesBetweenGivingBack == 0 && Interlocked.Exchange(ref isGivingBack, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                state =>
                {
                    NativeHeap.GiveBackFreePages();
                    Volatile.Write(ref state.isGivingBack, 0);
                },
                this,
                preferLocal: false);
        }
    }
}
