using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>
/// A sound effect of the library: the name the game asks for, its recipe, the peak it is levelled to, in dBFS,
/// and whether it is a loop (played round and round: its recipe plays two rounds and the second is kept, unfaded).
/// </summary>
public sealed record SoundEffect(string Name, SoundRecipe Recipe, float PeakDb = SoundLibrary.EffectsPeakDb, bool Loops = false);
