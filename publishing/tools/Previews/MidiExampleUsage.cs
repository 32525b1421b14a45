/// <summary>Draws a list of notes as gizmo lines: time runs along x and pitch along y.</summary>
public class MidiExampleUsage : Component
{
    public string PathInAssets = "MidiReading/MidiFiles/bla.mid";
    public long DurationMidi;
    public double DurationMetric;
    public int NoteInfoListCount;
    public int NoteCount;
    public int RestCount;
    public List<NoteInfo> NoteInfoList = [];
    public bool GizmosDrawAlways = true;
    public bool GizmosDraw = true;
    public float GizmoDistancePerSecond = 10;
    public float GizmoHeightPerNote = 1;
    public Color GizmoColorRest = Color.Red;
    public Color GizmoColorNote = Color.Green;
    public float GizmoLengthScale = 1;
    public float GizmoLengthOffset;
    public int GizmoMaxDrawIndex = int.MaxValue;

    /// <summary>A command for an outside tool. In the game it reads nothing.</summary>
    public void ReadFileFromPath()
    {
    }

    protected override void WhenDrawingGizmos()
    {
        if (GizmosDrawAlways)
            DrawNotes();
    }

    protected override void WhenDrawingSelectedGizmos() => DrawNotes();

    private void DrawNotes()
    {
        foreach (var note in NoteInfoList.Take(GizmosDraw ? GizmoMaxDrawIndex : 0))
        {
            var start = new Vector3(GizmoDistancePerSecond * (float)note.TimeMetric, GizmoHeightPerNote * note.NoteNumber, 0);
            Gizmos.Color = note.NoteNumber < 0 ? GizmoColorRest : GizmoColorNote;
            Gizmos.Line(start, start + Vector3.Right * (GizmoLengthOffset + GizmoLengthScale * (float)note.LengthMetric));
        }
    }

    /// <param name="NoteNumber">Negative for a rest.</param>
    /// <param name="TimeMetric">Seconds, where <paramref name="Time"/> is in the file's own ticks.</param>
    public record NoteInfo(int NoteNumber, long Time, long Length, double TimeMetric, double LengthMetric);
}
