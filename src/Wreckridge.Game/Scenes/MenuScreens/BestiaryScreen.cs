using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Bestiary's screen: a card for every enemy kind a player can meet in a match (not the tutorial's
/// practice target), in the catalogue's order, five to a row. Each shows the kind's picture and name
/// once one was killed, its stats, bonus and kill count; the pictures are decided one after another.
/// </summary>
public static class TelaDoBestiario
{
    public const string Id = "Bestiary";
    const int Colunas = 5;

    static readonly Vector2 TamanhoDoCartao = new(352, 400);
    static readonly Vector2 TamanhoDaFoto = new(320, 170);

    public static TelaDoMenu Construir(RectTransform area)
    {
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Bestiary);
        var conteudo = tela.Conteudo!;
        var lista = UiBuilder.CreateElement(conteudo, "Lista", Vector2.Zero);
        lista.FillParent();
        var desbloqueio = lista.GameObject.AddComponent<EnemiesMenuUnlocker>();
        var desconhecido = RetratoDoInimigo.Desconhecido((int)TamanhoDaFoto.X, (int)TamanhoDaFoto.Y);
        var tipos = CatalogoDeInimigos.Padrao.Inimigos.Where(i => !i.isTutorial).ToList();
        for (var i = 0; i < tipos.Count; i++)
        {
            var x = (i % Colunas - ((Colunas - 1) / 2f)) * (TamanhoDoCartao.X + 24);
            var y = -(i / Colunas) * (TamanhoDoCartao.Y + 24);
            desbloqueio.possiveisInimigos.Add(Cartao(lista, tipos[i], desconhecido, new Vector2(x, y)));
        }
        return tela;
    }

    static EnemiesMenuUnlocker.InimigoDesbloqueavel Cartao(RectTransform pai, DadosDeInimigo tipo, Sprite desconhecido, Vector2 topo)
    {
        var face = EstiloDoMenu.Caixa(pai, "crdInimigo" + tipo.idMinion, TamanhoDoCartao, new Vector2(0.5f, 1), topo);
        var incognita = UiBuilder.CreateImage(face, "imgEnemy", TamanhoDaFoto, Color.White, desconhecido);
        incognita.RaycastTarget = false;
        incognita.RectTransform.AnchoredPosition = new Vector2(0, 100);
        var foto = UiBuilder.CreateImage(incognita.RectTransform, "graphInimigo", TamanhoDaFoto, Color.White,
            RetratoDoInimigo.Criar(tipo, (int)TamanhoDaFoto.X, (int)TamanhoDaFoto.Y));
        foto.RaycastTarget = false;
        foto.GameObject.SetActive(false);
        var nome = EstiloDoMenu.Texto(face, "txtNome", "", 34, new Vector2(330, 50), new Vector2(0, -10));
        nome.Color = EstiloDoMenu.Amarelo;
        var descricao = EstiloDoMenu.Texto(face, "txtDesc", "", 22, new Vector2(330, 84), new Vector2(0, -74));
        descricao.Wrap = true;
        var bonus = EstiloDoMenu.Texto(face, "txtBonus", "", 20, new Vector2(330, 60), new Vector2(0, -140));
        bonus.Wrap = true;
        bonus.Color = EstiloDoMenu.Foco;
        var mortes = EstiloDoMenu.Texto(face, "txtTotalElims", "", 26, new Vector2(330, 36), new Vector2(0, -180));
        face.GameObject.AddComponent(new StatsInimigo
        {
            nomeInimigoPort = tipo.nomePort,
            nomeInimigoIngles = tipo.nomeIngles,
            bonusPort = tipo.bonusPort,
            bonusIngles = tipo.bonusIngles,
            refEnemy = tipo,
            txtNome = nome,
            txtDesc = descricao,
            txtBonus = bonus,
            txtTotalElims = mortes,
        });
        return new EnemiesMenuUnlocker.InimigoDesbloqueavel { idMinion = tipo.idMinion, graphInimigo = foto.GameObject };
    }
}
