namespace Zevo.Desktop.Storage;

/// <summary>Does someone's writing on a thread of its own, so that no frame waits for the disk, and retries what fails.</summary>
sealed class WriteBehind : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly Func<bool> tryWrite;
    readonly Thread thread;
    readonly Lock turn = new();
    readonly AutoResetEvent requested = new(false);
    readonly ManualResetEventSlim closing = new();

    /// <param name="name">Of the thread.</param>
    /// <param name="tryWrite">Writes all that is waiting, and says whether it could. Never called twice at once.</param>
    public WriteBehind(string name, Func<bool> tryWrite)
    {
        this.tryWrite = tryWrite;
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Request() => requested.Set();

    /// <summary>Makes one attempt on the caller's thread, so a broken disk cannot hold the caller for ever.</summary>
    public void Flush()
    {
        if (!Attempt()) Request();
    }

    public void Dispose()
    {
        closing.Set();
        Request();
        thread.Join();
        Attempt();
    }

    void Work()
    {
        while (requested.WaitOne() && !closing.IsSet)
        {
            while (!Attempt() && !closing.Wait(RetryDelay)) { }
        }
    }

    bool Attempt()
    {
        lock (turn) return tryWrite();
    }
}
