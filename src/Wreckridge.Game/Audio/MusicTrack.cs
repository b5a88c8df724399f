using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>A music loop of the library: its name, the song, whether it belongs to the menu playlist, and its peak in dBFS.</summary>
public sealed record MusicTrack(string Name, Song Music, bool ForMenu, float PeakDb = SoundLibrary.MusicPeakDb);
