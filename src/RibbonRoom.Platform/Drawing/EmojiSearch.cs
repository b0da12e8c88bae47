using SkiaSharp;

namespace RibbonRoom.Platform.Drawing;

/// <summary>Finds the font that draws emoji best: at once under the usual names, then once among every family.</summary>
/// <remarks>
/// Opening every family takes some hundredths of a second with a few dozen families, and a second with a thousand, so
/// that part runs as background work, started while the game loads, and only if the usual names give no font in colour.
/// It hands over each better font as it finds one. It owns every typeface that its source opens, so its fonts must come
/// from a source that nothing else uses. What it hands over lives as long as the search, even once a better font is
/// found, since a layout made before may still draw with it; every other typeface is disposed once. A source may hand
/// out one object under two names, or again in the search through every family: it is judged only the first time.
/// </remarks>
internal sealed class EmojiSearch
{
    // The name under which a system offers its emoji font, where it names one, then the usual colour emoji families.
    private static readonly string[] UsualNames =
        ["emoji", "Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji", "Twemoji", "JoyPixels"];

    private readonly Func<IEnumerable<string>> _families;
    private readonly Func<string, SKTypeface?> _match;
    private readonly Action<SKTypeface> _take;
    private readonly Owner<SKTypeface> _typefaces;
    private readonly Lock _starting = new();
    private EmojiDrawing _taken;
    private Task? _searchingAll;

    /// <summary>Asks the usual names, and hands over the best font among them, if any draws emoji.</summary>
    /// <param name="families">Lists every family, in the system's order.</param>
    /// <param name="match">Opens a family in its usual style, or gives nothing if there is no such family.</param>
    /// <param name="take">Takes each better font, from whichever thread the search is on.</param>
    /// <param name="dispose">Disposes a typeface that is not kept.</param>
    public EmojiSearch(
        Func<IEnumerable<string>> families,
        Func<string, SKTypeface?> match,
        Action<SKTypeface> take,
        Action<SKTypeface> dispose)
    {
        (_families, _match, _take, _typefaces) = (families, match, take, new(dispose));
        Offer(UsualNames.Select(match).OfType<SKTypeface>());
    }

    /// <summary>
    /// Looks through every family, unless the usual names gave a font in colour. The search runs once however often it is
    /// asked for, and its task never fails: what goes wrong is logged.
    /// </summary>
    public Task SearchAll(ILogger log, Func<Action, Task> background)
    {
        lock (_starting)
        {
            return _searchingAll ??=
                _taken == EmojiDrawing.Colour ? Task.CompletedTask : background(() => TrySearchAll(log));
        }
    }

    private void TrySearchAll(ILogger log)
    {
        try
        {
            var asked = new HashSet<string>(UsualNames, StringComparer.OrdinalIgnoreCase);
            Offer(_families().Where(asked.Add).Select(_match).OfType<SKTypeface>());
        }
        catch (Exception exception)
        {
            // Nobody waits for the search, so what it throws would go unseen, or end the game on a thread of its own.
            // Without it, emoji are drawn by the text fonts.
            log.TryLogError("The search for a colour emoji font failed: {Reason}", exception.Message);
        }
    }

    private void Offer(IEnumerable<SKTypeface> candidates)
    {
        var (best, drawing) = EmojiChoice.Best(candidates, EmojiChoice.Judge, _typefaces);
        if (best is null)
            return;
        if (drawing <= _taken)
        {
            _typefaces.Drop(best);
            return;
        }
        _typefaces.Keep(best);
        _take(best);
        _taken = drawing;
    }
}
