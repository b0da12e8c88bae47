namespace RibbonRoom.Platform.Drawing;

/// <summary>A place in the drawing order: by layer, then order, then nearness, then tree order. Greater is in front.</summary>
internal readonly record struct SortKey(int Layer, int Order, float Depth, int Sequence) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : Sequence.CompareTo(other.Sequence);
}
