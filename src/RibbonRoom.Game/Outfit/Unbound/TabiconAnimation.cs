namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Remembers which tab icons it has told to stop, and tells the first of them in slot order to start again.</summary>
public sealed class TabiconAnimation(IReadOnlyDictionary<PartsSlot, SceneObject> icons) : Component
{
    private readonly List<PartsSlot> _stopped = [PartsSlot.Body];

    public void Animationstartcheck(string type)
    {
        foreach (var slot in icons.Keys.Where(slot => $"{slot}" == type))
        {
            icons[slot].Send("end");
            if (!_stopped.Contains(slot))
                _stopped.Add(slot);
        }
    }

    public void Animationendcheck()
    {
        if (_stopped.Count == 0)
            return;
        var first = _stopped.Min();
        _stopped.Remove(first);
        icons[first].Send("start");
    }
}
