/*
 * Sets up an imitated machine of a given release, with chosen packages missing and chosen
 * behaviour of sudo, apt and fc-list, runs the package script on it, and compares exit code,
 * output and recorded calls. A machine keeps its state from run to run, so several tests run the
 * script again to see that it installs nothing twice or repeats its complaint. The expected texts
 * are put together from the constants below, which must match the script's wording and its order
 * of packages.
 */
namespace RibbonRoom.Desktop.Tests;

/// <summary>
/// What tools/need-packages asks of apt and sudo on each release, under the names that release gives the game's needs,
/// and what it says of what it could not install.
/// </summary>
public sealed class NeedPackagesTests
{
    /// <summary>
    /// Calls are compared as whole strings, so the order of these options counts as well.
    /// </summary>
    private const string Install = "apt-get install -y -qq --no-install-recommends";
    /// <summary>
    /// With -n sudo fails instead of asking for a password. The variable is set through env behind
    /// sudo, as sudo by default does not pass on the caller's environment. The command is appended
    /// directly, hence the space at the end.
    /// </summary>
    private const string AsRoot = "sudo -n env DEBIAN_FRONTEND=noninteractive ";
    private const string Installing = "Installing the packages that this machine lacks: ";
    private const string Fonts = "the system's fonts stand in for M PLUS 2";
    private const string Predates = "M PLUS 2, which this machine's fonts-mplus predates";
    /// <summary>
    /// Has no line break, so that it can be the whole message, the first line of a longer one, or a
    /// part to look for.
    /// </summary>
    private const string NoFont = $"Not installed: M PLUS 2 ({Fonts}).";
    private const string Asked = "[sudo] password for player:\n";
    private const string Refused = "player is not in the sudoers file.\n";
    private const string NoTouch = "Not installed: libxi6 (no touch screen). As root, run: apt-get install libxi6\n";
    /// <summary>
    /// Packages appear in the same order in the list of losses and in the advised command.
    /// </summary>
    private const string NoTouchOrMonitors =
        "Not installed: libxi6 (no touch screen); libxrandr2 (several monitors count as one). " +
        "As root, run: apt-get install libxi6 libxrandr2\n";

    /// <summary>
    /// The probe that tells whether sudo works without a password. It comes before anything else
    /// that is asked of sudo.
    /// </summary>
    private static readonly string[] Tries = ["sudo -n true"];
    /// <summary>
    /// At a terminal in the foreground, a failed probe is followed by a plain sudo that may ask for
    /// the password, before any real work is tried.
    /// </summary>
    private static readonly string[] Asks = [.. Tries, "sudo true"];

    /// <summary>
    /// Runs of ./play at a terminal, one after another, for a player whose sudo wants a password, each in the
    /// foreground or in the background, after the package it names was taken away: what sudo was asked, and what the
    /// terminal showed.
    /// </summary>
    public static TheoryData<PackageMachine.Sudo, (string Removed, bool Background, string[] Calls, string Shown)[]> Terminal =>
        new()
        {
            {
                PackageMachine.Sudo.Asks,
                [("libxi6", false, [.. Asks, .. AsPlayer("libxi6")], $"{Asked}{Installing}libxi6\n"), ("", false, [], "")]
            },
            {
                // In the background, sudo would stop the job as it asked; the player may start it again in the foreground.
                PackageMachine.Sudo.Asks,
                [
                    ("libxi6", true, Tries, NoTouch), ("", true, Tries, NoTouch),
                    ("", false, [.. Asks, .. AsPlayer("libxi6")], $"{Asked}{Installing}libxi6\n"),
                ]
            },
            {
                // Asked once, a player who may not use sudo is not asked again for the same packages, only for others.
                PackageMachine.Sudo.Refuses,
                [
                    ("libxi6", false, Asks, Asked + Refused + NoTouch), ("", false, Tries, NoTouch), ("", true, Tries, NoTouch),
                    ("libxrandr2", false, Asks, Asked + Refused + NoTouchOrMonitors), ("", false, Tries, NoTouchOrMonitors),
                ]
            },
        };

