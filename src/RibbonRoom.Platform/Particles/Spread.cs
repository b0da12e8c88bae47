namespace RibbonRoom.Platform.Particles;

/// <summary>A range from which each particle, or firework, draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw(Random random) => random.Between(Min, Max);
}
