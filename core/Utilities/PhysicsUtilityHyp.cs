/// <summary>
/// Tests an object's layer against a mask, with the same check callable from either side.
/// </summary>
public static class PhysicsUtilityHyp
{
    public static bool IsInLayerMask(this SceneObject target, LayerMask mask) => mask.Contains(target.Layer);

    public static bool ContainsObjectLayer(this LayerMask mask, SceneObject target) => mask.Contains(target.Layer);
}
