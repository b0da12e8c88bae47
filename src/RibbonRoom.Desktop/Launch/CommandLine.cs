/*
 * Declares the options, parses the arguments against them and returns the values as LaunchOptions.
 * The result is built inside the command's action, which runs only when the game is to be played,
 * so help and version leave it null. Custom parsing and validators add their complaints to the
 * parse result, and Parse turns the first of them into a LaunchException before anything is
 * invoked.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using RibbonRoom.Game;
using static System.Environment;

namespace RibbonRoom.Desktop.Launch;

/// <summary>Reads the executable's options.</summary>
public static class CommandLine
{
    /// <summary>
    /// The upper bound for either side of --size, inclusive; the lower one belongs to GlWindow.
    /// </summary>
    private const int LargestSide = 8192;

    /// <summary>The options to play with, or nothing if the help or the version was asked for and has been printed.</summary>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var defaults = new GameSettings();
        var data = Folder("--data-dir", "Where the saved game is kept", SpecialFolder.LocalApplicationData);
        var storage = Folder("--storage-root", "The folder in whose DCIM the photos go", SpecialFolder.MyPictures);
        var size = new Option<Vector2?>("--size")
        {
            Description =
                "The window's size in points, shrunk to fit the display [default: the tallest 9:16 that fits, up to 540x960]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var adsId = Text("--ads-id", "id", "The game's id at the video service", defaults.AdsId);
        var storeId = Text("--store-id", "id", "The game's id in the store", defaults.StoreId);
        var account = Text("--account", "name", "The account that a shared photo mentions", defaults.Account);
        var webUrl = Text("--web-url", "url", "The https address behind the web link", defaults.WebUrl);
        webUrl.Validators.Add(RequireHttps);
        var verbose = new Option<bool>("--verbose") { Description = "Logs also the lines that trace the game for its developers" };
        var command = new RootCommand($"{GlWindow.Title}, a dress-up game.")
        { data, storage, size, adsId, storeId, account, webUrl, verbose };

        // By default the version refuses to stand beside other options, as the help may.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();

        LaunchOptions? options = null;
        // Relative folders are resolved here against the current directory, so later code gets
        // full paths. A size that was not given stays null.
        command.SetAction(given => options = new(
            Path.GetFullPath(given.GetRequiredValue(data)),
            Path.GetFullPath(given.GetRequiredValue(storage)),
            given.GetValue(size),
            new GameSettings
            {
                AdsId = given.GetRequiredValue(adsId),
                StoreId = given.GetRequiredValue(storeId),
                Account = given.GetRequiredValue(account),
                WebUrl = given.GetRequiredValue(webUrl),
            },
            given.GetValue(verbose)));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        // With the default handler off, an exception from the action, such as one for a malformed
        // path, reaches the caller instead of being printed and turned into an exit code.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// The fallback comes from a factory, so it applies only if the option is left out, and
    /// GetRequiredValue then finds it.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description, string fallback) =>
        new(name) { Description = description, HelpName = valueName, DefaultValueFactory = _ => fallback };

    private static Option<string> Folder(string name, string description, SpecialFolder parent)
    {
        // DoNotVerify yields the parent's path even if that folder does not exist yet. The default
        // check would return an empty string, and the result would be a folder relative to the
        // current directory.
        var option = Text(
            name, "folder", description, Path.Combine(GetFolderPath(parent, SpecialFolderOption.DoNotVerify), "RibbonRoom"));
        // A blank value is refused here because Path.GetFullPath would throw on an empty one. An
        // option left out has no tokens and passes.
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                result.AddError($"{name} needs a folder.");
        });
        return option;
    }

    // The link is handed to the system only if it is https, so any other address would leave a button that never works.
    private static void RequireHttps(OptionResult result)
    {
        // An empty address is accepted without further checks.
        if (result.Tokens is not [.., var token] || token.Value == "")
            return;
        var isHttps = Uri.TryCreate(token.Value, UriKind.Absolute, out var address)
            && address.Scheme == Uri.UriSchemeHttps && address.Host != "";
        if (!isHttps)
            result.AddError($"--web-url takes an https address, such as https://example.org, not '{token.Value}'.");
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // The split must give exactly two parts, each a valid side: "540x960" passes, while "540"
        // and "540x960x2" do not.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);
        // The error is what marks the failure, since null by itself also means that no size was
        // given.
        result.AddError(
            $"--size takes a width and a height from {GlWindow.SmallestSide} to {LargestSide}, such as 540x960, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Null covers both text that is no whole number, such as "540.5", and a number out of range,
    /// such as 8193.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= GlWindow.SmallestSide and <= LargestSide ? side : null;
}
