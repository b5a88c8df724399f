/*
 * Ties scene names to the delegates that build them, so a scene's objects are created by its
 * builder, not listed here.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>Every scene the game has, by name.</summary>
public static class Cenas
{
    public static void Registrar(SceneManager cenas)
    {
        cenas.Register(CenaDeTesteDoDiretor.Nome, () => CenaDeTesteDoDiretor.Construir(atirador: true));
        cenas.Register(CenaDeTesteDoVeiculo.Nome, CenaDeTesteDoVeiculo.Construir);
        CenaDeTesteDoHud.Registrar(cenas);
    }
}
