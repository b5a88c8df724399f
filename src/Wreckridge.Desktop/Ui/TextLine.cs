namespace Wreckridge.Desktop.Ui;

/// <summary>One laid-out line: the characters it takes from the text and its width without trailing spaces.</summary>
readonly record struct TextLine(int Start, int Length, float Width);
