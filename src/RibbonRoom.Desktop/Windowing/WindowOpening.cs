namespace RibbonRoom.Desktop.Windowing;

/// <summary>Where a new window opens and how large, with the size in points asked for if that had to shrink.</summary>
internal readonly record struct WindowOpening(Vector2 Size, Vector2 Corner, Vector2? TooLarge, float Scale)
{
    public void Report(ILogger log)
    {
        if (TooLarge is { } asked)
        {
            log.LogInformation(
                "The window of {Asked} does not fit on the display, so it opens at {Size}", Text(asked), Text(Size / Scale));
        }
    }

    private static string Text(Vector2 size) => $"{size.X:0}x{size.Y:0}";
}