    /// <summary>
    /// The missing packages are given in any order, but the script installs in its own: "xvfb
    /// libxi6 xdotool" becomes "libxi6 xvfb xdotool", the game's needs before those from the
    /// arguments. An argument is a package and the command it brings, as in xvfb:Xvfb. With only
    /// xauth missing, "xvfb:xvfb-run xauth:xauth" installs xauth alone.
    /// </summary>
    [Theory]
    [InlineData("Debian 12", 0, "", "", "")]
    [InlineData("Debian 13", 0, "", "", "")]
    [InlineData("Ubuntu 22.04", 0, "", "", "")]
    [InlineData("Ubuntu 24.04", 1000, "", "xvfb:Xvfb xdotool:xdotool", "")]
    [InlineData("Debian 12", 0, "libxrandr2", "", "libxrandr2")]
    [InlineData("Debian 12", 0, "libasound2", "", "libasound2")]
    [InlineData("Debian 13", 0, "libasound2t64", "", "libasound2t64")]
    [InlineData("Ubuntu 22.04", 0, "fonts-mplus libasound2", "", "fonts-mplus libasound2")]
    [InlineData("Ubuntu 24.04", 0, "libpulse0 libasound2t64", "", "libasound2t64 libpulse0")]
    [InlineData("Debian 13", 0, "xvfb libxi6 xdotool", "xvfb:Xvfb xdotool:xdotool", "libxi6 xvfb xdotool")]
    [InlineData("Debian 12", 0, "xauth", "xvfb:xvfb-run xauth:xauth", "xauth")]
    [InlineData("Ubuntu 22.04", 1000, "libasound2", "", "libasound2")]
    [InlineData("Debian 13", 1000, "libasound2t64 libgl1-mesa-dri", "", "libgl1-mesa-dri libasound2t64")]
    public void It_installs_exactly_what_is_missing_and_then_asks_for_nothing(
        string release, int uid, string missing, string arguments, string installs)
    {
        using var machine = new PackageMachine(PackageMachine.Release.Named(release), Words(missing), uid);

        var (code, output, errors) = machine.Run(Words(arguments));

        Assert.Equal((0, ""), (code, errors));
        // With nothing missing there is not even an update or a probe of sudo, so starting the
        // game costs no call.
        if (installs == "")
        {
            Assert.Equal("", output);
            Assert.Empty(machine.Calls);
            return;
        }
        Assert.Equal($"{Installing}{installs}\n", output);
        string[] asked = ["apt-get update -qq", $"{Install} {installs}"];
        // Root calls apt-get directly. For a player each call is recorded twice, once by sudo and
        // once by the command that sudo then runs: installing libasound2 as user 1000 gives five
        // calls, which are the probe, two for the update and two for the install.
        Assert.Equal(
            uid == 0 ? asked : ["sudo -n true", .. asked.SelectMany(call => (string[])[AsRoot + call, call])], machine.Calls);

        // The first run has installed the packages on this machine, so the second must be silent
        // and leave the count of calls as it was.
        var calls = machine.Calls.Length;
        Assert.Equal((0, "", ""), machine.Run(Words(arguments)));
        Assert.Equal(calls, machine.Calls.Length);
    }

    [Theory]
    [MemberData(nameof(Terminal))]
    public void At_a_terminal_sudo_asks_only_in_the_foreground_and_once_for_the_same_packages(
        PackageMachine.Sudo sudo, (string Removed, bool Background, string[] Calls, string Shown)[] runs)
    {
        using var machine = new PackageMachine(PackageMachine.Release.After64BitTime, uid: 1000, sudo: sudo);

        // The runs share one machine, so what one run installs, leaves missing or remembers of a
        // refusal counts for the next.
        foreach (var (removed, background, calls, shown) in runs)
        {
            // An empty name takes nothing away, and the run starts from what is still missing.
            // Where sudo refuses, libxi6 stays missing, so taking away libxrandr2 leaves two
            // packages to complain of.
            if (removed != "")
                machine.Remove(removed);
            // The machine's record grows over all runs; the slice from this count on holds only
            // the calls of the present run.
            var before = machine.Calls.Length;

            // A terminal shows both streams as one text, so the password prompt, sudo's refusal
            // and the script's own line are compared in their order.
            Assert.Equal((0, shown), machine.RunAtTerminal(background));
            Assert.Equal(calls, machine.Calls[before..]);
        }
    }

