/*
 * Compares the block with what it saw in the frame before, and plays a cue when the size or the
 * head's state has changed. Setup takes the block and level from the loader, so the loader must
 * have built them first, and records the starting values. EachFrame follows the head before it
 * checks the size, so that a cue plays at the head's latest position.
 */
namespace Vantorel.Games.Tridle;

/// <summary>
/// Readies each new block, and answers what befalls it with sounds, particles and the progress bar. It stands after the loader in
/// the gameplay list.
/// </summary>
public sealed class RunView : GameplayBehaviourBase
{
    /// <summary>
    /// This and Shrunk are indexed by the block's current material, so they keep the order of
    /// Models.Colors.
    /// </summary>
    private static readonly Cue[] Grown = [.. Models.Colors.Select(color => Cues.Pickup(color, 0.4f).Raised(0.15f))];
    private static readonly Cue[] Shrunk =
        [.. Models.Colors.Select(color => new Cue(Sounds.Knock, Bursts.Debris(color, 0.4f)) { Shake = 0.03f })];

    private static readonly Cue TookOff = new(Sounds.Boing, Bursts.Ring(size: 0.5f));
    private static readonly Cue Landed = new(Sounds.Land, Bursts.Dust(size: 0.4f));
    private static readonly Cue Crashed = Cues.Smash(Palette.Red, 0.45f).Raised(0.2f);

    private TridlePlayerScript? _block;
    private float _finishZ;
    private int _size;
    private bool _wasRunning;
    /// <summary>
    /// Kept from the last frame that had a head, so that losing the last row still has a place to
    /// play its cue.
    /// </summary>
    private Vector3 _head;

    public TridleLevelLoader Loader = null!;
    public ProgressController Progress = null!;
    public InspectorEvent OnSizeChanged = new();

    public override void Setup()
    {
        _block = Loader.GetPlayerScript();
        // Follow shrinks the badge to nothing when the head falls apart, so it is restored here.
        _block.PlayerSizeInicatorContainer.LocalScale = Vector3.One;
        Block.MakeSolid(_block.Rows[0]);
        _finishZ = Loader.GetLevelObject()!.FindInChildren("Finish")!.Transform.Position.Z;
        (_size, _wasRunning) = (_block.GetCurrPlayerComponentSize(), true);
    }

    public override void Unsetup(bool isQuittingGameplay) => _block = null;

    protected override void EachFrame()
    {
        if (!_block.Exists())
            return;
        if (_block.Rows is [var head, ..])
            Follow(head);

        var size = _block.GetCurrPlayerComponentSize();
        if (size == _size)
            return;
        (size > _size ? Grown : Shrunk)[_block.CurrMaterialIndex].Play(_head);
        _size = size;
        OnSizeChanged.Invoke();
    }

    private void Follow(TridleRowController head)
    {
        _head = head.ObjectTransform.Position;
        Progress.SetProgress(Scalar.Clamp01(_head.Z / _finishZ));
        // Only a change of CanUpdate gets a cue: turning false means a take-off or a crash, told
        // apart by IsDetached, and turning true means a landing.
        if (head.CanUpdate == _wasRunning)
            return;
        _wasRunning = head.CanUpdate;
        (head.IsDetached ? Crashed : head.CanUpdate ? Landed : TookOff).Play(_head);
        if (head.IsDetached)
            _block!.PlayerSizeInicatorContainer.LocalScale = Vector3.Zero;
    }
}
