namespace Quillmoor.Engine;

/// <summary>
/// The poses of a frame's clips, gathered while the game's thread advances them and, once there are enough to be
/// worth it (or were in the frame before), made on the <see cref="WorkerPool"/> as they come, a chunk at a time: a
/// crowd's bones lie all over memory, and many fetched at once cost far less than one after another. A pose reads
/// and writes its own bones alone, so the gathered ones
/// may be made in any order; what the order would show is kept as it was: the gathered poses are all made before
/// a clip's call runs, before a clip is tied (it reads its bones' values), before a second clip of the same player
/// or animator, and before a clip that shares bones with another player or animator, which is posed at once on
/// the game's thread, as is one that sets a canvas group's opacity.
/// </summary>
internal sealed class PoseBatch(World world) : IChunkedWork
{
    private const int Capacity = 4096; // a crowd of a thousand and more posed in one run
    private const int ChunkSize = 8;
    // Fewer poses than this the game's thread makes sooner alone than it could wake the workers and wait for them.
    private const int FewestShared = 512;

    private readonly ClipBinding[] _bindings = new ClipBinding[Capacity];
    private readonly float[] _times = new float[Capacity];
    private int _count;
    private int _most;          // the most poses one run has made this frame
    private int _mostLastFrame; // and in the frame before: a frame's crowd is much the one of the frame before
    private bool _running;      // a run of the pool is open, with the full chunks so far offered
    private object? _lastPoser; // the player or animator of the pose gathered last

    /// <summary>Whether a pose of <paramref name="poser"/>'s is gathered and not surely made yet.</summary>
    public bool Holds(object poser) => _count > 0 && ReferenceEquals(_lastPoser, poser);

    /// <summary>Poses <paramref name="binding"/> at <paramref name="time"/>, now or with the others.</summary>
    public void Add(ClipBinding binding, float time)
    {
        if (Holds(binding.Poser!) || binding.SharesBones || _count == Capacity) Flush();
        if (binding.SharesBones || binding.Fades)
        {
            binding.Pose(time);
            if (binding.Settle(Transform.NewShapeStamp())) Transform.NotePosed();
            return;
        }
        (_bindings[_count], _times[_count]) = (binding, time);
        _count++;
        _lastPoser = binding.Poser;
        // After a frame with a big run the workers are woken at the first chunk, so they are up by the time most of it is gathered.
        if (_count % ChunkSize != 0 || (_count < FewestShared && _mostLastFrame < FewestShared)) return;
        if (!_running) WorkerPool.Shared.Open(this);
        _running = true;
        WorkerPool.Shared.Offer(_count / ChunkSize);
    }

    /// <summary>Makes the gathered poses, then tells the transforms above the moved bones, on the game's thread.</summary>
    public void Flush()
    {
        if (_count == 0) return;
        try
        {
            if (_running) WorkerPool.Shared.Close();
        }
        catch (Exception e)
        {
            Report(e);
        }
        // The poses not offered to the workers (all of a small batch, the last ones short of a chunk) are made here.
        for (int i = _running ? _count - _count % ChunkSize : 0; i < _count; i++)
        {
            try
            {
                _bindings[i].Pose(_times[i]);
            }
            catch (Exception e)
            {
                Report(e);
            }
        }
        long stamp = Transform.NewShapeStamp();
        bool changed = false;
        for (int i = 0; i < _count; i++) changed |= _bindings[i].Settle(stamp);
        if (changed) Transform.NotePosed();
        Array.Clear(_bindings, 0, _count);
        _most = Math.Max(_most, _count);
        (_count, _running, _lastPoser) = (0, false, null);
    }

    /// <summary>Makes the frame's last poses.</summary>
    public void FinishFrame()
    {
        Flush();
        (_mostLastFrame, _most) = (_most, 0);
    }

    void IChunkedWork.RunChunk(int chunk)
    {
        for (int i = chunk * ChunkSize; i < (chunk + 1) * ChunkSize; i++) _bindings[i].Pose(_times[i]);
    }

    private void Report(Exception e) => world.ReportEngineError($"animation pose: {e.GetType().Name}: {e.Message}", e.StackTrace);
}
