namespace RibbonRoom.Game.Outfit;

/// <summary>What every control that changes the heroine's clothes works with, and the flash that goes with a change.</summary>
/// <param name="Parts">The heroine's part objects, and the wall.</param>
/// <param name="DressUpCanvas">The object with the selection tracker.</param>
/// <param name="Blur">The camera's motion blur.</param>
/// <param name="ShinyStar">The template of the star burst.</param>
public sealed record Fitting(
    IReadOnlyDictionary<PartsSlot, SceneObject> Parts, SceneObject DressUpCanvas, MotionBlur Blur, SceneObject ShinyStar)
{
    /// <summary>
    /// Blurs the picture, makes the change in the next frame and clears the blur a moment later. The routine runs on the
    /// camera, so it finishes even if the control that was tapped is gone by then.
    /// </summary>
    public void Flash(Action change, float seconds = 0.2f) => Blur.Owner.Run(BlureON(change, seconds));

    public void Change(IEnumerable<PartsSlot> slots, string code)
    {
        foreach (var slot in slots)
            Parts[slot].Send(nameof(changeWork.change), code);
    }

    private IEnumerable<Wait> BlureON(Action change, float seconds)
    {
        Blur.Enabled = true;
        yield return Wait.Frame;
        change();
        yield return Wait.Seconds(seconds);
        Blur.Enabled = false;
    }
}
