namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Locks the heroine and the main buttons, and opens the credit overlay of its own object.</summary>
public sealed class StartPopup(SceneObject heroineObject, params SceneObject[] buttons) : Component
{
    public void Popup()
    {
        heroineObject.Send(nameof(EventMotion.Canfalse));
        foreach (var button in buttons.Prepend(Owner))
            button.Send(nameof(GatedButton.OFFchange));
        Owner.Send(nameof(AnimeOnCredit.CreditON));
    }
}
