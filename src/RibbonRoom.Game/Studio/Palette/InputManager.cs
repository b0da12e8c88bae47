namespace RibbonRoom.Game.Studio;

/// <summary>Turns what is typed in its object's field into a text stamp.</summary>
public sealed class InputManager(SceneObject SM, SceneObject OriginalText) : Component
{
    public string Font { get; init; } = "Default";

    private TextField Field => Owner.Get<TextField>();

    public void InputLogger()
    {
        // Blanks alone would make a stamp that nobody could see.
        if (!string.IsNullOrWhiteSpace(Field.Text))
        {
            var text = OriginalText.Get<TextRenderer>();
            (text.Text, text.Font) = (Field.Text, Load<Font>("Font/" + Font));
            SM.Send(nameof(StampManagement.TextON));
        }
        Field.Text = "";
    }

    protected override void OnStart() => Field.Text = "";
}
