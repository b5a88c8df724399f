using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// Everything combat asks the pool for, in one call for the map and tutorial scenes: the shots of
/// the weapon catalogue, the player's blasts and sparks, the bomb blasts with behaviours of their
/// own (black hole, shock), every enemy kind under each of its tags, and the enemies' death blasts.
/// </summary>
public static class ModelosDeCombate
{
    /// <summary>Registers into <paramref name="pool"/> before it starts; the enemy content is checked on first use.</summary>
    public static void Registrar(ObjectPooler pool) => Registrar(pool, CatalogoDeInimigos.Padrao);

    public static void Registrar(ObjectPooler pool, CatalogoDeInimigos inimigos)
    {
        foreach (var modelo in ModelosDeTiro.Todos())
        {
            Adicionar(pool, modelo);
        }
        foreach (var modelo in ModelosDeExplosao.Todos())
        {
            Adicionar(pool, modelo);
        }
        foreach (var explosao in inimigos.Explosoes)
        {
            Adicionar(pool, ModelosDeExplosaoInimiga.Criar(explosao));
        }
        foreach (var inimigo in inimigos.Inimigos)
        {
            foreach (var tag in inimigo.tagsPool)
            {
                Adicionar(pool, ModelosDeInimigo.Criar(tag, inimigo));
            }
        }
    }

    static void Adicionar(ObjectPooler pool, Template modelo) =>
        pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = modelo.Name, prefab = modelo });
}
