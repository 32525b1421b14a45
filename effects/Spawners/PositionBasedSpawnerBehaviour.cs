/// <summary>Keeps a track filled with random scenery ahead of a moving target, until the level is unset.</summary>
public class PositionBasedSpawnerBehaviour : GameplayBehaviourBaseUpdateable
{
    /// <summary>The direction of the track, of unit length.</summary>
    public Vector3 TargetPositionAxisMultiplier = Vector3.Forward;
    public Vector3 HorizontalVector = Vector3.Right;
    public Vector3 VerticalVector = Vector3.Up;

    /// <summary>Where the track begins.</summary>
    public Vector3 Offset = new(0, 20, 50);
    public float InitialSpawnDistance = 50f;
    public float ForwardSpawnDistance = 50f;

    /// <summary>The gap along the track between two objects. A bound of 0 or less becomes 1.</summary>
    public Vector2 AxisOffsetRange = new(5, 10);
    public Vector2 HorizontalRange = new(-15, 15);
    public Vector2 VerticalRange = new(-5, 5);
    public Vector3 ScaleRangeMin = Vector3.One;
    public Vector3 ScaleRangeMax = Vector3.One;
    public Vector3 RotationRangeMin;
    public Vector3 RotationRangeMax;
    public List<SceneObject> TemplateList = [];
    public Transform? TargetTransform;

    /// <summary>The length filled so far, measured from <see cref="Offset"/>.</summary>
    public float LastAxisPosition;
    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        base.Setup();
        LastAxisPosition = 0f;
        FillTo(InitialSpawnDistance);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        InstanceList.DestroyObjects();
    }

    public override void CustomUpdate()
    {
        if (TargetTransform.Exists())
            FillTo(AlongTrack(TargetTransform.Position) + ForwardSpawnDistance);
    }

    public void Spawn()
    {
        AxisOffsetRange = new Vector2(PositiveGap(AxisOffsetRange.X), PositiveGap(AxisOffsetRange.Y));
        var position = Offset + TargetPositionAxisMultiplier * (LastAxisPosition + AxisOffsetRange.Random())
            + HorizontalVector * HorizontalRange.Random()
            + VerticalVector * VerticalRange.Random();
        var rotation = Quaternion.FromEuler(Dice.Range(RotationRangeMin, RotationRangeMax));
        var instance = Scene.Copy(TemplateList.GetAtRandomIndex(), position, rotation, Owner.Transform);
        instance.Transform.LocalScale = Dice.Range(ScaleRangeMin, ScaleRangeMax);
        InstanceList.Add(instance);
        LastAxisPosition = AlongTrack(position - Offset);
    }

    private static float PositiveGap(float gap) => gap > 0f ? gap : 1f;

    private float AlongTrack(Vector3 position) => (position * TargetPositionAxisMultiplier).Length();

    private void FillTo(float length)
    {
        // An axis shorter than one unit stops making headway, and must not hang the frame.
        var before = float.NegativeInfinity;
        while (LastAxisPosition < length && LastAxisPosition > before)
        {
            before = LastAxisPosition;
            Spawn();
        }
    }
}
