// What flies when grass is cut: either one stream that runs during the cutting, or a burst after every so many blades.
public partial class BrakkaGrassController
{
    public const string StreamID = "GrassCutStream";

    private const float StreamLingerSeconds = 0.35f;
    private const float BurstSeconds = 2;

    public Color GrassCutVFXColor = Color.White;
    public Texture? GrassCutVFXTex;

    /// <summary>Bursts in place of the stream.</summary>
    public bool UseBurstCutGrassEffect;

    /// <summary>The side to which the blade is swinging, as its animation tells.</summary>
    public bool CutLeft;

    /// <inheritdoc cref="CutLeft"/>
    public bool CutRight;

    /// <summary>The burst template of a game without the power slash.</summary>
    public ParticleSystemEmit GrassCutRightVFX = null!;

    /// <inheritdoc cref="GrassCutRightVFX"/>
    public ParticleSystemEmit GrassCutLeftVFX = null!;

    /// <summary>The burst template of a game with the power slash.</summary>
    public ParticleSystemEmit GrassCutEmit = null!;

    /// <summary>Looked up by <see cref="StreamID"/> at set-up.</summary>
    public ParticleSystemEmit? GrassCutStreamEmit;

    /// <summary>New cuts for each burst.</summary>
    public int GrassCutLimitPlayVFX;

    /// <summary>Seconds since a blade of the shape was last cut.</summary>
    public float emitGrassCounter;

    private int _counterForGrassCutVFX;

    private void FeedStream()
    {
        if (UseBurstCutGrassEffect || !GrassCutStreamEmit.Exists())
            return;
        Dress(GrassCutStreamEmit.PS);
        emitGrassCounter = 0;
    }

    private void UpdateStream()
    {
        if (UseBurstCutGrassEffect)
            return;
        emitGrassCounter += Clock.Delta;
        if (GrassCutStreamEmit is not { IsActiveAndEnabled: true, PS: var stream })
            return;
        if (emitGrassCounter >= StreamLingerSeconds && stream.IsPlaying)
            stream.Stop();
        else if (emitGrassCounter < StreamLingerSeconds && stream.IsStopped)
            stream.Play();
    }

    private void BurstIfDue(Vector3 bladePosition)
    {
        if (!UseBurstCutGrassEffect || _counterForGrassCutVFX < GrassCutLimitPlayVFX)
            return;
        _counterForGrassCutVFX = 0;
        if (_logicController.HasSpecialAttack)
            Burst(GrassCutEmit, bladePosition);
        else if (CutLeft || CutRight)
            Burst(CutLeft ? GrassCutLeftVFX : GrassCutRightVFX, _targetTransformCutting.Position);
    }

    private void Burst(ParticleSystemEmit template, Vector3 position)
    {
        var character = _logicController.PlayerInstance.Transform;
        var burst = Scene.Copy(template, character);
        burst.Owner.Transform.Face(character.Position);
        Dress(burst.PS);
        burst.Owner.Transform.Position = position;
        burst.PS.Play();
        burst.Enabled = false;
        Scene.Destroy(burst.Owner, BurstSeconds);
    }

    private void Dress(ParticleSystem clippings)
    {
        clippings.StartColor = GrassCutVFXColor;

        // A material of its own would take each burst out of the draw call that they share.
        if (clippings.Material?.Texture != GrassCutVFXTex)
            clippings.OwnMaterial.Texture = GrassCutVFXTex;
    }
}
