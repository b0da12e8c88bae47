namespace RibbonRoom.Platform.Animation;

/// <summary>A value at a time, and the ease with which it is reached from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine);

/// <summary>The keys of one channel of one object: the animator's own if the name is empty, else one below it.</summary>
public sealed record Track(string Target, Channel Channel, params Key[] Keys)
{
    public float At(float time)
    {
        for (var index = 1; index < Keys.Length; index++)
        {
            var (from, to) = (Keys[index - 1], Keys[index]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
