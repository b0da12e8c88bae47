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
        if (PackedDateText.Unpack(world.Preferences.GetString(key)) is { } stored)
            _start = stored;
        else
            Restart();
    }

    public int ElapsedSeconds => PackedDateText.ElapsedClockSeconds(_start, _world.Clock.GetUtcNow());

    public void Restart() => _world.Preferences.Set(_key, PackedDateText.Pack(_start = _world.Clock.GetUtcNow()));
}
