namespace Wreckridge.Desktop;

/// <summary>An argument the program does not understand; the message is shown as it is.</summary>
public sealed class CommandLineException(string message) : Exception(message);
