/*
 * Keeps one value for each key, stamped with the frame of its last use on a counter that only
 * EndFrame advances. The cache owns its values and disposes of them, so callers should fetch them
 * by key each time instead of holding on to them.
 */
using System.Runtime.InteropServices;

namespace Fenlo.Desktop.Rendering;

/// <summary>Makes things on first use, and disposes of those that have gone unused for a number of frames.</summary>
internal sealed class FrameCache<TKey, TValue>(int idleFrames, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (make(key), frame);
            }

            // A reference into the dictionary, because a stamp written to a copy of the tuple
            // would be lost.
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            // With idleFrames at 2, a value last used in frame 10 survives the end of frame 12 and
            // goes at the end of frame 13.
            if (frame - entry.LastUsed > idleFrames)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Value.Dispose();
        }

        entries.Clear();
    }
}
