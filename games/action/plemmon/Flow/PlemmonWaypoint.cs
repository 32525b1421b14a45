using System.Diagnostics.CodeAnalysis;

/// <summary>One stop of the route, and what the player meets there.</summary>
public class PlemmonWaypoint : Component
{
    private Transform _myTransform = null!;
    private PlemmonEncounter? _encounter;

    public PlemmonEncounter? Encounter { get => _encounter; set => _encounter = value; }

    public Vector3 Position => _myTransform.Position;

    public Quaternion Rotation => _myTransform.Rotation;

    /// <summary>Only for a waypoint that has an encounter.</summary>
    public Vector3 EncounterPosition => _encounter!.Position;

    public bool TryGetEncounterIfActive([NotNullWhen(true)] out PlemmonEncounter? encounter)
    {
        encounter = _encounter;
        return encounter.Exists() && encounter.IsActive;
    }

    public void DisableEncounter() => _encounter?.Disable();

    protected override void WhenLoaded() => _myTransform = Owner.Transform;
}
