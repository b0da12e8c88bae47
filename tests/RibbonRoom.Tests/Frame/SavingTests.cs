/*
 * Follows one player through a failure, further failures, a save that works and a new failure,
 * switching the disk's Refusal between them. Each Dress call changes the outfit and waits long
 * enough for the write, so the notice can be checked right after it.
 */
namespace RibbonRoom.Tests.Frame;

/// <summary>What the player is told when the game can no longer be saved.</summary>
public sealed class SavingTests
{
    [Theory]
    [InlineData(Languages.English, "StorageFull", "The game could not be saved.\nThere is no room left for it.")]
    [InlineData(Languages.Japanese, "NotAllowed", "ゲームを セーブできなかったよ。\nセーブの フォルダに かきこむ きょかが ないみたい。")]
    public void A_save_that_fails_is_told_once_in_her_language_and_again_only_after_one_has_worked(
        string language, string reason, string told)
    {
        var disk = new MemoryDisk();
        using var player = new Player { Disk = disk }.KnowingTheGame(language).StartInRoom().Enter("DressUp").Wait(1.5f);
        player.OpenView("SETUpview");
        // The notice's object name starts with the reason, so seeing it also proves that the right
        // cause was recognised.
        var notice = $"{reason}SavingNotice";
        var refusal = reason == "StorageFull" ? (Exception)MemoryDisk.Full : MemoryDisk.Locked;

        disk.Refusal = refusal;
        Dress(player);
        Assert.True(player.Sees(notice), "The first failure is not told");
        Assert.Contains(player.Texts, text => text.StartsWith(told, StringComparison.Ordinal));

        player.Tap($"{notice}/OK").Wait(0.5f);
        Dress(player);
        Dress(player);
        Assert.False(player.Sees(notice), "A failure that goes on is told again");

        disk.Refusal = null;
        Dress(player);
        // The save that works must bring the disk level with the preferences, including changes
        // refused before.
        Assert.Equal(player.Preferences.Snapshot(), player.OnDisk.Snapshot());
        Assert.False(player.Sees(notice));

        disk.Refusal = refusal;
        Dress(player);
        Assert.True(player.Sees(notice), "A failure after a save that worked is not told");
    }

    // A new outfit is stored at once, and written within a second.
    private static void Dress(Player player) => player.Tap("RandomButton").Wait(1);
}
