namespace RibbonRoom.Platform.Drawing;

/// <summary>A colour or a tint. Channels run from 0 to 1, but a tint may leave that range: only the result is clamped.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => new(1, 1, 1, 0);

    public static Rgba operator *(Rgba left, Rgba right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Rgba Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Adds the same amount to red, green and blue.</summary>
    public Rgba Brighten(float amount) => new(R + amount, G + amount, B + amount, A);
}
