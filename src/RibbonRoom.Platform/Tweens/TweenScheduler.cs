namespace RibbonRoom.Platform.Tweens;

/// <summary>Advances all tweens in the order they were made, so that the newest writes last.</summary>
internal sealed class TweenScheduler(World world)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween, float delay)
    {
        tween.StartTime = world.Time + delay;
        _tweens.Add(tween);
    }

    public void Stop(SceneObject target, TweenKind? kind)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && (kind is null || tween.Kind == kind))
                tween.IsOver = true;
        }
    }

    public void Advance()
    {
        for (var index = 0; index < _tweens.Count; index++)
        {
            var tween = _tweens[index];
            if (tween.IsOver || world.Time + Tween.Tolerance < tween.StartTime)
                continue;
            if (!tween.HasBegun && tween.Kind is not (TweenKind.Slide or TweenKind.Value))
                MeetRival(tween);
            if (!tween.IsOver)
                world.Guard(tween, static running => running.Advance());
        }
        _tweens.RemoveAll(static tween => tween.IsOver);
    }

    /// <summary>A newcomer replaces the running tween of its kind, unless it merely repeats it.</summary>
    private void MeetRival(Tween newcomer)
    {
        foreach (var tween in _tweens)
        {
            if (tween is { HasBegun: true, IsOver: false } && tween.Target == newcomer.Target && tween.Kind == newcomer.Kind)
                (newcomer.IsRepeatOf(tween) ? newcomer : tween).IsOver = true;
        }
    }
}
