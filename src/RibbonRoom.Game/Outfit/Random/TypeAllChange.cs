/*
 * Passes the fitting's Flash a callback that wears the preset through Outfits.Wear, tracker
 * included, and spawns a shiny star.
 */
namespace RibbonRoom.Game.Outfit;

/// <summary>Dresses the heroine in one preset outfit.</summary>
public sealed class TypeAllChange(Fitting fitting, IReadOnlyDictionary<PartsSlot, string> outfit) : Component
{
    public void PartsAllchange() => fitting.Flash(() =>
    {
        outfit.Wear(fitting.Parts, fitting.DressUpCanvas);
        Spawn(fitting.ShinyStar).Active = true;
    });
}
