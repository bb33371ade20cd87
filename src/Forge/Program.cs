/*
 * Defines the build, check and gallery commands and runs the one named in the arguments. Build and
 * check share the local Build function, while gallery draws straight from the sources. A
 * ContentException from any of them ends as one line on standard error and exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Cloudroad.Forge;
using Cloudroad.Forge.Check;
using Spectre.Console;

var only = new Option<string[]>("--only") { Description = "Work on these families only.", AllowMultipleArgumentsPerToken = true };
only.AcceptOnlyFromAmong([.. Families.All.Select(family => family.Name)]);
var match = new Option<string[]>("--match")
{
    Description = "Show only what has one of these texts in its name.",
    AllowMultipleArgumentsPerToken = true,
};
var folder = new Argument<string>("DIR") { Description = "Where the sheets go." };

var build = new Command("build", "Makes the game's files from content/.") { only };
build.SetAction(line => Build(line.GetValue(only) ?? []));

var everyFault = new Option<bool>("--all") { Description = "Print every fault, not only the first few of each rule." };
var check = new Command("check", "Builds the content if it is stale, then looks for faults in it.") { everyFault };
check.SetAction(line =>
{
    // The empty list is what build passes without --only, so the check is not narrowed to some
    // families.
    Build([]);
    using var built = new BuiltContent(Workspace.Find());
    return ContentChecker.Report(built.Content, Console.Out, line.GetValue(everyFault)) == 0 ? 0 : 1;
});

var gallery = new Command("gallery", "Writes labelled contact sheets of the pictures.") { folder, only, match };
gallery.SetAction(line =>
{
    var sources = new Sources(Workspace.Find().Content);
    var sheets = new Gallery(line.GetRequiredValue(folder), line.GetValue(match) ?? []);
    // Without --only the list is null or empty, the pattern fails and every family is drawn; names
    // is bound only when it holds at least one.
    foreach (var family in Families.All.Where(family => line.GetValue(only) is not [_, ..] names || names.Contains(family.Name)))
    {
        family.Gallery(sources, sheets);
    }
});

var root = new RootCommand("Builds and checks the content of Cloudroad.") { build, check, gallery };
try
{
    // The library's own handler is off so that exceptions reach the catch below, which also looks
    // inside an AggregateException; any other kind still escapes.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception error) when ((error is AggregateException all ? all.Flatten().InnerException : error) is ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static void Build(string[] only)
{
    var builder = new ContentBuilder(Workspace.Find(), Families.All);
    var watch = Stopwatch.StartNew();
    var built = AnsiConsole.Progress().AutoClear(true).Start(display =>
    {
        // The bar is added at the first progress report, so a build that reports none shows none.
        var bar = new Lazy<ProgressTask>(() => display.AddTask("Painting and composing"));
        // Multiplying by 100.0 first avoids whole-number division: 3 of 12 gives 25.
        return builder.Build(only, (done, all) => bar.Value.Value = 100.0 * done / all);
    });
    Console.WriteLine(built ? $"Built the content in {watch.Elapsed.TotalSeconds:0.0} s." : "The content is up to date.");
}
