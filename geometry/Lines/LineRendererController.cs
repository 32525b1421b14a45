/// <summary>Draws strokes from screen positions, one line a stroke. Strokes beyond the last line are not drawn.</summary>
public class LineRendererController : Component
{
    public Camera Camera = null!;
    public List<LineRenderer> LineRendererList = [];
    public float PointCameraDistance = 1f;
    public int CurrentIndex;

    /// <param name="p">A screen position in pixels.</param>
    public void AddPoint(Vector3 p)
    {
        if (CurrentIndex < LineRendererList.Count)
        {
            Ray ray = Camera.RayThrough(p.XY);
            LineRendererList[CurrentIndex].Points.Add(ray.Origin + ray.Direction * PointCameraDistance);
        }
    }

    public void SetNewStroke() => CurrentIndex++;

    public void Clear()
    {
        LineRendererList.ForEach(line => line.Points.Clear());
        CurrentIndex = 0;
    }
}
