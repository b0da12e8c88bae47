namespace RibbonRoom.Game.Studio;

/// <summary>The one order, front to back, of everything on the canvas.</summary>
/// <remarks>
/// Each item takes a run of layer numbers, and since the numbers are counted out from the order, the runs cannot leave a gap
/// or overlap.
/// </remarks>
public sealed class LayerOrder<T> where T : notnull
{
    private readonly List<(T Item, int Span)> _runs = [];

    /// <summary>Each item with the first number of its run, from 0 at the front.</summary>
    public IEnumerable<(T Item, int Layernumber)> Numbers
    {
        get
        {
            var next = 0;
            foreach (var (item, span) in _runs)
            {
                yield return (item, next);
                next += span;
            }
        }
    }

    /// <summary>Puts an item in front. One that is already counted gives up its old run.</summary>
    public void Insert(T item, int span)
    {
        Remove(item);
        _runs.Insert(0, (item, span));
    }

    public void Remove(T item)
    {
        if (IndexOf(item) is >= 0 and var index)
            _runs.RemoveAt(index);
    }

    public void BringToFront(T item)
    {
        if (IndexOf(item) is > 0 and var index)
            Insert(item, _runs[index].Span);
    }

    public bool CanRaise(T item) => IndexOf(item) > 0;

    public bool CanLower(T item) => IndexOf(item) is >= 0 and var index && index < _runs.Count - 1;

    public void Raise(T item)
    {
        if (CanRaise(item))
            _runs.Reverse(IndexOf(item) - 1, 2);
    }

    public void Lower(T item)
    {
        if (CanLower(item))
            _runs.Reverse(IndexOf(item), 2);
    }

    private int IndexOf(T item) => _runs.FindIndex(run => run.Item.Equals(item));
}
