/*
 * Plays twice on an imitated machine with one file changed or removed in between, and checks
 * whether the second run announces a build.
 */
namespace RibbonRoom.Desktop.Tests;

/// <summary>./play says that it builds the game where the build has work to do, which may take a while, and only there.</summary>
public sealed class PlayTests
{
    private const string Building = "Building Ribbon Room, which takes a minute or so the first time.\n";
    private const string Starts = "The game starts\n";

    [Theory]
    [InlineData("", false, false)]
    [InlineData("src/RibbonRoom.Platform/Source/Platform.cs", false, true)]
    [InlineData("src/RibbonRoom.Desktop/Source/Desktop.cs", false, true)]
    [InlineData("Directory.Build.props", false, true)]
    [InlineData("src/RibbonRoom.Desktop/bin/Release/net10.0/RibbonRoom.Game.dll", true, true)]
    [InlineData("src/RibbonRoom.Game/bin/Release/net10.0/RibbonRoom.Game.deps.json", false, false)]
    [InlineData("src/RibbonRoom.Game/Source/notes.txt", false, false)]
    public void It_says_that_it_builds_the_game_only_where_the_build_has_work_to_do(string file, bool gone, bool builds)
    {
        using var machine = new PackageMachine(PackageMachine.Release.After64BitTime);
        // Nothing is built yet on a new machine, so the first run announces the build; after it,
        // only the edit can give the second run work.
        Assert.Equal((0, Building + Starts, ""), machine.Play());

        machine.Edit(file, gone);

        Assert.Equal((0, (builds ? Building : "") + Starts, ""), machine.Play());
        // The build command runs both times, even with nothing to do; only the announcement
        // depends on the files.
        Assert.Equal(["dotnet build", "dotnet build"], machine.Calls);
    }
}
