/// <summary>Turns a magnitude, such as a speed, into the simulation speed of some particle systems.</summary>
public class ParticleSystemFloatFactorController : Component
{
    private bool _usePausing;
    private Vector2 _magnitudeRange = new(0f, 1f);
    private Vector2 _simulationSpeedRange = new(0f, 5f);
    private List<ParticleSystem> _psList = [];
    private float _lastFactor = -1f;

    /// <summary>Pauses the systems at a magnitude of 0, and plays them at any other.</summary>
    public bool UsePausing { get => _usePausing; set => _usePausing = value; }

    public Vector2 MagnitudeRange { get => _magnitudeRange; set => _magnitudeRange = value; }

    public Vector2 SimulationSpeedRange { get => _simulationSpeedRange; set => _simulationSpeedRange = value; }

    public List<ParticleSystem> PsList { get => _psList; set => _psList = value; }

    public void UpdateFactor(float magnitude)
    {
        if (magnitude == _lastFactor)
            return;
        _lastFactor = magnitude;
        var speed = _simulationSpeedRange.Lerp(_magnitudeRange.InverseLerp(magnitude));
        foreach (var system in _psList)
        {
            system.SimulationSpeed = speed;
            if (_usePausing && magnitude == 0f)
                system.Pause(withChildren: false);
            else if (_usePausing)
                system.Play(withChildren: false);
        }
    }

    protected override void WhenAdded()
    {
        if (_psList.Count == 0)
            Owner.GetAllInChildren(_psList);
    }
}
