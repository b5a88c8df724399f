using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// An enemy's death blast as a pool template: a pop of fire and smoke in the kind's hue. One that
/// hurts the vehicle is a trigger sphere as wide as its fireball, tagged "exploEnemy", with its
/// <see cref="DanoPlayer"/>; it never carries "dano", so it cannot set off the enemies around it.
/// </summary>
public static class ModelosDeExplosaoInimiga
{
    /// <summary>Blasts this wide shake the camera even when harmless: bosses going down.</summary>
    const float TamanhoQueTreme = 3f;

    public static Template Criar(DadosDeExplosaoInimiga dados) => new(dados.tag, raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = dados.duracao });
        if (dados.danoAoPlayer > 0)
        {
            raiz.Tag = "exploEnemy";
            raiz.AddComponent(new DanoPlayer { Dano = dados.danoAoPlayer });
            raiz.AddComponent(new SphereCollider { Radius = dados.tamanho, IsTrigger = true });
        }
        if (dados.danoAoPlayer > 0 || dados.tamanho >= TamanhoQueTreme)
        {
            raiz.AddComponent<ExplosionSpawnShake>();
        }
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex(dados.cor), dados.tamanho, dados.duracao);
    });
}