    /// <summary>
    /// The game asks fontconfig for M PLUS 2 by its family: where fc-list can tell, the font meets its need, whatever
    /// brought it, and a fonts-mplus from before M PLUS 2 does not, nor can an install mend that.
    /// </summary>
    [Theory]
    [InlineData("Ubuntu 22.04", "", "", "", Predates)]
    [InlineData("Ubuntu 22.04", "libpulse0", "", "libpulse0", Predates)]
    [InlineData("Ubuntu 22.04", "fonts-mplus", "", "fonts-mplus", Predates)]
    [InlineData("Debian 12", "fonts-mplus", "", "fonts-mplus", "")]
    [InlineData("Debian 13", "fonts-mplus", "M PLUS 2", "", "")]
    [InlineData("Ubuntu 22.04", "", "MPLUS2", "", "")]
    public void Where_fc_list_can_tell_the_font_itself_meets_its_need(
        string release, string missing, string fonts, string installs, string lacks)
    {
        // Here fc-list is present and lists the given families. Debian 13 without fonts-mplus but
        // with "M PLUS 2" installs nothing, and the spelling "MPLUS2" counts as well.
        using var machine = new PackageMachine(
            PackageMachine.Release.Named(release), Words(missing), fontList: true, fonts: fonts == "" ? [] : [fonts]);

        var says = lacks == "" ? "" : $"Not installed: {lacks} ({Fonts}).\n";
        Assert.Equal((0, installs == "" ? "" : $"{Installing}{installs}\n", says), machine.Run());
        Assert.Equal(installs == "" ? [] : ["apt-get update -qq", $"{Install} {installs}"], machine.Calls);
        var calls = machine.Calls.Length;
        // The second run repeats the complaint about the font but makes no new call: an old
        // fonts-mplus is already installed by then, and installing it again would bring no M PLUS
        // 2.
        Assert.Equal((0, "", says), machine.Run());
        Assert.Equal(calls, machine.Calls.Length);
    }

    /// <summary>
    /// The lines have the form of the loader's cache listing. A copy counts if it is for x86-64,
    /// with or without a note on the system's ABI, wherever it lies. The i386 copy does not count,
    /// nor does libasound.so.20, which merely begins like the name sought. A library meets only its
    /// own need: libX11 leaves fonts-mplus to be installed, and libxdo does not replace the command
    /// xdotool.
    /// </summary>
    [Theory]
    [InlineData("libasound2t64", "libasound.so.2 (libc6,x86-64) => /usr/local/lib/libasound.so.2", "")]
    [InlineData("libasound2t64", "libasound.so.2 (libc6,x86-64, OS ABI: Linux 3.2.0) => /opt/alsa/libasound.so.2", "")]
    [InlineData("libasound2t64", "libasound.so.2 (libc6) => /lib/i386-linux-gnu/libasound.so.2", "libasound2t64")]
    [InlineData("libasound2t64", "libasound.so.20 (libc6,x86-64) => /usr/local/lib/libasound.so.20", "libasound2t64")]
    [InlineData("libx11-6 fonts-mplus", "libX11.so.6 (libc6,x86-64) => /usr/local/lib/libX11.so.6", "fonts-mplus")]
    [InlineData("xdotool", "libxdo.so.3 (libc6,x86-64) => /usr/local/lib/libxdo.so.3", "xdotool")]
    public void A_library_that_the_loader_finds_meets_its_need_whatever_put_it_there(
        string missing, string library, string installs)
    {
        using var machine = new PackageMachine(PackageMachine.Release.After64BitTime, Words(missing), libraries: [library]);

        // The argument matters to the row that lacks xdotool; in the others the command is there
        // and adds nothing.
        var (code, output, errors) = machine.Run("xdotool:xdotool");

        Assert.Equal((0, ""), (code, errors));
        Assert.Equal(installs == "" ? "" : $"{Installing}{installs}\n", output);
        Assert.Equal(installs == "" ? [] : ["apt-get update -qq", $"{Install} {installs}"], machine.Calls);
    }

    [Theory]
    [InlineData("Debian 12", "libasound2")]
    [InlineData("Debian 13", "libasound2t64")]
    public void Without_apt_lists_it_names_both_and_then_picks_the_one_that_apt_has(string release, string installs)
    {
        using var machine = new PackageMachine(
            PackageMachine.Release.Named(release), ["libasound2", "libasound2t64"], freshLists: false);

        var (code, output, errors) = machine.Run();

        Assert.Equal((0, ""), (code, errors));
        // Before the update the script cannot tell which of the two names this release uses, so
        // the line joins both with a slash. The install follows the update and names only one.
        Assert.Equal($"{Installing}libasound2/libasound2t64\n", output);
        Assert.Equal(["apt-get update -qq", $"{Install} {installs}"], machine.Calls);
    }

