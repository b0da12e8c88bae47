namespace RibbonRoom.Platform.Drawing;

/// <summary>A set of characters kept as ranges of code points, in order and apart, such as a Unicode property's.</summary>
internal sealed class CodePointRanges((int First, int Last)[] ranges)
{
    public bool Contains(int character)
    {
        var (low, high) = (0, ranges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last) = ranges[middle];
            if (character < first)
                high = middle - 1;
            else if (character > last)
                low = middle + 1;
            else
                return true;
        }
        return false;
    }
}
