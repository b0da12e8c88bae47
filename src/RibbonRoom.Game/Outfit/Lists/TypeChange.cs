namespace RibbonRoom.Game.Outfit;

/// <summary>The button of one type in a part list: it pops in, dresses the heroine and opens the type's colours.</summary>
public sealed class TypeChange(Fitting fitting) : Component
{
    public const float FullScale = 70;

    /// <summary>The state of the button's animator in which it grows to its full scale.</summary>
    public const string PopIn = "ON";

    private const float PopInInterval = 0.05f;

    private PartsCategory _parts;
    private string _type = "";
    private string[] _colors = [""];
    private bool _isADDItem;

    public required SceneObject ETCCanvas { get; init; }
    public required SceneObject GameCheck { get; init; }
    public required SceneObject OriginalColorVariation { get; init; }

    /// <summary>The code that a tap dresses her in.</summary>
    private string Worn => _type + _colors[0];

    private (PartsSlot Parent, Vector2 At) StarPlace => _parts switch
    {
        PartsCategory.Accessorie or PartsCategory.Accessorie2 => (_parts.Slots[0], new(0, 1.67f)),
        PartsCategory.Bangs => (PartsSlot.Bangs, new(0, 2.18f)),
        PartsCategory.Body => (PartsSlot.Body, new(0, 2)),
        PartsCategory.Face => (PartsSlot.Nose, default),
        PartsCategory.Arm => (PartsSlot.Body, default),
        PartsCategory.Eye => (PartsSlot.Face, new(0, 1.28f)),
        PartsCategory.Foot => (PartsSlot.Leftfoot, new(-0.55f, -3)),
        PartsCategory.Shoulder or PartsCategory.Leftitem or PartsCategory.Rightitem => (_parts.Slots[0], new(-0.55f, 0)),
        PartsCategory.BackAccessorie => (PartsSlot.BackAccessorie, new(0, -1.17f)),
        _ => (_parts.Slots[0], default),
    };

    public void CreateParts(PartsCategory Partd) => _parts = Partd;

    public void Typeschange(PartsCategory Parted) => _parts = Parted;

    public void Createtype(string typed) => _type = typed;

    /// <summary>The array stays the list's own, which puts a won colour first.</summary>
    public void CreateColor(string[] Colord) => _colors = Colord;

    public void ADDItemStatus() => _isADDItem = true;

    /// <summary>The icon shows the colour that a tap puts on, which for a type from the crane is one that has been won.</summary>
    public void Spritechange() => Owner.Get<GraphicRenderer>().ShowWhenLoaded(ResourcePaths.TypeIcon($"{_parts}", Worn));

    public void playanime(int i)
    {
        Owner.Scale = Vector2.Zero;
        After(i * PopInInterval, () => Owner.Get<Animator>().PlayState(PopIn));
    }

    /// <summary>Answers to the bare type, which a tap leaves with the tracker, and to any of the type's codes.</summary>
    public void SearchType(string Typed)
    {
        if (Typed == _type || _colors.Any(color => Typed == _type + color))
            fitting.DressUpCanvas.Send(nameof(SelectionMove.SearchAnswer), Owner);
    }

    public void Partschange()
    {
        fitting.DressUpCanvas.Send(nameof(SelectionMove.Change), _type);
        fitting.Flash(() =>
        {
            fitting.Change(_parts.Slots, Worn);
            var star = Spawn(fitting.ShinyStar);
            star.Reparent(fitting.Parts[StarPlace.Parent]);
            (star.Position, star.Active) = (StarPlace.At, true);
        });
    }

    public void ColorVariationPrefab()
    {
        if (_colors.Length == 1)
            return;
        var popup = Spawn(OriginalColorVariation, ETCCanvas);
        (popup.Position, popup.Depth, popup.Active) = (new(Input.Pointer.X > Screen.Width / 2 ? 200 : -200, -800), -50, true);
        popup.Send(nameof(ColorVariation.ColorVariationParts), _parts);
        popup.Send(nameof(ColorVariation.ColorVariationType), _type);
        popup.Send(
            _isADDItem ? nameof(ColorVariation.ADDColorVariationOpen) : nameof(ColorVariation.ColorVariationOpen), _colors);
    }

    public void GameReminder() => AuthorizationCheckMove.Show(GameCheck);

    // A list that is hidden while it pops in must come back whole.
    protected override void OnDeactivated() => Owner.Scale = new(FullScale);
}
