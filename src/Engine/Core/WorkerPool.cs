using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Quillmoor.Engine;

/// <summary>
/// A few long-lived background threads, one set for the whole process (tests make many worlds), that help the
/// game's thread through engine work the game never sees half done, such as posing a crowd's bones: those lie
/// all over memory, and several cores fetching at once wait far less than one. A run is opened, offered chunks
/// as the caller gets them ready and closed; the caller takes chunks too at the close and waits only for the
/// ones already taken, so a worker that wakes late never holds a frame up. The first worker woken wakes the
/// others, so the caller pays for one wake. Workers with nothing to do spin a little, then sleep. Nothing is made per run. One
/// caller at a time: the game's thread, as the transforms' change counters already assume.
/// </summary>
internal sealed class WorkerPool
{
    // Beyond this many threads at once the memory, not the cores, sets the pace.
    private const int MostThreads = 8;
    private const int CountBits = 20;
    private const long CountMask = (1L << CountBits) - 1;
    private const long RunMask = (1L << (64 - 2 * CountBits)) - 1; // the run's number wraps round
    private static readonly long SpinTicks = Stopwatch.Frequency / 20_000; // 50 microseconds

    public static WorkerPool Shared { get; } = new(Math.Min(Environment.ProcessorCount, MostThreads) - 1);

    private readonly object _gate = new();
    private readonly int _workers;
    private IChunkedWork? _work;
    // The run's number, the chunks offered and the chunks taken, in one word: taking a chunk and finding it
    // offered in a run still open is one step, so a worker that read a run which has since ended takes nothing.
    private long _state;
    private long _run;
    private int _offered;
    private int _finished;
    private int _sleepers;
    private ExceptionDispatchInfo? _failure;

    /// <summary>A pool of <paramref name="workers"/> threads besides the caller's; with none, the caller makes every chunk as it is offered.</summary>
    public WorkerPool(int workers)
    {
        _workers = Math.Max(workers, 0);
        for (int i = 0; i < _workers; i++)
            new Thread(Work) { IsBackground = true, Name = $"Quillmoor worker {i + 1}" }.Start();
    }

    /// <summary>Starts a run of <paramref name="work"/>'s chunks, none offered yet.</summary>
    public void Open(IChunkedWork work)
    {
        (_work, _offered, _finished, _failure) = (work, 0, 0, null);
        if (_workers == 0) return;
        _run = (_run + 1) & RunMask;
        Interlocked.Exchange(ref _state, _run << (2 * CountBits));
        WakeOne();
    }

    /// <summary>Chunks below <paramref name="count"/> are ready: any thread may make them from now on.</summary>
    public void Offer(int count)
    {
        if (_workers == 0)
        {
            for (int i = _offered; i < count; i++) Make(_work!, i);
            _offered = count;
            return;
        }
        Interlocked.Add(ref _state, (long)(count - _offered) << CountBits);
        _offered = count;
    }

    /// <summary>Makes the offered chunks nobody took, waits for the rest and ends the run. An exception in a chunk, on whatever thread, is thrown here.</summary>
    public void Close()
    {
        if (_workers > 0)
        {
            Help(_run, waitForMore: false);
            var wait = new SpinWait();
            while (Volatile.Read(ref _finished) < _offered) wait.SpinOnce(sleep1Threshold: -1);
        }
        var failure = _failure;
        (_work, _failure) = (null, null);
        failure?.Throw();
    }

    private void Work()
    {
        long seen = 0;
        while (true)
        {
            seen = NextRun(seen);
            WakeOthers();
            Help(seen, waitForMore: true);
        }
    }

    /// <summary>Takes and makes offered chunks of <paramref name="run"/>; a worker waits a little for more before it gives up.</summary>
    private void Help(long run, bool waitForMore)
    {
        long idleUntil = Stopwatch.GetTimestamp() + SpinTicks;
        while (true)
        {
            long state = Volatile.Read(ref _state);
            if (RunOf(state) != run) return;
            int taken = (int)(state & CountMask);
            if (taken < (int)((state >> CountBits) & CountMask))
            {
                var work = _work;
                if (Interlocked.CompareExchange(ref _state, state + 1, state) != state) continue;
                Make(work!, taken);
                Interlocked.Increment(ref _finished);
                idleUntil = Stopwatch.GetTimestamp() + SpinTicks;
            }
            else if (!waitForMore || Stopwatch.GetTimestamp() > idleUntil) return;
            else Thread.SpinWait(20);
        }
    }

    private void Make(IChunkedWork work, int chunk)
    {
        try
        {
            work.RunChunk(chunk);
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(e), null);
        }
    }

    /// <summary>Waits for a run after <paramref name="seen"/>: spinning a moment, then asleep until woken.</summary>
    private long NextRun(long seen)
    {
        long until = Stopwatch.GetTimestamp() + SpinTicks;
        while (Stopwatch.GetTimestamp() < until)
        {
            long run = RunOf(Volatile.Read(ref _state));
            if (run != seen) return run;
            Thread.SpinWait(20);
        }
        lock (_gate)
        {
            // Counted before the run is read again, as the caller posts the run before it reads the count: one of
            // the two sees the other, so no run goes by with every worker asleep.
            Interlocked.Increment(ref _sleepers);
            long run;
            while ((run = RunOf(Volatile.Read(ref _state))) == seen) Monitor.Wait(_gate);
            Interlocked.Decrement(ref _sleepers);
            return run;
        }
    }

    private static long RunOf(long state) => state >>> (2 * CountBits);

    private void WakeOne()
    {
        if (Volatile.Read(ref _sleepers) == 0) return;
        lock (_gate) Monitor.Pulse(_gate);
    }

    private void WakeOthers()
    {
        if (Volatile.Read(ref _sleepers) == 0) return;
        lock (_gate) Monitor.PulseAll(_gate);
    }
}
