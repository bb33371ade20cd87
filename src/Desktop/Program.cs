/*
 * Turns the command line into a LaunchOptions and runs the game with it. Each option checks its
 * own text and records a refusal as a parse error. Errors end the program before the command is
 * invoked, so the action of play reads only values that passed. A LaunchException thrown during
 * the run is written to the terminal and, where a display is named, also shown in a message box.
 * Both kinds of failure return 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Cloudroad.Desktop;
using Cloudroad.Game;

// The window sizes that --size takes.
const int MinWidth = 160, MinHeight = 90, MaxSide = 16384;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save and the installed bundles are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
// An option left out has no tokens and passes on to its default; only an explicit empty argument
// matches here.
dataFolder.Validators.Add(result =>
{
    if (result.Tokens is [{ Value.Length: 0 }])
    {
        result.AddError("--data-dir takes a folder, such as ~/Cloudroad, not an empty name.");
    }
});
// The split must give exactly two parts: 1280x720 becomes (1280, 720), while 1280 and 1280x720x2
// are refused, as is 100x90 for its width. Left out, the value is null rather than a size.
var size = new Option<(int, int)?>("--size")
{
    Description = "The window's size. Default: the largest 16:9 that fits, at most 1920x1080.",
    HelpName = "WxH",
    CustomParser = result =>
        result.Tokens[0].Value.Split('x') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out var width) && width is >= MinWidth and <= MaxSide
        && int.TryParse(down, CultureInfo.InvariantCulture, out var height) && height is >= MinHeight and <= MaxSide
            ? (width, height)
            : Refuse<(int, int)?>(result,
                $"--size takes a width of {MinWidth} to {MaxSide} and a height of {MinHeight} to {MaxSide} pixels, such as 1280x720."),
};
// The scheme is checked as well, since localhost:8080 also parses as an absolute address, with
// localhost as its scheme.
var timeUrl = new Option<Uri?>("--time-url")
{
    Description = "The host of a time service. Default: none, the local clock answers.",
    HelpName = "URL",
    CustomParser = result => Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
        ? url
        : Refuse<Uri>(result, "--time-url takes an address such as http://localhost:8080."),
};
// Only a leading sign is allowed beside the digits, so -7 passes but 1,000 does not.
var seed = new Option<int?>("--seed")
{
    Description = "Seeds the random numbers, to replay a fault. Default: random.",
    HelpName = "N",
    CustomParser = result => int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        ? number
        : Refuse<int?>(result, $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, such as 42."),
};

var play = new Command("play", """
    Cloudroad (云路), a turn-based Chinese fantasy role-playing game.

    Environment variables:
      CLOUDROAD_DEVICE_ID   the device identifier (default: made once, kept beside the save)
      CLOUDROAD_DATA_KEY    the data file's key, 16 ASCII characters
      CLOUDROAD_FILE_IV     the IV of both file ciphers, 32 hexadecimal digits
      CLOUDROAD_SAVE_SEED   the seed of the save's key
    A save opens only with the identifier, IV and seed that it was written with.
    """)
{
    dataFolder, size, timeUrl, seed, new System.CommandLine.Help.HelpOption(),
};
play.SetAction(line =>
{
    var options = new LaunchOptions(line.GetRequiredValue(dataFolder), line.GetValue(size), line.GetValue(timeUrl), line.GetValue(seed));
    DesktopHost.Run(options, GameScene.Create);
});

var line = play.Parse(args);
if (line.Errors is [var first, ..])
{
    // Whoever wrote a command line reads the terminal that it was written in.
    Console.Error.WriteLine($"cloudroad: {first.Message} See ./play --help.");
    return 1;
}

try
{
    // With the library's own handler on, a LaunchException would not reach the catch below. A null
    // timeout keeps the library from handling Ctrl+C and termination itself.
    return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (LaunchException fault)
{
    Console.Error.WriteLine($"cloudroad: {fault.Message}");

    // Started from a desktop, the game has no terminal to say it in.
    if (Sdl.DisplayNamed && Sdl.ShowError("云路 Cloudroad", fault.Message) is { } unshown)
    {
        Console.Error.WriteLine($"cloudroad: Nor could this be shown in a window: {unshown}");
    }

    return 1;
}

// Returns a value only so that it can stand as a branch of the parsers' conditionals; the recorded
// error stops the program before that value is read.
static T? Refuse<T>(ArgumentResult result, string message)
{
    result.AddError(message);
    return default;
}
