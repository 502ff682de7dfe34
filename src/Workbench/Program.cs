/*
 * Gathers the workbench tools under one root command and runs the one named in the arguments.
 */
using System.CommandLine;
using Morvane.Desktop;
using Morvane.Workbench;

var workbench = new RootCommand("The tools with which Morvane is looked at, played and measured.")
{
    new SheetCommand(),
    new ViewCommand(),
    new StoryCommand(),
    new ShopCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new ToolCommand(),
};

Log.Written += (level, message) =>
{
    if (level != LogLevel.Info)
        Console.Error.WriteLine($"{level}: {message}");
};
// The library's own exception handler is off, so failures reach Guard.
return Failures.Guard(() => workbench.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }));
