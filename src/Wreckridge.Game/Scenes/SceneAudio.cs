using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>What every scene with sound has: the sound players and the soundtrack.</summary>
public static class SonsDaCena
{
    public static void Construir()
    {
        Sons();
        Trilha();
    }

    static void Sons()
    {
        var som = new GameObject("SoundManager", active: false);
        var sons = som.AddComponent<SoundManager>();
        sons.normalEmissor = som.AddComponent<AudioSource>();
        sons.pitchedEmissor = som.AddComponent<AudioSource>();
        sons.sonsUI = BibliotecaDeSons.Padrao.SonsDaInterface();
        som.SetActive(true);
    }

    /// <summary>The soundtrack player; a second one made by a later scene removes itself in favour of the first.</summary>
    static void Trilha()
    {
        var trilha = new GameObject("Soundtrack", active: false) { Tag = "music" };
        trilha.AddComponent(new AudioSource { Loop = false, Channel = AudioChannel.Music });
        trilha.AddComponent<SoundtrackManager>();
        trilha.AddComponent<EntregaDeMusicas>();
        trilha.SetActive(true);
    }
}
