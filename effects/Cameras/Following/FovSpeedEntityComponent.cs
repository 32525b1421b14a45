/// <summary>Tells a <see cref="CameraFovBySpeed"/> how fast something goes, and over which speeds the view widens.</summary>
public abstract class FovSpeedEntityComponent : Component
{
    public abstract float GetFovMinSpeed();

    public abstract float GetFovMaxSpeed();

    public abstract float GetFovCurrentSpeed();
}
