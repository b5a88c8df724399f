using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Achievements: how many are unlocked out of all, then every one as a card in two scrolling columns,
/// with its title, what it asks, and its unlock date or "locked". Cards take focus, so the keys and
/// the pad scroll through them; the list is read again from the store each time the screen opens.
/// </summary>
public static class TelaDeConquistas
{
    public const string Id = "Achievements";

    static readonly Vector2 TamanhoDoCartao = new(900, 132);
    static readonly Color Desbloqueada = Color.Hex("#2E7D32");

    public static TelaDoMenu Construir(RectTransform area)
    {
        var port = Economia.LinguagemEmPort();
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Achievements);
        var conteudo = tela.Conteudo!;
        var contagem = EstiloDoMenu.Texto(conteudo, "txtContagem", "", 52, new Vector2(400, 70), Vector2.Zero, TextAlignment.MiddleRight);
        contagem.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(contagem.RectTransform, new Vector2(1, 1), new Vector2(0, TelaDoMenu.AlturaDoTitulo - 16));

        var lista = UiBuilder.CreateScrollView(conteudo, "Lista", Vector2.Zero, Color.Black.WithAlpha(0f));
        lista.RectTransform.FillParent();
        lista.Content!.GameObject.AddComponent(new GridLayout
        {
            CellSize = TamanhoDoCartao,
            Spacing = new Vector2(24, 16),
            Columns = 2,
            FitContent = true,
            Padding = new Padding(12),
        });

        var textos = TextosDasConquistas.Todos;
        var faces = new Image[textos.Count];
        var estados = new Text[textos.Count];
        for (var i = 0; i < textos.Count; i++)
        {
            var cartao = EstiloDoMenu.Botao(lista.Content, "crdConquista" + i, "", TamanhoDoCartao, Vector2.Zero, EstiloDoMenu.Cinza);
            var face = cartao.TargetGraphic!.RectTransform;
            var titulo = EstiloDoMenu.Texto(face, "txtTitulo", textos[i].Titulo(port), 40, new Vector2(560, 52), new Vector2(-140, 30), TextAlignment.MiddleLeft);
            titulo.RaycastTarget = false;
            var descricao = EstiloDoMenu.Texto(face, "txtDescricao", textos[i].Descricao(port), 28, new Vector2(840, 40), new Vector2(0, -28), TextAlignment.MiddleLeft);
            descricao.RaycastTarget = false;
            descricao.Color = Color.Hex("#E0E0E0");
            var estado = EstiloDoMenu.Texto(face, "txtEstado", "", 28, new Vector2(300, 44), new Vector2(280, 30), TextAlignment.MiddleRight);
            estado.RaycastTarget = false;
            faces[i] = (Image)cartao.TargetGraphic!;
            estados[i] = estado;
            if (i == 0)
            {
                tela.primeiroFoco = cartao;
            }
        }

        tela.Aberta += () =>
        {
            var desbloqueadas = 0;
            for (var i = 0; i < textos.Count; i++)
            {
                var data = LocalGameServices.UnlockedAt(textos[i].Id);
                desbloqueadas += data is null ? 0 : 1;
                faces[i].Color = data is null ? EstiloDoMenu.Cinza : Desbloqueada;
                estados[i].Value = data is null ? GameTexts.For(port).AchievementLocked : Data(data);
                estados[i].Color = data is null ? Color.Hex("#B0BEC5") : EstiloDoMenu.Amarelo;
            }
            contagem.Value = desbloqueadas + " / " + textos.Count;
        };
        return tela;
    }

    /// <summary>The stored "yyyy-MM-dd HH:mm:ss" shown as its date only.</summary>
    public static string Data(string guardada) => guardada.Length >= 10 ? guardada[..10] : guardada;
}
