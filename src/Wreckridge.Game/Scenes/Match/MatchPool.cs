using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>The match's pool: every combat template, the pickups and boss missiles, and the vehicle's own death blast.</summary>
public static class PoolDaPartida
{
    public static ObjectPooler Construir(MatchState match)
    {
        var pool = new GameObject("ObjectPooler").AddComponent(new ObjectPooler { match = match });
        match.Pool = pool;
        ModelosDeCombate.Registrar(pool);
        ModelosDaPartida.Registrar(pool);
        pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = "exploMorte", prefab = ExplosaoDaMorte() });
        return pool;
    }

    /// <summary>The vehicle going up: the biggest fireball of the match, a hard shake and the big bang.</summary>
    static Template ExplosaoDaMorte() => new("exploMorte", raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = 2.5f });
        raiz.AddComponent(new ExplosionSpawnShake { duracao = 0.6f, amplitude = 4f, frequencia = 1.2f });
        raiz.AddComponent(new SoundOnEnable { clipParaTocar = BibliotecaDeSons.Padrao.Efeito(NomesDeSons.ExplosaoGrande) });
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex("#FF6A00"), 3.5f, 2.5f);
    });
}
