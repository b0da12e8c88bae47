namespace RibbonRoom.Desktop;

/// <summary>The executable's entry: it plays the game, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            // The last changes that could not be saved are a failure, though the game played: the code says so to a caller
            // that can do nothing with the line, and 1 is what a caller of the game already takes for one.
            return CommandLine.Parse(arguments) is not { } options || Launcher.Play(options) ? 0 : 1;
        }
        catch (LaunchException exception)
        {
            return Refuse(exception.Message);
        }
        catch (Exception exception) when (MissingLibrary.Explain(exception) is { } reason)
        {
            return Refuse(reason);
        }
    }

    private static int Refuse(string reason)
    {
        var line = PlayerLine.Of(reason);
        Console.Error.WriteLine(line);
        MessageBox.Show(line);
        return 1;
    }
}
