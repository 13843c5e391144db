namespace Kiln;

/// <summary>
/// The scripts that take one repeating hook, by execution order and then by activation. Adding and removing cost the
/// same at any size and are safe during a pass: a removed script leaves a hole, and an added one waits for the next.
/// </summary>
/// <param name="hook">The hook that a script must override to be listed.</param>
/// <param name="slot">Which of <see cref="Scriptling.Slots"/> is this list's.</param>
internal sealed class HookList(Hooks hook, int slot)
{
    private Bucket[] buckets = [];

    /// <summary>A call that the compiler inlines into the pass, which a delegate would not be.</summary>
    public interface ICall
    {
        static abstract void Run(Scriptling script);
    }

    /// <summary>True when no script is listed, nor any hole left.</summary>
    public bool IsEmpty => Array.TrueForAll(buckets, static bucket => bucket.Count == 0);

    public void Add(Scriptling script)
    {
        if (!script.Kind.Has(hook))
            return;

        Bucket bucket = BucketFor(script.Kind.Order);
        if (bucket.Count == bucket.Scripts.Length)
            Array.Resize(ref bucket.Scripts, bucket.Count * 2);
        script.Slots[slot] = bucket.Count;
        bucket.Scripts[bucket.Count++] = script;
    }

    public void Remove(Scriptling script)
    {
        if (!script.Kind.Has(hook))
            return;

        Bucket bucket = BucketFor(script.Kind.Order);
        bucket.Scripts[script.Slots[slot]] = null;
        bucket.HasHoles = true;
    }

    public void Run<TCall>() where TCall : struct, ICall
    {
        Bucket[] pass = buckets;
        foreach (Bucket bucket in pass)
        {
            if (bucket.HasHoles)
                Compact(bucket);
            bucket.PassCount = bucket.Count;
        }

        foreach (Bucket bucket in pass)
            Run<TCall>(bucket);
    }

    private static void Run<TCall>(Bucket bucket) where TCall : struct, ICall
    {
        for (int i = 0, count = bucket.PassCount; i < count; i++)
        {
            if (bucket.Scripts[i] is not { } script)
                continue;

            try
            {
                TCall.Run(script);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, script);
            }
        }
    }

    private void Compact(Bucket bucket)
    {
        int kept = 0;
        for (int i = 0; i < bucket.Count; i++)
        {
            if (bucket.Scripts[i] is { } script)
            {
                script.Slots[slot] = kept;
                bucket.Scripts[kept++] = script;
            }
        }

        Array.Clear(bucket.Scripts, kept, bucket.Count - kept);
        (bucket.Count, bucket.HasHoles) = (kept, false);
    }

    private Bucket BucketFor(int order)
    {
        int index = 0;
        while (index < buckets.Length && buckets[index].Order < order)
            index++;
        if (index == buckets.Length || buckets[index].Order != order)
            buckets = [.. buckets[..index], new Bucket(order), .. buckets[index..]];
        return buckets[index];
    }

    private sealed class Bucket(int order)
    {
        public readonly int Order = order;
        public Scriptling?[] Scripts = new Scriptling?[16];
        public int Count;
        public int PassCount;
        public bool HasHoles;
    }
}
