namespace RibbonRoom.Game.Studio;

/// <summary>Blurs the picture, on a copy that is the smaller the stronger the blur is.</summary>
public sealed class Gauss : ImageEffect
{
    /// <summary>Screen pixels to one pixel of the blur. At 0 the picture stays as it is.</summary>
    public int Resolution { get; set; }

    public override string ShaderName => "Hidden/Gauss";

    protected override Film Apply(Film picture)
    {
        if (Resolution == 0)
            return picture;
        Material.Set("_PixelSize", new Vector2(Resolution) / Screen.Size);
        return picture.Reduced(Resolution).Through(Material.Set("_Pass", 0)).Through(Material.Set("_Pass", 1));
    }
}