    /// <summary>
    /// Where nothing, or not all, can be installed (no sudo, sudo refused, apt-get failing, a name that apt has no version
    /// of), one line says what is missing and what the game does without it, and the script lets the game start; it says
    /// the same on the next run.
    /// </summary>
    [Theory]
    [InlineData(
        "Debian 12", 1000, PackageMachine.Sudo.Absent, "fonts-mplus libpulse0", false, "", "",
        $"fonts-mplus ({Fonts}); libpulse0 (no sound through PulseAudio). As root, run: apt-get install fonts-mplus libpulse0")]
    [InlineData(
        "Debian 13", 1000, PackageMachine.Sudo.Refuses, "libasound2t64 libpulse0", false, "", "sudo -n true",
        "libasound2t64, libpulse0 (no sound). As root, run: apt-get install libasound2t64 libpulse0")]
    [InlineData(
        "Debian 12", 1000, PackageMachine.Sudo.Refuses, "libasound2 libpulse0", false, "", "sudo -n true",
        "libasound2, libpulse0 (sound only through PipeWire). As root, run: apt-get install libasound2 libpulse0",
        "libpipewire-0.3.so.0 (libc6,x86-64) => /lib/x86_64-linux-gnu/libpipewire-0.3.so.0")]
    [InlineData(
        "Ubuntu 24.04", 0, PackageMachine.Sudo.Lets, "libgl1-mesa-dri libxi6", true, "libgl1-mesa-dri libxi6",
        $"apt-get update -qq|{Install} libgl1-mesa-dri libxi6",
        "libgl1-mesa-dri (the window may not open); libxi6 (no touch screen). " +
        "As root, run: apt-get install libgl1-mesa-dri libxi6")]
    [InlineData(
        "Ubuntu 24.04 main", 0, PackageMachine.Sudo.Lets, "fonts-mplus libxcursor1", false, "libxcursor1",
        $"apt-get update -qq|{Install} libxcursor1", $"fonts-mplus ({Fonts}).")]
    [InlineData(
        "Ubuntu 24.04 main", 1000, PackageMachine.Sudo.Absent, "libgl1 fonts-noto-color-emoji libglx-mesa0", false, "", "",
        $"fonts-mplus ({Fonts}); fonts-noto-color-emoji (emoji come from another font, perhaps not in colour); " +
        "libgl1, libglx-mesa0 (the window may not open). As root, run: apt-get install fonts-noto-color-emoji libgl1 " +
        "libglx-mesa0")]
    public void Where_it_cannot_install_it_says_in_one_line_what_is_missing_and_lets_the_game_start(
        string release, int uid, PackageMachine.Sudo sudo, string missing, bool installFails, string installs,
        string calls, string says, string library = "")
    {
        // Packages whose loss is the same share one bracket, as in "libasound2t64, libpulse0 (no
        // sound)". With PipeWire's library in the loader's list the same loss reads "sound only
        // through PipeWire". A package that apt has no version of is neither tried nor put into
        // the advised command, so with fonts-mplus alone left the line ends without advice.
        using var machine = new PackageMachine(
            PackageMachine.Release.Named(release), Words(missing), uid, library == "" ? [] : [library], installFails: installFails,
            sudo: sudo);

        var (code, output, errors) = machine.Run();

        var line = $"Not installed: {says}\n";
        Assert.Equal((0, installs == "" ? "" : $"{Installing}{installs}\n", line), (code, output, errors));
        // An attribute takes only constants, so the calls come as one string, parted by bars.
        // Dropping empty entries turns "" into no calls, where a plain split would give one empty
        // call.
        Assert.Equal(calls.Split('|', StringSplitOptions.RemoveEmptyEntries), machine.Calls);
        var again = machine.Run();
        // Only the exit code and the complaint are compared, which leaves open whether the script
        // tries a failed install again.
        Assert.Equal((0, line), (again.Code, again.Errors));
    }

