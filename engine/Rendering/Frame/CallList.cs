/*
 * Submitted instances are stored flat in arrival order, while runs remember which batch each
 * stretch belongs to and ranks hold each batch's sort key. Finish sorts the ranks, turns them into
 * calls and copies every run into its batch's place in the final array. A round therefore goes
 * Clear, then the adds, then Finish, and only after that do Calls and Instances hold the result.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Turns submissions into as few draw calls as their order allows, over one array of instances.</summary>
public sealed class CallList
{
    private readonly List<DrawInstance> _submitted = [];
    private readonly List<(int Batch, int Count)> _runs = [];
    private readonly List<Batch> _batches = [];
    private readonly Dictionary<DrawState, int> _openBatches = [];
    private readonly List<Rank> _ranks = [];
    private readonly List<DrawInstance> _instances = [];
    private readonly List<DrawCall> _calls = [];
    /// <summary>
    /// Spares a dictionary lookup while successive unordered additions share a state; -1 means none
    /// yet. Ordered batches never get in here or into the dictionary, so nothing joins them later.
    /// </summary>
    private int _lastOpenBatch = -1;

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Clear()
    {
        _submitted.Clear();
        _runs.Clear();
        _batches.Clear();
        _openBatches.Clear();
        _ranks.Clear();
        _instances.Clear();
        _calls.Clear();
        _lastOpenBatch = -1;
    }

    /// <summary>
    /// Adds instances that may join any others of their state. The batch takes the least distance of its members.
    /// </summary>
    internal void AddUnordered(in DrawState state, ReadOnlySpan<DrawInstance> instances, long band, float distance)
    {
        if (_lastOpenBatch < 0 || _batches[_lastOpenBatch].State != state)
        {
            ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_openBatches, state, out var exists);
            if (!exists)
                batch = StartBatch(state, band, distance);
            _lastOpenBatch = batch;
        }
        // Ranks are still in batch order here, so the batch number is also the index. Finish sorts
        // them, after which this would reach the wrong rank until Clear.
        ref var rank = ref CollectionsMarshal.AsSpan(_ranks)[_lastOpenBatch];
        if (distance < rank.Distance)
            rank.Distance = distance;
        Append(_lastOpenBatch, instances);
    }

    /// <summary>Adds instances that keep their place: by band, then by distance, then as submitted.</summary>
    internal void AddOrdered(in DrawState state, ReadOnlySpan<DrawInstance> instances, long band = 0, float distance = 0f) =>
        Append(StartBatch(state, band, distance), instances);

    internal void Finish()
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        var total = 0;
        _ranks.Sort();
        foreach (var rank in _ranks)
        {
            ref var batch = ref batches[rank.Batch];
            batch.NextSlot = total;
            // Neighbours of equal state have adjoining slots, so one call can cover both. A
            // repeated draw stays apart, since its count applies to a single instance.
            if (_calls.Count > 0 && batch.State.Repeats == 0 && _calls[^1].State == batch.State)
                _calls[^1] = _calls[^1] with { InstanceCount = _calls[^1].InstanceCount + batch.Count };
            else
                _calls.Add(new DrawCall(batch.State, total, batch.Count));
            total += batch.Count;
        }

        CollectionsMarshal.SetCount(_instances, total);
        var rest = CollectionsMarshal.AsSpan(_submitted);
        // NextSlot moves on with each run, which keeps a batch's instances in submitted order.
        // With runs A2, B1, A1 and B ranked first, B starts at 0 and A at 1: A's first two land in
        // 1 and 2, B's in 0, A's last in 3.
        foreach (var (batch, count) in _runs)
        {
            rest[..count].CopyTo(CollectionsMarshal.AsSpan(_instances)[batches[batch].NextSlot..]);
            batches[batch].NextSlot += count;
            rest = rest[count..];
        }
    }

    private int StartBatch(in DrawState state, long band, float distance)
    {
        _ranks.Add(new Rank(band, distance, _batches.Count));
        _batches.Add(new Batch { State = state });
        return _batches.Count - 1;
    }

    private void Append(int batch, ReadOnlySpan<DrawInstance> instances)
    {
        _submitted.AddRange(instances);
        CollectionsMarshal.AsSpan(_batches)[batch].Count += instances.Length;
        if (_runs.Count > 0 && _runs[^1].Batch == batch)
            CollectionsMarshal.AsSpan(_runs)[^1].Count += instances.Length;
        else
            _runs.Add((batch, instances.Length));
    }

    private struct Batch
    {
        public DrawState State;
        public int Count;
        public int NextSlot;
    }

    private record struct Rank(long Band, float Distance, int Batch) : IComparable<Rank>
    {
        /// <summary>
        /// List.Sort is not stable, so the batch number settles ties in order of creation.
        /// </summary>
        public readonly int CompareTo(Rank other) =>
            Band != other.Band ? Band.CompareTo(other.Band)
            : Distance.CompareTo(other.Distance) is not 0 and var order ? order
            : Batch.CompareTo(other.Batch);
    }
}
