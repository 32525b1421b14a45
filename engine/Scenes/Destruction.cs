/*
 * Schedule puts a thing in the frame-end queue or, with a positive delay, in a timed list, and
 * RunDue moves what has come due into that queue and then empties it.
 */
namespace Vantorel.Engine;

/// <summary>What is waiting to be destroyed.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> AtFrameEnd = new();
    private static readonly List<(EngineObject Thing, double Due)> Delayed = [];

    static Destruction() => Shutdown.Register(() =>
    {
        AtFrameEnd.Clear();
        Delayed.Clear();
    });

    public static void Schedule(EngineObject? thing, float delaySeconds)
    {
        if (!thing.Exists())
            return;
        if (delaySeconds > 0)
            Delayed.Add((thing, Clock.ExactNow + delaySeconds));
        else
            AtFrameEnd.Enqueue(thing);
    }

    /// <summary>Whether an object, or one above it, goes at the end of this frame.</summary>
    public static bool IsDueThisFrame(SceneObject thing) =>
        AtFrameEnd.Contains(thing) || (thing.Transform.Parent is { } parent && IsDueThisFrame(parent.Owner));

    public static void RunDue()
    {
        // Keeps the waiting entries in order: if only B of A, B, C is due, C moves to slot 1 and
        // one entry is cut.
        var kept = 0;
        for (var i = 0; i < Delayed.Count; i++)
        {
            if (Clock.HasReached(Delayed[i].Due))
                AtFrameEnd.Enqueue(Delayed[i].Thing);
            else
                Delayed[kept++] = Delayed[i];
        }
        Delayed.RemoveRange(kept, Delayed.Count - kept);
        // Things that a hook schedules without delay go in this same loop; DestroyOnce ignores
        // repeats.
        while (AtFrameEnd.TryDequeue(out var thing))
            thing.DestroyOnce();
    }
}
