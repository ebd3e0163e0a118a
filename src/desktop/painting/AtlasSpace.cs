using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tumblewick.Desktop;

/// <summary>
/// The room of an atlas, in rows from the top. Pictures of about one height share a row, and a place that a picture
/// gives back is taken again by the next picture of its height that fits in it.
/// </summary>
internal sealed class AtlasSpace(int width, int height)
{
    /// <summary>Close for small pictures, of which there are many, and coarse for the few large ones.</summary>
    private static readonly int[] RowHeights = [16, 32, 48, 64, 96, 128, 192, 256, 320, 384, 480, Sheet.LargestShared + 2];

    /// <summary>From the top.</summary>
    private readonly List<Row> _rows = [];

    public int PlacesHeld { get; private set; }

    /// <summary>The place for a picture of this size, or null if there is no room.</summary>
    public Rectangle? Reserve(int neededWidth, int neededHeight)
    {
        var rowHeight = Array.Find(RowHeights, rowHeight => rowHeight >= neededHeight);
        if (rowHeight == 0 || neededWidth > width)
        {
            return null;
        }

        // A taller row with room is better than another atlas.
        var row = _rows.Find(row => row.Height == rowHeight && row.CanTake(neededWidth))
            ?? AddRow(rowHeight)
            ?? _rows.Where(row => row.Height > rowHeight && row.CanTake(neededWidth)).MinBy(row => row.Height);
        if (row is null)
        {
            return null;
        }

        PlacesHeld++;
        return new Rectangle(row.Take(neededWidth), row.Top, neededWidth, neededHeight);
    }

    public void Release(Rectangle place)
    {
        var row = _rows.Find(row => row.Top == place.Y)!;
        row.Give(place.X, place.Width);
        PlacesHeld--;

        // An empty row is room for pictures of any height again.
        if (row.IsEmpty)
        {
            _rows.Remove(row);
        }
    }

    /// <summary>A row in the first gap between rows that is tall enough, or below the last.</summary>
    private Row? AddRow(int rowHeight)
    {
        for (var i = 0; i <= _rows.Count; i++)
        {
            var top = i == 0 ? 0 : _rows[i - 1].Bottom;
            var bottom = i == _rows.Count ? height : _rows[i].Top;
            if (bottom - top >= rowHeight)
            {
                var row = new Row(top, rowHeight, width);
                _rows.Insert(i, row);
                return row;
            }
        }

        return null;
    }

    private sealed class Row(int top, int height, int width)
    {
        /// <summary>The stretches that no picture holds, from the left, none touching another.</summary>
        private readonly List<(int X, int Width)> _free = [(0, width)];

        public int Top => top;

        public int Height => height;

        public int Bottom => top + height;

        public bool IsEmpty => _free is [(0, var freeWidth)] && freeWidth == width;

        public bool CanTake(int neededWidth) => _free.Exists(free => free.Width >= neededWidth);

        /// <summary>The left end of the first stretch that is wide enough, which the picture then holds.</summary>
        public int Take(int neededWidth)
        {
            var i = _free.FindIndex(free => free.Width >= neededWidth);
            var (x, freeWidth) = _free[i];
            if (freeWidth == neededWidth)
            {
                _free.RemoveAt(i);
            }
            else
            {
                _free[i] = (x + neededWidth, freeWidth - neededWidth);
            }

            return x;
        }

        public void Give(int x, int givenWidth)
        {
            var i = _free.FindIndex(free => free.X > x);
            i = i < 0 ? _free.Count : i;
            _free.Insert(i, (x, givenWidth));
            if (i + 1 < _free.Count && x + givenWidth == _free[i + 1].X)
            {
                _free[i] = (x, givenWidth + _free[i + 1].Width);
                _free.RemoveAt(i + 1);
            }

            if (i > 0 && _free[i - 1].X + _free[i - 1].Width == x)
            {
                _free[i - 1] = (_free[i - 1].X, _free[i - 1].Width + _free[i].Width);
                _free.RemoveAt(i);
            }
        }
    }
}
