using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The about page: the version, the about card, the web page, a random line, and now and then the rating prompt.</summary>
public static class AbaSobre
{
    public static void Construir(LinhasDeAjuste linhas, DialogosDeAjuste dialogos)
    {
        var port = linhas.Port;
        var pagina = linhas.Pagina;
        var conteudo = ConteudoDoSobre.Padrao;

        var titulo = EstiloDoMenu.Texto(pagina, "txtGameName", "Wreckridge", 72, new Vector2(900, 100), Vector2.Zero);
        EstiloDoMenu.Ancorar(titulo.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -80));
        var versao = EstiloDoMenu.Texto(pagina, "txtVersion", "", 40, new Vector2(600, 60), Vector2.Zero);
        versao.Color = EstiloDoMenu.Foco;
        EstiloDoMenu.Ancorar(versao.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -190));
        pagina.GameObject.AddComponent(new GameVersionText { txt = versao });

        var (cartao, descricao, _) = dialogos.Cartao("CardAbout", "", (GameTexts.For(port).Close, EstiloDoMenu.Cinza, dialogos.Fechar));
        descricao.FontSize = 36;
        var sobre = pagina.GameObject.AddComponent(new AtivadorSobre
        {
            descPort = conteudo.SobrePort,
            descIngles = conteudo.SobreIngles,
            txtDesc = descricao,
            crdSobre = cartao,
            dialogos = dialogos,
        });
        var btnSobre = EstiloDoMenu.Botao(pagina, "btnAbout", GameTexts.For(port).AboutTheGame, new Vector2(420, 88), Vector2.Zero, EstiloDoMenu.Azul);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(btnSobre), new Vector2(0.5f, 1), new Vector2(-230, -280));
        btnSobre.Clicked += sobre.CliqueAbout;

        var site = pagina.GameObject.AddComponent(new IrParaSite { URL = conteudo.Site });
        var btnSite = EstiloDoMenu.Botao(pagina, "btnWebsite", GameTexts.For(port).GameWebPage, new Vector2(420, 88), Vector2.Zero, EstiloDoMenu.Azul);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(btnSite), new Vector2(0.5f, 1), new Vector2(230, -280));
        btnSite.Clicked += site.GoToSite;

        var linha = EstiloDoMenu.Texto(pagina, "txtEasterEgg", "", 34, new Vector2(1400, 80), Vector2.Zero);
        EstiloDoMenu.Ancorar(linha.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -420));
        pagina.GameObject.AddComponent(new EasterEggText { txtEaster = linha, textosPort = conteudo.TextosPort, textosIngles = conteudo.TextosIngles });

        var avaliar = pagina.GameObject.AddComponent(new RateUsScreen { paginaDoJogo = conteudo.Site, dialogos = dialogos });
        var (prompt, _, _) = dialogos.Cartao("CardRateUs",
            GameTexts.For(port).RateQuestion,
            (GameTexts.For(port).RateNow, EstiloDoMenu.Jogar, avaliar.RatearAgora),
            (GameTexts.For(port).RateLater, EstiloDoMenu.Azul, avaliar.CliqueRatearDps),
            (GameTexts.For(port).RateNever, EstiloDoMenu.Cinza, avaliar.NaoMostrarNovamente));
        avaliar.TelaDarRate = prompt;
    }
}
