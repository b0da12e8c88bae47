using SkiaSharp;

namespace RibbonRoom.Platform.Effects;

/// <summary>Runs the camera's effects over a picture, on films that it keeps from one painting to the next.</summary>
internal sealed class Darkroom(World world, GRContext? gpu) : IDisposable
{
    // Shaders count in single precision, so their clock starts over now and then.
    private const double ClockSeconds = 600;

    private readonly List<Film> _films = [];
    private readonly HashSet<Film> _lent = [];
    private readonly HashSet<Film> _used = [];

    /// <summary>The picture's size in pixels of the game's screen.</summary>
    public Vector2 Frame { get; private set; }

    public float Seconds => (float)(world.Time % ClockSeconds);
    public Film? Afterimage { get; private set; }
    public Film? Kept { get; set; }
    public SKPaint Replacing { get; } = new() { BlendMode = SKBlendMode.Src };

    public static bool HasWork(Camera camera)
    {
        foreach (var component in camera.Owner.Components)
        {
            if (component is ImageEffect { IsLive: true })
                return true;
        }
        return false;
    }

    /// <summary>Starts a painting, and gives the film on which to draw the picture.</summary>
    public Film Begin(SKSizeI size)
    {
        (Afterimage, Kept) = (Kept, null);
        Frame = new(Screen.Height * (float)size.Width / size.Height, Screen.Height);
        _lent.Clear();
        _used.Clear();
        return Borrow(size);
    }

    /// <summary>The picture after all the enabled effects.</summary>
    public Film Develop(Film picture)
    {
        foreach (var component in world.Camera.Owner.Components)
        {
            if (component is not ImageEffect { IsLive: true } effect)
                continue;
            picture = effect.Apply(picture).Resized(picture.Size);
            _lent.Clear();
            _lent.Add(picture);
        }
        DropUnused();
        return picture;
    }

    public Film Borrow(SKSizeI size)
    {
        Film? free = null;
        for (var index = 0; free is null && index < _films.Count; index++)
        {
            var film = _films[index];
            if (film.Size == size && !_lent.Contains(film) && film != Afterimage && film != Kept)
                free = film;
        }
        if (free is null)
            _films.Add(free = new Film(this, Film.NewSurface(gpu, size), size));
        _lent.Add(free);
        _used.Add(free);
        return free;
    }

    public void Dispose()
    {
        _used.Clear();
        Afterimage = null;
        DropUnused();
        Replacing.Dispose();
    }

    private void DropUnused()
    {
        for (var index = _films.Count - 1; index >= 0; index--)
        {
            if (_used.Contains(_films[index]) || _films[index] == Afterimage)
                continue;
            _films[index].Discard();
            _films.RemoveAt(index);
        }
    }
}
