using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The movable controls of one screen, by id: at start each takes its stored place and size; on request
/// they are saved, or put back to the screen's design and that saved. The match's HUD lists its real
/// controls under the same ids as the layout editor's copies.
/// </summary>
public sealed class CanvasButtonPositionManager : Behaviour
{
    public ObjetoTela[] objsNaTela = [];

    protected override void Start()
    {
        foreach (var objeto in objsNaTela)
        {
            objeto.CarregarPosicao();
        }
    }

    public void SalvarPosicoes()
    {
        foreach (var objeto in objsNaTela)
        {
            objeto.SalvarPosicao();
        }
    }

    public void ResetarPosicoes()
    {
        foreach (var objeto in objsNaTela)
        {
            objeto.ResetarPosicao();
        }
    }
}
