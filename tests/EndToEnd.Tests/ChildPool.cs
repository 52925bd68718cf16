using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace EndToEnd.Tests;

/// <summary>
/// Children that start from slots: each takes one of the pool's slots first and starts from it, so that no more run at
/// once than there are slots. Once the pool is ended no child starts any more, and every child still going is ended
/// and waited for. The suite's children share one pool (<see cref="ChildRuns"/>).
/// </summary>
/// <param name="slots">How many children run at once.</param>
/// <param name="termGrace">How long an ended child has to end by its own way out after SIGTERM before its tree is killed.</param>
internal sealed class ChildPool(int slots, TimeSpan termGrace)
{
    private readonly RunSlots _slots = new(slots);
    private readonly TimeSpan _termGrace = termGrace;
    private readonly Lock _gate = new();
    private readonly HashSet<ChildSlot> _taken = [];
    private int _running;
    private int _mostRunning;
    private bool _ended;

    /// <summary>How many children run at once.</summary>
    public int Slots => _slots.Count;

    /// <summary>The children running now: started, and not yet seen to end.</summary>
    public int Running
    {
        get
        {
            lock (_gate)
                return _running;
        }
    }

    /// <summary>The most children that were running at once so far.</summary>
    public int MostRunning
    {
        get
        {
            lock (_gate)
                return _mostRunning;
        }
    }

    /// <summary>
    /// A slot for one child, once one is free: a waiting child expected to take longer (in plain roads,
    /// <paramref name="length"/>) gets a freed slot first.
    /// </summary>
    public async Task<ChildSlot> Take(double length = 1)
    {
        await _slots.Take(length).ConfigureAwait(false);
        var slot = new ChildSlot(this);
        lock (_gate)
        {
            if (!_ended)
            {
                _taken.Add(slot);
                return slot;
            }
        }
        _slots.Give();
        throw Ended();
    }

    /// <summary>
    /// Ends the pool: no slot is given any more, and every slot still taken is given back, its child ended and waited
    /// for and its folders removed first. Fails when that has not been done within <paramref name="bound"/>.
    /// </summary>
    public async Task End(TimeSpan bound)
    {
        List<ChildSlot> taken;
        lock (_gate)
        {
            _ended = true;
            taken = [.. _taken];
        }
        _slots.Close();
        try
        {
            await Task.WhenAll(taken.Select(slot => slot.GiveBack())).WaitAsync(bound).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"{Running} children still running {bound} after the end of their pool");
        }
    }

    private static InvalidOperationException Ended() => new("the test run has ended: no child starts any more");

    /// <summary>
    /// One slot, for one child: its child counts as running until the slot sees it end. Disposing the slot gives it
    /// back (<see cref="GiveBack"/>) and lets the child's process go.
    /// </summary>
    internal sealed class ChildSlot(ChildPool pool) : IAsyncDisposable
    {
        private readonly List<string> _folders = [];
        private Process? _child;
        private bool _counted;

        /// <summary>
        /// Starts the slot's child (once), without the runtime's diagnostics: a runtime makes its debugger pipes and
        /// diagnostics socket in the temporary folder as it starts and removes them only by its own way out, so a child
        /// ended early in its start, or killed, would leave them. No test attaches to a child. Its own children inherit it.
        /// </summary>
        [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The one place the suite's children start: in a slot.")]
        public Process Start(ProcessStartInfo start)
        {
            start.Environment["DOTNET_EnableDiagnostics"] = "0";
            lock (pool._gate)
            {
                if (_child != null)
                    throw new InvalidOperationException("a slot starts one child");
                if (pool._ended)
                    throw Ended();
                _child = Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start");
                _counted = true;
                pool._running++;
                pool._mostRunning = Math.Max(pool._mostRunning, pool._running);
                return _child;
            }
        }

        /// <summary>A new folder in the temporary folder, removed with the slot after its child has ended.</summary>
        public string Folder(string prefix)
        {
            var folder = Directory.CreateTempSubdirectory(prefix).FullName;
            lock (_folders)
                _folders.Add(folder);
            return folder;
        }

        /// <summary>
        /// Ends the child if it still runs, and waits for its end: SIGTERM first, so that it ends by its own way out and
        /// leaves no folder behind; its tree killed when it has not ended within the grace.
        /// </summary>
        public async Task End()
        {
            Process? child;
            lock (pool._gate)
                child = _child;
            if (child == null)
                return;
            try
            {
                if (!child.HasExited)
                {
                    await ChildRuns.Signal(child, "TERM").ConfigureAwait(false);
                    using var grace = new CancellationTokenSource(pool._termGrace);
                    try
                    {
                        await child.WaitForExitAsync(grace.Token).ConfigureAwait(false);
                    }
                    catch (OperationCanceledException)
                    {
                        child.Kill(entireProcessTree: true);
                        await child.WaitForExitAsync().ConfigureAwait(false);
                    }
                }
                await child.WaitForExitAsync().ConfigureAwait(false);
            }
            catch (InvalidOperationException)
            {
                // Its owner has seen it end and let it go meanwhile.
            }
            lock (pool._gate)
            {
                if (_counted)
                {
                    _counted = false;
                    pool._running--;
                }
            }
        }

        /// <summary>Ends the child if it still runs and waits for it, removes the slot's folders and gives the slot back (once).</summary>
        public async Task GiveBack()
        {
            try
            {
                await End().ConfigureAwait(false);
                lock (_folders)
                {
                    foreach (var folder in _folders)
                        Directory.Delete(folder, recursive: true);
                    _folders.Clear();
                }
            }
            finally
            {
                bool taken;
                lock (pool._gate)
                    taken = pool._taken.Remove(this);
                if (taken)
                    pool._slots.Give();
            }
        }

        public async ValueTask DisposeAsync()
        {
            await GiveBack().ConfigureAwait(false);
            _child?.Dispose();
        }
    }
}
