/// <summary>A zone that sets its chaser off when the player runs through it.</summary>
public class FaskoAIAlert : Component
{
    private FaskoChaseAI _ai = null!;
    private float _delay = 0.25f;

    public FaskoChaseAI AI { get => _ai; set => _ai = value; }

    /// <summary>Seconds before the chaser moves.</summary>
    public float Delay { get => _delay; set => _delay = value; }

    public void Alert(bool destroySelf)
    {
        _ai.StartChase(_delay);
        if (destroySelf)
            Scene.Destroy(Owner);
    }
}
