namespace RibbonRoom.Platform.Preferences;

/// <summary>The lasting state: strings, ints and floats by key. A key that is missing or of another kind is empty.</summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, object>>? values = null)
{
    private readonly Dictionary<string, object> _values = new(values ?? []);

    /// <summary>Grows with every change, so that whoever saves the store can tell when there is something new.</summary>
    public long Revision { get; private set; }

    /// <summary>How its writing to disk goes, for the game to tell the player when it fails.</summary>
    public SavingState Saving { get; } = new();

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key) as string ?? "";

    public int GetInt(string key) => _values.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => _values.GetValueOrDefault(key) as float? ?? 0;

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, int value) => Put(key, value);

    public void Set(string key, float value) => Put(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
            Revision++;
    }

    /// <summary>A copy of all values that later changes leave alone.</summary>
    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(_values);

    private void Put(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        Revision++;
    }
}
