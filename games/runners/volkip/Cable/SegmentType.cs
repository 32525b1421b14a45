/// <summary>What the cable is made of. Blades cut plastic, and water rusts metal.</summary>
public enum SegmentType
{
    Metal,
    Plastic,
}
