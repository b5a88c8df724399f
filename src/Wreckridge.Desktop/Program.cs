/*
 * Maps each outcome to an exit code: 0 for help, 2 for a CommandLineException, otherwise whatever
 * Launcher.Run returns.
 */
using Wreckridge.Desktop;
using static Wreckridge.Desktop.CommandLine;

try
{
    var options = Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Usage);
        return 0;
    }
    return Launcher.Run(options);
}
catch (CommandLineException error)
{
    Console.Error.WriteLine($"Wreckridge: {error.Message}");
    Console.Error.WriteLine("Try --help for the options.");
    return 2;
}
