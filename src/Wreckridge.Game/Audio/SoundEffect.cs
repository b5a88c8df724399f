using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>A sound effect of the library: the name the game asks for, its recipe, and the peak it is levelled to, in dBFS.</summary>
public sealed record SoundEffect(string Name, SoundRecipe Recipe, float PeakDb = SoundLibrary.EffectsPeakDb);
