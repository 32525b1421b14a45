namespace Vantorel.Kit;

/// <summary>The character's bones, parents first. Each is an object of that name; limbs hang along their own -y.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
}
