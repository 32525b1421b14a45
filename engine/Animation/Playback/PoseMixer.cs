/*
 * Turns the runs of all layers into one value for each channel, a property that some clip of the
 * graph drives. Apply starts from the rest values, mixes in each layer in order, and writes the
 * result through the bindings. Every array is indexed by channel, in the order of the graph's
 * Channels, and the pose arrays are reused at each call.
 */
namespace Vantorel.Engine;

/// <summary>Mixes the clips of all layers into one pose and writes it to the objects below a controller.</summary>
internal sealed class PoseMixer
{
    private readonly PropertyBinding[] _bindings;
    private readonly bool[][] _masks;
    private readonly Vector4[] _pose;
    private readonly Vector4[] _layerPose;
    private readonly Vector4[] _runPose;
    private readonly Vector4[] _neighbourPose;
    private readonly bool[] _isDriven;
    private readonly bool[] _wasDriven;

    public PoseMixer(AnimationGraph graph, Transform root)
    {
        // Rest values are read here, so this must happen before the first Apply writes to the
        // objects.
        _bindings = [.. graph.Channels.Select(track => new PropertyBinding(track, root))];
        _masks = [.. graph.Layers.Select(MaskOf)];
        _pose = new Vector4[_bindings.Length];
        _layerPose = new Vector4[_bindings.Length];
        _runPose = new Vector4[_bindings.Length];
        _neighbourPose = new Vector4[_bindings.Length];
        _isDriven = new bool[_bindings.Length];
        _wasDriven = new bool[_bindings.Length];
    }

    /// <summary>A property that no playing clip drives returns to its authored value once, and is then left to others.</summary>
    public void Apply(LayerPlayer[] layers, float[] parameters)
    {
        for (int i = 0; i < _pose.Length; i++)
            _pose[i] = _bindings[i].Rest;
        for (int i = 0; i < layers.Length; i++)
        {
            if (layers[i].Weight > 0 && layers[i].Runs.Length > 0)
                MixLayer(layers[i], _masks[i], parameters);
        }

        for (int i = 0; i < _pose.Length; i++)
        {
            // A channel driven last time but not now still holds its rest value in the pose, so
            // this write restores it.
            if (_isDriven[i] || _wasDriven[i])
                _bindings[i].Write(_pose[i]);
            _wasDriven[i] = _isDriven[i];
            _isDriven[i] = false;
        }
    }

    private bool[] MaskOf(GraphLayer layer) => [.. _bindings.Select(b => layer.Mask.Length == 0 || b.IsWithin(layer.Mask))];

    private void MixLayer(LayerPlayer layer, bool[] mask, float[] parameters)
    {
        ReadOnlySpan<StateRun> runs = layer.Runs;
        // The oldest run is the base and its own weight is ignored. _pose must stay unchanged
        // until the last Mix, since each sample starts from it.
        SampleRun(runs[0], mask, parameters, _layerPose);
        for (int i = 1; i < runs.Length; i++)
        {
            SampleRun(runs[i], mask, parameters, _runPose);
            Mix(_layerPose, _runPose, runs[i].Weight);
        }

        Mix(_pose, _layerPose, layer.Weight);
    }

    private void SampleRun(in StateRun run, bool[] mask, float[] parameters, Vector4[] into)
    {
        // Channels that the clip lacks or the mask excludes keep the value of the layers below.
        _pose.CopyTo(into, 0);
        if (run.State.IsEmpty)
            return;

        var (low, high, share) = run.State.Pick(parameters);
        SampleClip(low, run.Passes, mask, into);
        if (share <= 0)
            return;

        _pose.CopyTo(_neighbourPose, 0);
        // Both clips are sampled at the same share of a pass: at 0.5, a 0.6 s clip shows 0.3 s and
        // a 1 s clip 0.5 s.
        SampleClip(high, run.Passes, mask, _neighbourPose);
        Mix(into, _neighbourPose, share);
    }

    private void SampleClip(GraphState.Entry entry, double passes, bool[] mask, Vector4[] into)
    {
        float seconds = entry.Clip.SecondsAfter(passes);
        KeyTrack[] tracks = entry.Clip.Tracks;
        for (int i = 0; i < tracks.Length; i++)
        {
            int channel = entry.Channels[i];
            if (!mask[channel])
                continue;
            into[channel] = tracks[i].Sample(seconds);
            // Marked however small the weight is, so the channel is written in this Apply and once
            // more after its last clip stops.
            _isDriven[channel] = true;
        }
    }

    private void Mix(Vector4[] pose, Vector4[] other, float share)
    {
        if (share >= 1)
        {
            other.CopyTo(pose, 0);
            return;
        }

        for (int i = 0; i < pose.Length; i++)
            pose[i] = _bindings[i].Property.Mix(pose[i], other[i], share);
    }
}
