namespace RibbonRoom.Game.Frame;

/// <summary>A notice or a question that slides over the screen.</summary>
public sealed class AuthorizationCheckMove() : SlidingPanel(Vector2.Zero, new(0, 2100), 0.2f, Ease.OutQuad)
{
    /// <summary>Shows a panel, which must be active before it can be told to slide in.</summary>
    public static void Show(SceneObject panel)
    {
        panel.Active = true;
        panel.Send(nameof(In));
    }

    public void In() => SlideIn();

    public void Out() => SlideOut();
}
