using Wreckridge.Game.Audio;

namespace Wreckridge.Tests;

/// <summary>
/// The audio statics back at their start values. Tests share one process, so a fixture
/// that builds a match calls this first and never inherits another test's sounds.
/// </summary>
static class EstadoDaPartida
{
    public static void Zerar()
    {
        MuteSwitch.isMuted = false;
        MuteSwitch.isMusicMute = false;
        SoundManager.listaSons = [];
        SoundManager.storedNormalEmissor = null;
        SoundManager.storedPitchedEmissor = null;
    }
}
