namespace Quillmoor.Engine;

/// <summary>
/// Work cut into numbered chunks that <see cref="WorkerPool"/> may run on any of its threads, in any order and at
/// once: a chunk reads and writes only what no other chunk touches.
/// </summary>
internal interface IChunkedWork
{
    void RunChunk(int chunk);
}
