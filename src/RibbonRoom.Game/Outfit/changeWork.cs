namespace RibbonRoom.Game.Outfit;

/// <summary>Draws one slot of a figure from a part code. A code without a graphic leaves the slot empty.</summary>
public sealed class changeWork(PartsSlot parts) : Component
{
    /// <summary>What precedes the slot's name in the message that tells the outfit holder of a change.</summary>
    public const string Rewrite = "Rewrite";

    /// <summary>The outfit holder. Only the figure being dressed has one.</summary>
    public SceneObject? objSave { get; set; }

    /// <summary>A code that the slot shows from the start.</summary>
    public string? FirstCode { get; set; }

    private GraphicRenderer Renderer => Owner.Get<GraphicRenderer>();

    /// <summary>Draws the part, writes it to the autosave and tells the outfit holder.</summary>
    public void change(string code)
    {
        changeonly(code);
        Preferences.Set(PartsSet.AutoSet.Key(parts), code);
        objSave.Send(Rewrite + parts, code);
    }

    public void changeonly(string code)
    {
        SVGnull();
        NotNullchange(code);
    }

    public void NotNullchange(string code) => Renderer.Graphic = Load<Graphic>(PathOf(code));

    public void AsyncChangeonly(string code) => Renderer.ShowWhenLoaded(PathOf(code));

    public void Iconchangeonly(string code)
    {
        SVGnull();
        Renderer.Graphic = Load<Graphic>("Icon/" + code);
    }

    public void SVGnull()
    {
        World.Resources.ReleaseUnused();
        Renderer.Graphic = null;
    }

    protected override void OnPreload(ResourceStore resources)
    {
        if (FirstCode is not null)
            Renderer.Graphic = resources.Load<Graphic>(PathOf(FirstCode));
    }

    private string PathOf(string code) => ResourcePaths.Part($"{parts}", code);
}
