using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The graphics page: quality, window mode and size, vsync, frame cap, multisampling, the HUD's size.</summary>
public static class AbaDeGraficos
{
    static readonly (int Largura, int Altura)[] Tamanhos = [(1280, 720), (1280, 800), (1600, 900), (1920, 1080), (2560, 1440)];

    public static void Construir(LinhasDeAjuste linhas, DialogosDeAjuste dialogos)
    {
        var port = linhas.Port;
        var pagina = linhas.Pagina;
        var picker = pagina.GameObject.AddComponent(new MudarGraficos
        {
            dialogos = dialogos,
            corSelecionado = EstiloDoMenu.Amarelo,
            corNaoSelecionado = EstiloDoMenu.Azul,
        });
        linhas.Rotulo("Quality", static t => t.Quality, 0);
        var niveis = GameTexts.For(port).QualityLevels;
        var imagens = new Image[niveis.Count];
        for (var i = 0; i < niveis.Count; i++)
        {
            var nivel = i;
            var botao = EstiloDoMenu.Botao(pagina, "btnQuality" + i, niveis[i], new Vector2(176, 72), Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2(228 + (i * 192), LinhasDeAjuste.Y(0)));
            botao.Clicked += () => picker.TrocarGrafico(nivel);
            imagens[i] = (Image)botao.TargetGraphic!;
        }
        picker.imgsBotoes = imagens;
        var (cartao, _, _) = dialogos.Cartao("CardConfirmQuality",
            GameTexts.For(port).ChangeQualityNow,
            (GameTexts.For(port).Yes, EstiloDoMenu.Jogar, picker.MudarEReiniciar),
            (GameTexts.For(port).No, EstiloDoMenu.Cinza, dialogos.Fechar));
        picker.crdConfirmChange = cartao;

        linhas.Opcao("WindowMode", static t => t.WindowMode, 1,
            () => PlayerSettings.Borderless ? GameTexts.For(port).BorderlessFullScreen : GameTexts.For(port).Windowed,
            () => PlayerSettings.Borderless = !PlayerSettings.Borderless);
        linhas.Opcao("WindowSize", static t => t.WindowSize, 2,
            () => Texto((PlayerSettings.WindowWidth, PlayerSettings.WindowHeight)),
            () =>
            {
                var (largura, altura) = LinhasDeAjuste.Proximo(Tamanhos, (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight));
                PlayerSettings.SetWindowSize(largura, altura);
            });
        linhas.Chave("VSync", static t => t.VerticalSync, 3, () => PlayerSettings.VSync, v => PlayerSettings.VSync = v);
        linhas.Opcao("FrameCap", static t => t.FrameCap, 4,
            () => PlayerSettings.FrameCap == 0 ? GameTexts.For(port).NoFrameCap : PlayerSettings.FrameCap.ToString(CultureInfo.InvariantCulture),
            () => PlayerSettings.FrameCap = LinhasDeAjuste.Proximo(PlayerSettings.FrameCaps, PlayerSettings.FrameCap));
        linhas.Chave("Msaa", static t => t.Smoothing, 5, () => PlayerSettings.Msaa, v => PlayerSettings.Msaa = v);
        linhas.Deslizante("UiScale", static t => t.HudSize, 6, PlayerSettings.MinUiScale, PlayerSettings.MaxUiScale,
            () => PlayerSettings.UiScale, v => PlayerSettings.UiScale = v);
    }

    static string Texto((int Largura, int Altura) tamanho) =>
        string.Create(CultureInfo.InvariantCulture, $"{tamanho.Largura} × {tamanho.Altura}");
}
