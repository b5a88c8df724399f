namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// One note of a pattern: the step it starts on, how many steps it is held, its frequency in Hz
/// (0 strikes the instrument at its own pitch and lets it ring its own length) and its velocity 0..1.
/// </summary>
public readonly record struct PatternNote(int Step, int Length, float Frequency, float Velocity);
