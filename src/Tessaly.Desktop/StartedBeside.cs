using System.Runtime.ExceptionServices;

namespace Tessaly.Desktop;

/// <summary>A part of the start that needs nothing of the window, run on a thread of its own while the window opens.</summary>
sealed class StartedBeside
{
    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    public StartedBeside(string name, Action work)
    {
        thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception problem)
            {
                failure = ExceptionDispatchInfo.Capture(problem);
            }
        })
        {
            Name = name,
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>Waits until the work is done. Work that failed throws here, as it threw there.</summary>
    public void Finish()
    {
        thread.Join();
        failure?.Throw();
    }

    /// <summary>Waits until the work is over, however it ended.</summary>
    public void Await() => thread.Join();
}
