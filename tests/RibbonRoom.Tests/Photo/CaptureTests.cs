/*
 * Checks what comes of pressing a photo button: the saved picture and its PNG format, the card and
 * share sheet that follow, failed writes, the storage permission, and the instant print. The tests
 * drive a simulated player through chains of taps and waits, then read the album folder, the
 * device's clipboard and scan list, and what is visible. Time comes from the player's own clock,
 * so a file name can be foretold from its ticks. The base class starts a player in the photo mode
 * for each test; two tests build a second one to choose the language or the account.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Tests.Photo;

/// <summary>Taking, saving and sharing photos.</summary>
public sealed class CaptureTests : PhotoModeTest
{
    /// <summary>
    /// Byte 25 of a PNG holds its colour type: 8 bytes of signature, 4 of chunk length, 4 of chunk
    /// name, 4 of width, 4 of height and 1 of bit depth come before it. The values 2 and 6 are
    /// defined by the PNG format.
    /// </summary>
    private const int PngColorType = 25, Rgb = 2, RgbAndAlpha = 6;

    private float Flash => Player.Find("Flash").Get<Renderer>().Alpha;

    [Fact]
    public void The_photo_is_the_picture_with_its_effects_and_without_the_interface_or_the_handles()
    {
        // Being on Android is what makes the scan list below worth checking.
        Player.Device.IsAndroid = true;
        Switch(EffectType.Sepia, EffectType.CherryBlossom).OpenView("EDITUp").Tap("ScreenshotButton");
        // The ticks are read after the tap but before the step, because the file is named after
        // this moment.
        var ticks = Player.Clock.GetLocalNow().Ticks;
        Player.Step();
        // This view leaves the interface out, so any button that got into the photo would add to
        // the difference. It is 360 by 640, and the comparison averages over patches, so the
        // photo's larger size does not matter.
        var seen = View(640);

        var file = Path.Combine(Album, $"RibbonRoom{ticks}.png");
        var photo = PhotoFiles.Load(Assert.Single(Photos))!;
        Assert.Equal([file], Photos);
        Assert.Equal((1152, 2048, Rgb), (photo.Width, photo.Height, (int)File.ReadAllBytes(file)[PngColorType]));
        Assert.InRange(Difference(photo, seen), 0, 0.01f);
        // Sepia turns colours warm, so red well above blue near the bottom middle shows that the
        // effect reached the file.
        Assert.True(photo.PixelAt(576, 1900) is var panel && panel.R > panel.B + 0.1f);

        Player.Wait(1.3f);
        var shown = Player.Find("SharePop/Photo");
        // Bounds do not include the object's scale, so the two are multiplied to get the height at
        // which the card shows the photo.
        Assert.Equal(1056, shown.Get<Renderer>().Bounds.Size.Y * shown.Scale.Y, 0.1f);
        Assert.Contains(Player.Texts, text => text.EndsWith("DCIM\n" + Path.GetFileName(file)));
        Assert.Equal([file], Player.Device.Scanned);
        Assert.Equal(1, Player.Audio.Count("SE/Shutter"));
    }

    /// <summary>
    /// Takes one photo with the wall switched off and one after OFF, then compares their formats.
    /// The names differ only in their ticks, so the sorted list has the transparent photo first.
    /// </summary>
    [Fact]
    public void A_photo_without_the_wall_has_true_alpha_until_OFF_brings_the_wall_back()
    {
        Switch(EffectType.Transparent);
        // The chequerboard stands in for the missing wall on the screen. It is seen again after
        // the photo, so the capture has to put it back if it hides it.
        Assert.True(Player.Sees("TransparentWall"));
        TakePhoto();
        Assert.True(Player.Sees("TransparentWall"));
        Switch(EffectType.OFF);
        TakePhoto();

        Assert.Equal([RgbAndAlpha, Rgb], Photos.Select(file => (int)File.ReadAllBytes(file)[PngColorType]));
        var photo = PhotoFiles.Load(Photos[0])!;
        // A row of pixels across the photo at the height of her head: column 0 is empty
        // background, and column 576, half of 1152, lies on her.
        var row = Enumerable.Range(0, photo.Width).Select(x => photo.PixelAt(x, 760)).ToList();
        Assert.Equal((0, 1), (row[0].A, row[576].A));

        // The edge of her hair has the colour of its outline: neither the chequerboard's white nor black has bled in.
        Assert.InRange(row.First(pixel => pixel.A > 0.1f).G, 0.4f, 0.6f);
    }

    /// <summary>
    /// Goes through four places, null being the room itself with no mode entered, and counts photos
    /// across them. The review belongs to the third photo and not to a mode, and the stored count
    /// still goes on to 4.
    /// </summary>
    [Fact]
    public void Every_mode_takes_photos_with_a_full_flash_and_only_the_third_asks_for_a_review()
    {
        List<bool> asked = [];
        foreach (var mode in new[] { "DressUp", null, "Stamp", "Photo" })
        {
            // The fixture starts in the photo mode, so the first round already has to go home
            // before it can enter another mode.
            if (Player.Sees("TitleButton"))
                Player.GoHome();
            if (mode is not null)
                Player.Enter(mode);
            Player.Tap("ScreenshotButton");
            // The flash is read straight after the tap, while it is still at full strength; after
            // the waits below it must have faded to 0.
            Assert.Equal(1, Flash);
            // Close is tapped twice with no wait between, so a second press on a card that is
            // already closing must do no harm.
            Player.Wait(1.3f).Tap("SharePop/Close").Tap("SharePop/Close").Wait(0.6f);
            Assert.Equal(0, Flash);

            asked.Add(Player.Sees("Review"));
            // An open review would be seen again in the fourth round, where the list expects
            // false.
            if (asked[^1])
                Player.Tap("Review/Later").Wait(0.5f);
        }

        Assert.Equal([false, false, true, false], asked);
        Assert.Equal((4, 4), (Photos.Length, Player.Preferences.GetInt("Count")));
    }

    /// <summary>
    /// The interface is hidden first, so that the end of a capture cannot simply show all controls
    /// again: the photo button comes back, but the instant one stays hidden.
    /// </summary>
    [Fact]
    public void A_second_press_during_a_capture_is_ignored_and_hidden_controls_stay_hidden()
    {
        Player.Tap("UIHIDEButtom").Wait(0.4f).Tap("ScreenshotButton").Step(2);
        // The message goes straight to the camera and so gets past anything that blocks the
        // button. The capture itself has to refuse it, which leaves one photo.
        Player.Find("PhotoCamera").Send(nameof(SaveRenderTextureToPng.Screenshot));
        Player.Wait(1.3f).Tap("SharePop/Close").Wait(0.6f);

        Assert.Single(Photos);
        Assert.Equal((true, false), (Player.Sees("ScreenshotButton"), Player.Sees("InstantPhotoButton")));
    }

    /// <summary>
    /// Works through the share sheet's buttons on one photo. The clipboard holds either a string or
    /// the bytes of the file, so one property serves for the three comparisons.
    /// </summary>
    [Fact]
    public void The_share_sheet_copies_the_picture_the_text_or_the_path_and_admits_a_failure()
    {
        Player.Tap("ScreenshotButton").Wait(1.3f).Tap("SharePop/Share").Wait(0.3f);
        var file = Photos[0];

        Assert.Equal("\r\n#リボンルーム #ribbonroom\t @mint", Player.Tap("CopyText").Device.Clipboard);
        Assert.Equal(file, Player.Tap("CopyPath").Device.Clipboard);
        Assert.Equal(File.ReadAllBytes(file), Player.Tap("CopyPicture").Device.Clipboard);
        Assert.Contains("Photo copied!", Player.Texts);
        Assert.Equal([Album], Player.Tap("OpenFolder").Device.Opened);

        // With the file gone, copying the picture has nothing to read, and the player must get a
        // message instead of an exception.
        File.Delete(file);
        Assert.Contains("Sorry, that did not work.", Player.Tap("CopyPicture").Texts);
        Player.Tap("ShareSheet/Close").Wait(0.3f).Tap("SharePop/Close");
    }

    /// <summary>Each language, with an account, without one, and with one that is only blank.</summary>
    public static TheoryData<string, string, string, string> Accounts { get; } = new()
    {
        { Languages.Japanese, "@mint", "\r\n#リボンルーム #ribbonroom\t @mint", "#リボンルーム #ribbonroom @mint" },
        { Languages.English, "@mint", "\r\n#リボンルーム #ribbonroom\t @mint", "#リボンルーム #ribbonroom @mint" },
        { Languages.Japanese, "", "\r\n#リボンルーム #ribbonroom", "#リボンルーム #ribbonroom" },
        { Languages.English, "", "\r\n#リボンルーム #ribbonroom", "#リボンルーム #ribbonroom" },
        { Languages.English, " ", "\r\n#リボンルーム #ribbonroom", "#リボンルーム #ribbonroom" },
    };

    [Theory]
    [MemberData(nameof(Accounts))]
    public void The_copied_text_carries_a_mention_only_with_an_account_and_nothing_after_it(
        string language, string account, string copied, string shown)
    {
        // The account and the language are fixed while a player is being set up, so each case
        // needs its own instead of the fixture's.
        using var player = new Player(settings: new() { Account = account })
            .KnowingTheGame(language).StartInRoom().Enter("Photo").Wait(0.3f);
        player.Tap("ScreenshotButton").Wait(1.3f).Tap("SharePop/Share").Wait(0.3f);

        Assert.Equal(copied, player.Tap("CopyText").Device.Clipboard);
        Assert.Equal(shown, player.Find("ShareSheet").Get<ShareSheet>().TextLabel.Text);
    }

    /// <summary>
    /// The same path is shown in two places, first on the card and then on the sheet that opens
    /// from it, and both must pass the same check.
    /// </summary>
    [Fact]
    public void The_card_and_the_share_sheet_show_the_pictures_folder_and_under_it_the_whole_file_name()
    {
        Player.Tap("ScreenshotButton").Wait(1.3f);
        AssertShowsWhereThePhotoWent("SharePop/SavedPath");
        Player.Tap("SharePop/Share").Wait(0.3f);
        AssertShowsWhereThePhotoWent("ShareSheet/File");
    }

    /// <summary>
    /// Blocks the save in two ways. Either a plain file stands where the album folder should be, so
    /// the folder cannot be made, or a folder that is not empty already has the photo's name, so
    /// the file cannot take it.
    /// </summary>
    [Theory]
    [InlineData("ScreenshotButton", "RibbonRoom", false)]
    [InlineData("ScreenshotButton", "RibbonRoom", true)]
    [InlineData("InstantPhotoButton", "screenshot", false)]
    public void A_failed_write_leaves_no_file_and_the_player_is_told(string button, string prefix, bool failsAtTheEnd)
    {
        // The button is pressed but not yet released, which leaves time to put the obstacle in
        // place before the capture starts.
        Switch(EffectType.Transparent).Press(Player.Find(button));
        // The release takes effect one step later, so the photo will carry the ticks of that step
        // and not those of now.
        var nextStep = Player.Clock.GetLocalNow() + TimeSpan.FromSeconds(1.0 / World.StepsPerSecond);
        var obstacle = failsAtTheEnd ? Path.Combine(Album, $"{prefix}{nextStep.Ticks}.png", "obstacle") : Album;
        Directory.CreateDirectory(Path.GetDirectoryName(obstacle)!);
        File.WriteAllText(obstacle, "");

        Player.Release().Wait(2);
        Assert.Contains(Player.Texts, text => text.StartsWith("The photo could not be saved."));
        // Neither the card nor the instant print may appear, since both would show a photo that
        // does not exist.
        Assert.False(Player.Sees("SharePop") || Player.Sees("Developfream2048"));
        Assert.True(Player.Sees("TransparentWall"));
        // Only files are listed, so the blocking folder does not count, but a half-written file
        // left in the album would.
        Assert.Empty(Photos);

        // Clearing the way and trying again shows that the failure left the capture ready for use.
        // In the late case the blocking folder stays, but the next photo has later ticks and so
        // another name.
        File.Delete(obstacle);
        Player.Tap("FolderUnusableNotice/OK").Wait(0.3f).Tap(button).Wait(1);
        Assert.Single(Photos);
    }

    /// <summary>
    /// The request waits in a queue until the test answers it. Allowed must lead to the photo
    /// without another tap, Refused brings the notice back, and RefusedForGood does neither.
    /// </summary>
    [Theory]
    [InlineData(PermissionAnswer.Allowed, false, 1)]
    [InlineData(PermissionAnswer.Refused, true, 0)]
    [InlineData(PermissionAnswer.RefusedForGood, false, 0)]
    public void An_older_phone_asks_for_the_storage_first(PermissionAnswer answer, bool remindsAgain, int photos)
    {
        Player.Device.SdkLevel = 32;
        Switch(EffectType.Transparent).Tap("ScreenshotButton").Wait(0.5f);
        Assert.True(Player.Sees("AuthorizationCheck"));
        Assert.Empty(Photos);
        // When the answer is Allowed the notice is still open, so the permission itself has to
        // make it go away.
        if (answer != PermissionAnswer.Allowed)
            Player.Tap("AuthorizationCheck/OK").Wait(0.3f);

        Player.Device.PermissionRequests.Dequeue()(answer);
        Player.Wait(0.5f);

        Assert.Equal((remindsAgain, photos), (Player.Sees("AuthorizationCheck"), Photos.Length));
        // The corner is clear, so the photo that had to wait for the answer still has no wall.
        // After a refusal the list is empty and this checks nothing.
        Assert.All(Photos, file => Assert.Equal(0, PhotoFiles.Load(file)!.PixelAt(0, 0).A));
    }

    [Fact]
    public void An_older_phone_that_has_the_permission_asks_nothing()
    {
        (Player.Device.SdkLevel, Player.Device.HasStoragePermission) = (29, true);
        TakePhoto();

        Assert.Single(Photos);
        Assert.Empty(Player.Device.PermissionRequests);
    }

    /// <summary>
    /// Follows an instant photo from the tap until the print is gone, about 5.6 s later: no print
    /// at 1.4 s, a dark veil at 2.4 s, a clear picture at 4.4 s.
    /// </summary>
    [Fact]
    public void An_instant_photo_shows_the_bare_screen_develops_in_a_frame_that_says_where_it_went_and_gives_the_controls_back()
    {
        var (preview, veil) = (Player.Find("Developfream2048"), Player.Find("Developfream2048/Veil").Get<Renderer>());
        Switch(EffectType.Bloom).Tap("InstantPhotoButton");

        var photo = PhotoFiles.Load(Assert.Single(Photos))!;
        Assert.Equal((1080, 1920), (photo.Width, photo.Height));
        // No step passes between the tap's return and this view, so the two pictures can be
        // compared for an exact match.
        Assert.Equal(0, Difference(photo, View(1920)));

        // The second tap comes while the first photo is still being dealt with. The single file at
        // the end shows that it was ignored.
        Player.Wait(0.6f).Tap("InstantPhotoButton").Wait(0.8f);
        Assert.False(preview.Active);
        Player.Wait(1);
        Assert.True(Player.Sees(preview) && veil.Alpha > 0.8f);
        AssertShowsWhereThePhotoWent("Developfream2048/SavedPath");
        Player.Wait(2);
        Assert.Equal((0, 0), (veil.Alpha, Difference(photo, (Sprite)Player.Find("Picture2048").Get<GraphicRenderer>().Graphic!)));
        Assert.NotNull(Player.Find("Print/Frame").Get<GraphicRenderer>().Graphic);

        Assert.False(Player.Wait(1.2f).Sees(preview));
        Assert.Single(Photos);
        Assert.All(["DescriptionButton", "UIHIDEButtom", "TitleButton"], control => Assert.True(Player.Sees(control), control));
        // An ordinary photo afterwards shows that the instant one has let go of the capture and
        // its button.
        TakePhoto();
    }

    /// <summary>Each language, with the player staying in the effects view or going to the poses while the print shows.</summary>
    public static TheoryData<string, bool> LanguagesAndViews { get; } = new()
    {
        { Languages.Japanese, false }, { Languages.English, false }, { Languages.Japanese, true }, { Languages.English, true },
    };

    [Theory]
    [MemberData(nameof(LanguagesAndViews))]
    public void An_instant_print_and_its_tag_rest_clear_of_every_button_until_they_fly_off(string language, bool opensPoses)
    {
        using var player = new Player().KnowingTheGame(language).StartInRoom().Enter("Photo").Wait(0.3f);
        // The print gets one of three frames, so the check uses a box around all three; the result
        // then does not hang on which one came up.
        var anyFrame = Enumerable.Range(1, 3)
            .Select(number => Player.Resources.Require<Graphic>(Autolodeframe.PathOf(number, Screen.Width, Screen.Height)).Bounds)
            .Aggregate((all, each) => all.Union(each));
        // The time is taken before the tap, so the 5 s below count from the press.
        var (frame, tag, tapped) = (player.Find("Print/Frame"), player.Find("Developfream2048/Tag"), player.Clock.GetUtcNow());

        // It has come to rest 0.9 s after it begins to come out, and flies off 0.45 s before it is put away.
        player.Tap("InstantPhotoButton").Wait(2.4f);
        if (opensPoses)
            player.OpenView("POSEUp");
        // Opening the poses takes time of its own, so the loop goes by the clock and not by a
        // number of steps.
        while (player.Clock.GetUtcNow() - tapped < TimeSpan.FromSeconds(5))
        {
            // A hidden tag would cover nothing and pass the check below without proving anything.
            Assert.True(player.Sees(tag));
            (string Name, Box Box)[] print = [("tag", Player.Drawn(tag)), ("frame", anyFrame.Transform(frame.WorldMatrix))];
            // The boxes are worked out afresh at each step, because buttons may still be sliding
            // into place.
            foreach (var (button, drawn) in player.Buttons)
                Assert.All(print, part => Assert.True(part.Box.Intersect(drawn).IsEmpty, $"The {part.Name} covers {button.Name}"));
            player.Step();
        }
    }

    /// <summary>Checks that a label shows the pictures folder, and under it the whole name of the only photo.</summary>
    private void AssertShowsWhereThePhotoWent(string label)
    {
        // The label must have exactly two lines, so a file name broken in the middle fails, and so
        // does a folder shown with its full path.
        var text = Player.Find(label).Get<TextRenderer>();
        Assert.True(Player.Sees(label));
        Assert.Equal([Path.Combine("Pictures", "RibbonRoom", "DCIM"), Path.GetFileName(Assert.Single(Photos))], text.Lines);
        Assert.True(text.Fits);
    }

    /// <summary>
    /// The waits let the card come up before it is closed and go away before the next tap, so calls
    /// can follow one another.
    /// </summary>
    private void TakePhoto() => Player.Tap("ScreenshotButton").Wait(1.3f).Tap("SharePop/Close").Wait(0.6f);
}
