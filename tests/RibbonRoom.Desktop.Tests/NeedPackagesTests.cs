namespace RibbonRoom.Desktop.Tests;

/// <summary>What tools/need-packages asks of apt on each release, under the names that release gives the game's needs.</summary>
public sealed class NeedPackagesTests
{
    private const string Install = "apt-get install -y -qq --no-install-recommends";
    private const string AsRoot = "sudo env DEBIAN_FRONTEND=noninteractive ";

    [Theory]
    [InlineData("Debian 12", 0, "", "", "")]
    [InlineData("Debian 13", 0, "", "", "")]
    [InlineData("Ubuntu 22.04", 0, "", "", "")]
    [InlineData("Ubuntu 24.04", 1000, "", "xvfb xdotool", "")]
    [InlineData("Debian 12", 0, "libxss1", "", "libxss1")]
    [InlineData("Debian 12", 0, "libasound2", "", "libasound2")]
    [InlineData("Debian 13", 0, "libasound2t64", "", "libasound2t64")]
    [InlineData("Ubuntu 22.04", 0, "fonts-mplus libasound2", "", "fonts-mplus libasound2")]
    [InlineData("Ubuntu 24.04", 0, "libpulse0 libasound2t64", "", "libasound2t64 libpulse0")]
    [InlineData("Debian 13", 0, "xvfb libxi6 xdotool", "xvfb xdotool", "libxi6 xvfb xdotool")]
    [InlineData("Debian 12", 0, "xauth", "xvfb xauth", "xauth")]
    [InlineData("Ubuntu 22.04", 1000, "libasound2", "", "libasound2")]
    [InlineData("Debian 13", 1000, "libasound2t64 libgl1-mesa-dri", "", "libgl1-mesa-dri libasound2t64")]
    public void It_installs_exactly_what_is_missing_and_then_asks_for_nothing(
        string release, int uid, string missing, string arguments, string installs)
    {
        using var machine = new PackageMachine(PackageMachine.Release.Named(release), Words(missing), uid);

        var (code, output, errors) = machine.Run(Words(arguments));

        Assert.Equal((0, ""), (code, errors));
        if (installs == "")
        {
            Assert.Equal("", output);
            Assert.Empty(machine.Calls);
            return;
        }
        Assert.Equal($"Installing the packages that this machine lacks: {installs}\n", output);
        string[] asked = ["apt-get update -qq", $"{Install} {installs}"];
        Assert.Equal(uid == 0 ? asked : asked.SelectMany(call => (string[])[AsRoot + call, call]), machine.Calls);

        var calls = machine.Calls.Length;
        Assert.Equal((0, "", ""), machine.Run(Words(arguments)));
        Assert.Equal(calls, machine.Calls.Length);
    }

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

        var (code, output, errors) = machine.Run("xdotool");

        Assert.Equal((0, ""), (code, errors));
        Assert.Equal(installs == "" ? "" : $"Installing the packages that this machine lacks: {installs}\n", output);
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
        Assert.Equal("Installing the packages that this machine lacks: libasound2/libasound2t64\n", output);
        Assert.Equal(["apt-get update -qq", $"{Install} {installs}"], machine.Calls);
    }

    [Fact]
    public void A_failed_install_fails_and_says_what_to_run()
    {
        using var machine = new PackageMachine(
            PackageMachine.Release.After64BitTime, ["libasound2t64", "xvfb"], uid: 1000, installFails: true);

        var (code, _, errors) = machine.Run("xvfb");

        Assert.Equal(1, code);
        Assert.Contains("As root, run: apt-get install libasound2t64 xvfb\n", errors);
    }

    /// <summary>Also shows that this machine's own dpkg and apt are out of the stubs' PATH.</summary>
    [Theory]
    [InlineData(true, 0, "")]
    [InlineData(false, 1, "no dotnet on the PATH")]
    public void Without_dpkg_and_apt_it_only_makes_sure_of_dotnet(bool dotnet, int code, string says)
    {
        using var machine = new PackageMachine(
            PackageMachine.Release.After64BitTime, ["libasound2t64"], debian: false, dotnet: dotnet);

        var run = machine.Run("xvfb");

        Assert.Equal((code, ""), (run.Code, run.Output));
        Assert.Equal(says == "", run.Errors == "");
        Assert.Contains(says, run.Errors);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
