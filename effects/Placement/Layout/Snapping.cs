internal static class Snapping
{
    /// <summary>Each part at the nearest multiple of a step, halves going to the even one. A step of 0 changes nothing.</summary>
    public static Vector3 SnappedTo(this Vector3 vector, float step) => step == 0f ? vector : Vector3.Round(vector / step) * step;
}
