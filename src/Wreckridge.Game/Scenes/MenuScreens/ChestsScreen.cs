using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Chests' screen: the common, epic and legendary chests with their counts and Open buttons; opening
/// shows the chest bursting over the cards that turn up one by one, then Collect brings the chests back.
/// The top bar hides during the reveal so the balances do not give the cards away.
/// </summary>
public static class TelaDeBaus
{
    public const string Id = "Chests";

    static readonly Vector2 TamanhoDoBau = new(560, 600);
    static readonly Vector2 TamanhoDaCarta = new(270, 300);

    public static TelaDoMenu Construir(RectTransform area, GameObject barraSuperior, LoadStatsMenu saldos)
    {
        var port = Economia.LinguagemEmPort();
        var tabelas = TabelasDePremios.Padrao;
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Chests);
        var conteudo = tela.Conteudo!;
        Sprite[] imagens = [ImagensDePremio.Bau(), ImagensDePremio.BauEpico(), ImagensDePremio.BauLendario()];
        var gerente = tela.GameObject.AddComponent(new LootBoxManager
        {
            baus = tabelas.baus,
            faixasDeMoedas = tabelas.faixasDeMoedas,
            faixasDeGems = tabelas.faixasDeGems,
            sprCoins = ImagensDePremio.Moeda(),
            sprGems = ImagensDePremio.Gema(),
            somPremio = BibliotecaDeSons.Padrao.Efeito(NomesDeSons.Premio),
            barraStats = barraSuperior,
        });
        gerente.Aberto += _ => saldos.Atualizar();

        var botoes = UiBuilder.CreateElement(conteudo, "areaBotoes", Vector2.Zero);
        botoes.FillParent();
        var contagens = new Text[imagens.Length];
        gerente.btnsAbrir = new Button[imagens.Length];
        for (var i = 0; i < imagens.Length; i++)
        {
            var tipo = i;
            var (abrir, contagem) = Bau(botoes, tabelas.baus[i].Nome(port), imagens[i], port, new Vector2((i - 1) * (TamanhoDoBau.X + 40), 0));
            abrir.Clicked += () => gerente.Abrir(tipo);
            gerente.btnsAbrir[i] = abrir;
            contagens[i] = contagem;
        }
        gerente.txtQtdComuns = contagens[0];
        gerente.txtQtdEpicos = contagens[1];
        gerente.txtQtdLendarios = contagens[2];
        tela.primeiroFoco = gerente.btnsAbrir[0];

