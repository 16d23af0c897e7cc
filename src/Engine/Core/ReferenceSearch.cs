namespace Quillmoor.Engine;

/// <summary>
/// Finds an engine object in a list by reference. The list's own search asks every entry it passes whether it
/// equals the one sought, a call that reads each entry's object; a crowd's lists are long and their objects
/// scattered, so that search costs a miss per entry where this one reads the list alone. The same answer, as
/// an engine object equals only itself.
/// </summary>
public static class ReferenceSearch
{
    public static int IndexOf<T>(List<T> list, T item) where T : EngineObject
    {
        var entries = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < entries.Length; i++)
            if (ReferenceEquals(entries[i], item)) return i;
        return -1;
    }

    /// <summary>Removes the first entry that is <paramref name="item"/>, keeping the order of the rest.</summary>
    public static bool Remove<T>(List<T> list, T item) where T : EngineObject
    {
        int i = IndexOf(list, item);
        if (i < 0) return false;
        list.RemoveAt(i);
        return true;
    }
}
