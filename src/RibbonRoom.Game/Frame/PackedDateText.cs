using System.Globalization;

namespace RibbonRoom.Game.Frame;

/// <summary>A time as it is stored: the decimal text of a 64-bit date value, with the local flag in its top bits.</summary>
public static class PackedDateText
{
    public static string Pack(DateTimeOffset time) => time.LocalDateTime.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The time in a text, or nothing if it holds no valid date.</summary>
    public static DateTimeOffset? Unpack(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var packed))
            return null;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The whole seconds from one time to another; negative if the first is the later.</summary>
    public static int ElapsedClockSeconds(DateTimeOffset since, DateTimeOffset now) =>
        int.CreateSaturating((now - since).TotalSeconds);
}
