using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests;

/// <summary>The test assembly doubles as a child process: the store crash test starts it to write, then kills it.</summary>
public static class Program
{
    public const string WriteThenWait = "write-then-wait";

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == WriteThenWait)
        {
            var (store, _) = ProfileStore.Open(args[1], DateTime.Now);
            store.SetInt("COINS", 1234);
            store.SetFloat("XP", 0.75f);
            store.SetString("NAME", "child");
            Console.WriteLine("written");
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite);
        }
        Console.Error.WriteLine($"usage: {WriteThenWait} FOLDER");
        return 2;
    }
}
