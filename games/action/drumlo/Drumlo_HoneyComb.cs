/// <summary>What the bees defend.</summary>
public class Drumlo_HoneyComb : Component
{
    private const float BlastForce = 500;
    private const float BlastRadius = 20;

    public SceneObject HoneyComb = null!;
    public SceneObject HoneyCombDestroyed = null!;
    public Body[] Pieces = [];
    public ParticleSystem BoomVFX = null!;

    static Drumlo_HoneyComb() => Shutdown.Register(() => Instance = null!);

    public static Drumlo_HoneyComb Instance { get; private set; } = null!;

    public void DestroyComb()
    {
        HoneyComb.SetActive(false);
        HoneyCombDestroyed.SetActive(true);
        BoomVFX.Play();
        // The push comes after the swap, centred on this component's own position with a reach of
        // 20 units.
        foreach (var piece in Pieces)
            piece.AddExplosion(BlastForce, Owner.Transform.Position, BlastRadius);
    }

    protected override void WhenLoaded()
    {
        // The latest comb to load takes over. The earlier one must be destroyed before the
        // assignment, which overwrites the reference to it.
        Scene.Destroy(Instance);
        Instance = this;
    }
}
