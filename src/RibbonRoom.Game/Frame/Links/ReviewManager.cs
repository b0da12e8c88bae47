namespace RibbonRoom.Game.Frame;

/// <summary>The panel that asks for a review, and leads to the game's page in the store.</summary>
/// <param name="androidID">The game's name in the store.</param>
/// <param name="links">What opens the page.</param>
public sealed class ReviewManager(string androidID, OpenUrl links) : SingletonBehaviour<ReviewManager>
{
    public static readonly Berth Places = new(new(0, -50), new(0, 2222));

    private const float Seconds = 0.4f;

    public void ReminderIN() => Places.Move(Owner, shown: true, Seconds);

    public void ReminderOUT()
    {
        Places.Move(Owner, shown: false, Seconds);
        After(Seconds, () => Owner.Active = false);
    }

    public void RequestReview() => links.OpenURL("market://details?id=" + androidID);
}
