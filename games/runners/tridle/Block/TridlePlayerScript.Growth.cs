// Rows come and go at the tail only, and only the last may be a partial one.
public partial class TridlePlayerScript
{
    private TridleRowController LastRow => _rows[^1];

    /// <summary>
    /// The head row is the measure, so a block of one row never ends in a partial one, whatever its
    /// length. Needs at least one row.
    /// </summary>
    private bool EndsInPartialRow => LastRow.RowCount != HeadCount;

    private float RowSpacing => _size.Z + _offset.Y;

    public void GenerateComponents(int count)
    {
        // Only the last row may be short, so it is filled first. With 3 in the head, 2 in the last
        // and a count of 5, 1 fills it and the other 4 make a full row and a row of 1.
        if (EndsInPartialRow)
        {
            var room = HeadCount - LastRow.RowCount;
            if (room >= count)
            {
                Extend(LastRow, count);
                AlignLastRow();
                ReportSize();
                return;
            }
            Extend(LastRow, room);
            count -= room;
        }

        // An empty head row would mean dividing by zero, so the whole count then goes into one
        // row.
        var (full, rest) = HeadCount > 0 ? Math.DivRem(count, HeadCount) : (0, count);
        if (full > 0)
            GenerateFullRows(full);
        if (rest > 0)
            GenerateIncompliteRow(rest);
        else
            ReportSize();
    }

    /// <summary>A partial row stays at the end.</summary>
    public void GenerateFullRows(int count)
    {
        // Read before the row is topped up, because its old count is laid again behind the new
        // rows: a last row of 1 and two more rows of 3 become 3, 3 and 1.
        var (wasPartial, remainder) = (EndsInPartialRow, LastRow.RowCount);
        if (wasPartial)
        {
            Extend(LastRow, _columnNum - remainder);
            count--;
        }
        for (var i = 0; i < count; i++)
            AddRowAtTail(_columnNum);
        if (wasPartial)
            GenerateIncompliteRow(remainder);
        else
            ReportSize();
    }

    public void GenerateIncompliteRow(int count)
    {
        AddRowAtTail(count);
        AlignLastRow();
        ReportSize();
    }

    public void GenerateColumns(int count)
    {
        foreach (var row in _rows)
            Extend(row, count);
        AlignLastRow();
        // Rows added later must match the widened head.
        _columnNum += count;
        ReportSize();
    }

    public void RemoveComponents(int count)
    {
        // The partial row goes first, then whole rows, then part of the new last row. Rows of 3, 3
        // and 2 with a count of 6 lose 2, 3 and 1, which leaves a head row of 2.
        var partial = EndsInPartialRow ? LastRow.RowCount : 0;
        if (count >= partial)
        {
            (var full, count) = Math.DivRem(count - partial, HeadCount);
            RemoveRows(partial > 0 ? full + 1 : full);
        }
        if (count > 0 && _rows.Count > 0)
        {
            LastRow.Remove(count, center: false);
            AlignLastRow();
        }
        // For an emptied block this reports size 0, on which OnPlayerSizeChangedFunction ends the
        // game.
        ReportSize();
    }

    /// <summary>Makes no size report.</summary>
    public void RemoveRows(int count)
    {
        // A count beyond the rows there are just empties the block.
        for (; count > 0 && _rows.Count > 0; count--)
        {
            Scene.Retire(LastRow.Owner);
            _rows.RemoveAt(_rows.Count - 1);
        }
    }

    private void AddRowAtTail(int components)
    {
        var tail = LastRow.ObjectTransform;
        AddRow(tail.LocalPosition - tail.Forward * RowSpacing, tail.Rotation, components);
    }

    private void AddRow(Vector3 localPosition, Quaternion rotation, int components)
    {
        var block = Owner.Transform;
        var row =
            Scene.Copy(_playerRowTemplate, block.PointToWorld(localPosition), rotation, block).Require<TridleRowController>();
        row.Setup(_size.X, _offset.X);
        row.SetMainScript(this);
        Extend(row, components);
        _rows.Add(row);
    }

    /// <summary>
    /// New components get the material index that the block has now.
    /// </summary>
    private void Extend(TridleRowController row, int count) =>
        row.Generate(count, _playerComponentTemplate, _currMaterialIndex, center: true);

    private void AlignLastRow() => LastRow.CenterRow(_rows[0].GetLength());

    private void ReportSize() => OnPlayerSizeChange.Invoke(GetCurrPlayerComponentSize(), _rows.Count, HeadCount);
}