    /// <summary>./check and tools/bench stop only for a command they need, and say which in one line.</summary>
    [Theory]
    [InlineData(
        "Ubuntu 24.04 main", true, 0, "xdotool", "",
        $"Not installed: fonts-mplus ({Fonts}).\nThe tests cannot go on without xdotool, which this machine lacks.")]
    [InlineData(
        "Debian 13", true, 0, "fonts-mplus xvfb", "fonts-mplus xvfb",
        $"Not installed: fonts-mplus ({Fonts}). As root, run: apt-get install fonts-mplus\n" +
        "The tests cannot go on without Xvfb, xvfb-run, which this machine lacks. As root, run: apt-get install xvfb")]
    [InlineData(
        "Debian 13", false, 0, "xvfb xdotool fonts-mplus", "",
        $"{NoFont}\nThe tests cannot go on without Xvfb, xvfb-run, xdotool, which this machine lacks.")]
    [InlineData(
        "Debian 13", false, 0, "xvfb xdotool", "",
        "The tests cannot go on without Xvfb, xvfb-run, xdotool, which this machine lacks.")]
    [InlineData("Debian 13", false, 1000, "fonts-mplus", "", NoFont)]
    [InlineData("Debian 13", false, 1000, "libxi6", "", "")]
    public void It_stops_only_where_a_command_that_the_tests_need_is_still_missing(
        string release, bool debian, int uid, string missing, string tries, string says)
    {
        // An install is made to fail exactly where the row expects a try. Without Debian's tools
        // nothing is tried or advised, and a missing library such as libxi6 goes unmentioned,
        // while the font is still noticed through fc-list.
        using var machine = new PackageMachine(
            PackageMachine.Release.Named(release), Words(missing), uid, installFails: tries != "", debian: debian,
            fontList: true);

        // One package can bring several commands: xvfb is named twice here, yet it is installed
        // once, and the complaint lists both Xvfb and xvfb-run.
        var (code, output, errors) = machine.Run("xvfb:Xvfb", "xvfb:xvfb-run", "xdotool:xdotool");

        Assert.Equal(tries == "" ? "" : $"{Installing}{tries}\n", output);
        // The expected code follows from the text: 1 where the tests cannot go on, and 0 where
        // only a font or library is missing.
        Assert.Equal((says.Contains("cannot go on") ? 1 : 0, says == "" ? "" : says + "\n"), (code, errors));
    }

    /// <summary>
    /// One SDK of version 10 or later is enough, whatever else is listed: "9.0.300 10.0.100" and a
    /// preview of 11 both pass. Otherwise the script stops with code 1 and names the versions it
    /// found, parted by commas.
    /// </summary>
    [Theory]
    [InlineData("", "no SDK")]
    [InlineData("8.0.404 9.0.101", "only 8.0.404, 9.0.101")]
    [InlineData("11.0.100-preview.1", "")]
    [InlineData("9.0.300 10.0.100", "")]
    public void Without_a_NET_10_SDK_it_says_in_one_line_what_dotnet_has(string sdks, string lists)
    {
        // Each version becomes a line as dotnet lists its SDKs, with the folder in brackets, which
        // the message must leave out.
        using var machine = new PackageMachine(
            PackageMachine.Release.After64BitTime, sdks: [.. Words(sdks).Select(sdk => $"{sdk} [/usr/lib/dotnet/sdk]")]);

        var run = machine.Run();

        var says = $"Ribbon Room needs the .NET 10 SDK, and dotnet lists {lists}.\n";
        Assert.Equal((lists == "" ? 0 : 1, "", lists == "" ? "" : says), run);
    }

    /// <summary>
    /// Without apt, only fc-list can tell of something missing, the font. Also shows that this machine's own dpkg and apt
    /// are out of the stubs' PATH.
    /// </summary>
    [Theory]
    [InlineData(true, "libasound2t64", 0, "")]
    [InlineData(true, "libasound2t64 fonts-mplus", 0, NoFont)]
    [InlineData(false, "libasound2t64 fonts-mplus", 1, "no dotnet on the PATH")]
    public void Without_dpkg_and_apt_it_makes_sure_only_of_dotnet_and_the_font(
        bool dotnet, string missing, int code, string says)
    {
        using var machine = new PackageMachine(
            PackageMachine.Release.After64BitTime, Words(missing), debian: false, dotnet: dotnet, fontList: true);

        var run = machine.Run();

        Assert.Equal((code, ""), (run.Code, run.Output));
        // Every text contains the empty string, so the check below proves nothing for a row that
        // expects silence. This one does.
        Assert.Equal(says == "", run.Errors == "");
        Assert.Contains(says, run.Errors);
    }

    /// <summary>The calls that an update and an install of the packages make through sudo, asked for a password.</summary>
    private static string[] AsPlayer(string packages) =>
        [.. ((string[])["apt-get update -qq", $"{Install} {packages}"])
            .SelectMany(call => (string[])[$"sudo env DEBIAN_FRONTEND=noninteractive {call}", call])];

    /// <summary>
    /// An empty text gives an empty array, not one empty word, so "" in a row means no packages or
    /// no arguments.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