        var revelacao = UiBuilder.CreateElement(conteudo, "areaRewards", Vector2.Zero);
        revelacao.FillParent();
        var abertos = new GameObject[imagens.Length];
        for (var i = 0; i < imagens.Length; i++)
        {
            abertos[i] = BauAberto(revelacao, tabelas.baus[i].chaveQtd, imagens[i]);
        }
        (gerente.comumChest, gerente.epicChest, gerente.legendaryChest) = (abertos[0], abertos[1], abertos[2]);
        for (var i = 0; i < TabelasDePremios.MaxCartas; i++)
        {
            gerente.crdsReward.Add(Carta(revelacao, i));
        }
        gerente.Aberto += tipo => Centralizar(gerente.crdsReward, tabelas.baus[tipo].cartas);
        var coletar = EstiloDoMenu.Botao(revelacao, "btnColetar", GameTexts.For(port).Collect, new Vector2(440, 110), Vector2.Zero,
            EstiloDoMenu.Jogar);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(coletar), new Vector2(0.5f, 0), new Vector2(0, 0));
        coletar.Clicked += gerente.Coletar;
        gerente.btnColetar = coletar;
        gerente.areaBotoes = botoes.GameObject;
        gerente.areaRewards = revelacao.GameObject;
        revelacao.GameObject.SetActive(false);
        return tela;
    }

    static (Button Abrir, Text Contagem) Bau(RectTransform pai, string nome, Sprite imagem, bool port, Vector2 centro)
    {
        var face = EstiloDoMenu.Caixa(pai, "Bau" + imagem.Name, TamanhoDoBau, new Vector2(0.5f, 0.5f), centro);
        var foto = UiBuilder.CreateImage(face, "imgBau", new Vector2(280), Color.White, imagem);
        foto.RaycastTarget = false;
        foto.RectTransform.AnchoredPosition = new Vector2(0, 110);
        foto.GameObject.AddComponent(new AlteradorDeTamanho());
        EstiloDoMenu.Texto(face, "txtNome", nome, 46, new Vector2(520, 64), new Vector2(0, -70)).RaycastTarget = false;
        var contagem = EstiloDoMenu.Texto(face, "txtQtd", "", 44, new Vector2(300, 56), new Vector2(0, -130));
        contagem.Color = EstiloDoMenu.Amarelo;
        var abrir = EstiloDoMenu.Botao(face, "btnAbrir" + imagem.Name, GameTexts.For(port).Open, new Vector2(360, 96), new Vector2(0, -220),
            EstiloDoMenu.Jogar);
        return (abrir, contagem);
    }

    /// <summary>The chest shown while it opens, with its burst behind it.</summary>
    static GameObject BauAberto(RectTransform pai, string chave, Sprite imagem)
    {
        var suporte = UiBuilder.CreateElement(pai, "Aberto" + imagem.Name, new Vector2(300));
        EstiloDoMenu.Ancorar(suporte, new Vector2(0.5f, 1), new Vector2(0, 0));
        var estouro = UiBuilder.CreateElement(suporte, "explosion", Vector2.Zero);
        var particulas = new List<Image>();
        Color[] cores = [EstiloDoMenu.Amarelo, EstiloDoMenu.Foco, Color.White, Color.Hex("#FF7043")];
        for (var i = 0; i < 28; i++)
        {
            var particula = UiBuilder.CreateImage(estouro, "Particula", new Vector2(18 + (i % 3 * 8)), cores[i % cores.Length]);
            particula.RaycastTarget = false;
            particulas.Add(particula);
        }
        estouro.GameObject.AddComponent(new EstouroDeParticulas { particulas = particulas });
        var foto = UiBuilder.CreateImage(suporte, "imgBau", new Vector2(300), Color.White, imagem);
        foto.RaycastTarget = false;
        suporte.GameObject.AddComponent(new LootBoxOpener
        {
            explosion = estouro.GameObject,
            idBau = chave,
            somAbriu = BibliotecaDeSons.Padrao.Efeito(NomesDeSons.BauAbriu),
        });
        suporte.GameObject.SetActive(false);
        return suporte.GameObject;
    }

    /// <summary>The cards of the chest being opened, in one row centred under it.</summary>
    static void Centralizar(List<LootBoxManager.CrdReward> cartas, int quantas)
    {
        for (var i = 0; i < quantas && i < cartas.Count; i++)
        {
            var x = (i - ((quantas - 1) / 2f)) * (TamanhoDaCarta.X + 36);
            cartas[i].imgFundo!.RectTransform.AnchoredPosition = new Vector2(x, -120);
        }
    }

    static LootBoxManager.CrdReward Carta(RectTransform pai, int i)
    {
        var fundo = UiBuilder.CreateImage(pai, "crdReward" + i, TamanhoDaCarta, Color.White);
        fundo.RaycastTarget = false;
        var miolo = UiBuilder.CreateImage(fundo.RectTransform, "Face", TamanhoDaCarta - new Vector2(16), Color.Black.WithAlpha(0.25f));
        miolo.RaycastTarget = false;
        var premio = UiBuilder.CreateImage(fundo.RectTransform, "imgPrize", new Vector2(150), Color.White);
        premio.RaycastTarget = false;
        premio.RectTransform.AnchoredPosition = new Vector2(0, 45);
        var texto = EstiloDoMenu.Texto(fundo.RectTransform, "txtReward", "", 54, new Vector2(250, 70), new Vector2(0, -90));
        texto.RaycastTarget = false;
        fundo.GameObject.SetActive(false);
        return new LootBoxManager.CrdReward { imgFundo = fundo, imgPrize = premio, txtReward = texto };
    }
}
