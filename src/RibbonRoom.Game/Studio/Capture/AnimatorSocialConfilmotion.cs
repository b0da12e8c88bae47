/*
 * Opens with playIN, which spins the card from -175 degrees to upright in one second, and closes
 * with playOUT, which hides the pop-up and its photo after CloseSeconds.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>The share pop-up, which spins in with the photo just taken.</summary>
public sealed class AnimatorSocialConfilmotion : Component
{
    public const string In = "IN", Out = "OUT";
    public const float CloseSeconds = 0.25f;

    public required SceneObject Photo { get; init; }

    /// <summary>The pop-up's card.</summary>
    public required SceneObject SharePop { get; init; }

    public void playIN()
    {
        Owner.Get<Animator>().SetBool(In);
        SharePop.Angle = -175;
        SharePop.RotateTo(0, 1, Ease.OutBack);
    }

    public void playOUT()
    {
        Owner.Get<Animator>().SetBool(Out);
        After(CloseSeconds, () =>
        {
            // The photo lets go of its picture first, so that ReleaseUnused can count it as
            // unused.
            Photo.Get<GraphicRenderer>().Graphic = null;
            World.Resources.ReleaseUnused();
            Photo.Active = Owner.Active = false;
        });
    }
}
