namespace RibbonRoom.Desktop;

/// <summary>The executable's entry: it plays the game, or says in one line why it cannot.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            if (CommandLine.Parse(arguments) is { } options)
                Launcher.Play(options);
            return 0;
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
        Console.Error.WriteLine($"{GlWindow.Title}: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }
}
