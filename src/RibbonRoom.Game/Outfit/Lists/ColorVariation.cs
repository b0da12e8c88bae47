/*
 * Fills a pop-up with one swatch per colour, each copied from a template. The category and type
 * must arrive before either open message, because every swatch is sent both and the check for won
 * colours looks them up. TypeChange sends them in that order, and picks the checking variant for
 * types marked as added items.
 */
namespace RibbonRoom.Game.Outfit;

/// <summary>The pop-up with a swatch for each colour of one type.</summary>
public sealed class ColorVariation : Component
{
    private PartsCategory _parts;
    private string _type = "";

    public required SceneObject OriginalColorButton { get; init; }
    public required SceneObject Content { get; init; }
    public required SceneObject GameCheck { get; init; }

    public void ColorVariationParts(PartsCategory Parted) => _parts = Parted;

    public void ColorVariationType(string Typed) => _type = Typed;

    public void ColorVariationOpen(string[] Color) => Open(Color, isUnlocked: _ => true);

    public void ADDColorVariationOpen(string[] Color) =>
        Open(Color, isUnlocked: color => Preferences.HasWon(_parts, _type, color));

    public void GameReminder() => AuthorizationCheckMove.Show(GameCheck);

    private void Open(string[] colors, Func<string, bool> isUnlocked)
    {
        foreach (var color in colors)
        {
            var swatch = Spawn(OriginalColorButton, Content);
            (swatch.Name, swatch.Scale, swatch.Active) = ("Color" + color, Vector2.One, true);
            swatch.Send(nameof(SpriteColorVariationChange.PartsColorChange), _parts);
            swatch.Send(nameof(SpriteColorVariationChange.TypeColorChange), _type);
            swatch.Send(nameof(SpriteColorVariationChange.SpriteColorChange), color);
            // Each copy starts with the lock child on it, so a colour that is not yet won simply
            // keeps its cover.
            if (isUnlocked(color))
                swatch.Child(Partsselect.LockName)!.Destroy();
        }
    }
}
