/// <summary>How <see cref="RectangleSpreadingMeshController"/> places its brush for the direction of a drag.</summary>
public enum JoystickType
{
    /// <summary>At the perimeter point that lies most nearly in that direction.</summary>
    ClosestVertexByAngle = 0,

    /// <summary>At that point or one of its two neighbours, whichever has spread least.</summary>
    ClosestVertexByAngle_ClosestNeighbourByDistance = 1,

    /// <summary>Towards that point, but only as far out as the least spread point within a range of angles.</summary>
    ClosestVertexByDistanceWithinAngle = 2,
}
