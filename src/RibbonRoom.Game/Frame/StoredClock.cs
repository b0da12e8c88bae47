namespace RibbonRoom.Game.Frame;

/// <summary>A period whose start is stored, so that it runs on while the game is closed. A bad date starts it now.</summary>
internal sealed class StoredClock
{
    private readonly World _world;
    private readonly string _key;
    private DateTimeOffset _start;

    public StoredClock(World world, string key)
    {
        (_world, _key) = (world, key);
        if (PackedDateText.Unpack(world.Preferences.GetString(key)) is { } stored && stored <= Now)
            _start = stored;
        else
            Restart();
    }

    /// <summary>
    /// The seconds since the start, once a start later than now has been taken as now and stored so. Such a start is
    /// left by a clock that was ahead and has been put right: the period then runs its whole length, rather than
    /// waiting out the error as well.
    /// </summary>
    public int ElapsedSecondsRestartingIfAhead()
    {
        if (_start > Now)
            Restart();
        return PackedDateText.ElapsedClockSeconds(_start, Now);
    }

    private DateTimeOffset Now => _world.Clock.GetUtcNow();

    public void Restart() => _world.Preferences.Set(_key, PackedDateText.Pack(_start = Now));
}
