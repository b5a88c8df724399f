using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// How the settings show a modal card where they sit: the menu's dialogs, or the pause's own.
/// <paramref name="Camada"/> is the layer the cards are built in, above everything else.
/// </summary>
public sealed record DialogosDeAjuste(RectTransform Camada, Action<GameObject> Mostrar, Action Fechar)
{
    /// <summary>A hidden card over a dimmed screen: a message and the given buttons side by side.</summary>
    public (GameObject Cartao, Text Mensagem, Button[] Botoes) Cartao(string nome, string mensagem, params (string Rotulo, Color Cor, Action Acao)[] botoes)
    {
        var fundo = UiBuilder.CreateImage(Camada, nome, Vector2.Zero, Color.Black.WithAlpha(0.6f));
        fundo.RectTransform.FillParent();
        var face = EstiloDoMenu.Caixa(fundo.RectTransform, "Card", new Vector2(1100, 460), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var texto = EstiloDoMenu.Texto(face, "txtMessage", mensagem, 42, new Vector2(1000, 240), new Vector2(0, 80));
        var feitos = new Button[botoes.Length];
        for (var i = 0; i < botoes.Length; i++)
        {
            var (rotulo, cor, acao) = botoes[i];
            var x = (i - ((botoes.Length - 1) / 2f)) * 340;
            feitos[i] = EstiloDoMenu.Botao(face, "btn" + nome + i, rotulo, new Vector2(310, 96), new Vector2(x, -140), cor);
            feitos[i].Clicked += acao;
        }
        fundo.GameObject.SetActive(false);
        return (fundo.GameObject, texto, feitos);
    }
}
