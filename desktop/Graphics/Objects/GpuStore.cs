/*
 * Creates a counterpart the first time an asset is asked for and returns the same one afterwards.
 * The table finds it by asset, while the list keeps it reachable so that it can be disposed after
 * its asset is gone. Nothing is freed until FreeOrphans is called.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Desktop;

/// <summary>
/// The graphics card's counterpart of each asset: made on first use, and freed once the asset is destroyed or collected.
/// </summary>
internal sealed class GpuStore<TAsset, TGpu>(Func<TAsset, TGpu> create)
    where TAsset : Asset
    where TGpu : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TGpu> _byAsset = [];
    /// <summary>
    /// Counterparts are held strongly, so one that referred to its asset would keep that asset from
    /// being collected.
    /// </summary>
    private readonly List<(WeakReference<TAsset> Owner, TGpu Counterpart)> _all = [];

    public int Count => _all.Count;

    public TGpu For(TAsset asset)
    {
        if (_byAsset.TryGetValue(asset, out var counterpart))
            return counterpart;
        counterpart = create(asset);
        _byAsset.Add(asset, counterpart);
        _all.Add((new WeakReference<TAsset>(asset), counterpart));
        return counterpart;
    }

    public void FreeOrphans()
    {
        // Going backwards, the last entry has already been checked when it fills the gap at i.
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Owner.TryGetTarget(out var asset) && asset.Exists())
                continue;
            if (asset is not null)
                _byAsset.Remove(asset);
            _all[i].Counterpart.Dispose();
            _all[i] = _all[^1];
            _all.RemoveAt(_all.Count - 1);
        }
    }
}
