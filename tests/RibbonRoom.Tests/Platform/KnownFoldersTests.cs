/*
 * Checks that a path is shown with the label of the deepest known folder holding it, and in full
 * when none does.
 */
namespace RibbonRoom.Tests.Platform;

/// <summary>Naming folders as the player knows them.</summary>
public sealed class KnownFoldersTests
{
    /// <summary>
    /// Pictures lies inside the home folder, so a path under it matches both entries and shows
    /// which label wins.
    /// </summary>
    private static readonly (string, string)[] Known = [("/home/mint/Pictures", "Pictures"), ("/home/mint", "~")];

    /// <summary>
    /// Only whole segments count: "PicturesOld" and "mintleaf" merely begin like known folders. A
    /// bare ".." steps up, so "Pictures/.." gives "~", while "..notes" and "..." are ordinary
    /// names.
    /// </summary>
    [Theory]
    [InlineData("/home/mint/Pictures/RibbonRoom/DCIM", "Pictures/RibbonRoom/DCIM")]
    [InlineData("/home/mint/Pictures/", "Pictures")]
    [InlineData("/home/mint/PicturesOld/DCIM", "~/PicturesOld/DCIM")]
    [InlineData("/home/mint/../mint/Photos", "~/Photos")]
    [InlineData("/home/mint/..notes", "~/..notes")]
    [InlineData("/home/mint/Pictures/...", "Pictures/...")]
    [InlineData("/home/mint/Pictures/..", "~")]
    [InlineData("/media/stick/DCIM", "/media/stick/DCIM")]
    [InlineData("/home/mintleaf/DCIM", "/home/mintleaf/DCIM")]
    public void A_folder_is_named_from_the_most_familiar_folder_that_holds_it(string folder, string shown) =>
        Assert.Equal(shown, KnownFolders.Shown(folder, Known));
}
