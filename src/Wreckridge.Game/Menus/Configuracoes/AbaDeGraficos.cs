/*
 * Fills the page row by row; rows 1 to 6 each pair a lambda that reads PlayerSettings for display
 * with one that writes the new value back. Quality works differently: its buttons pass a level to
 * a MudarGraficos component, whose MudarEReiniciar is bound to the Yes of a confirmation card.
 * Picker and card refer to each other, so the picker is created first and given its images and
 * card afterwards.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The graphics page: quality, window mode and size, vsync, frame cap, multisampling, the HUD's size.</summary>
public static class AbaDeGraficos
{
    /// <summary>
    /// Two entries share the width 1280, so a size is looked up by width and height together.
    /// </summary>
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
        linhas.Rotulo("Quality", "Qualidade", "Quality", 0);
        var niveis = port ? new[] { "Baixa", "Média", "Alta" } : ["Low", "Medium", "High"];
        var imagens = new Image[niveis.Length];
        for (var i = 0; i < niveis.Length; i++)
        {
            // Copied for the lambda, which would otherwise see the loop's final value, 3, on every
            // button.
            var nivel = i;
            var botao = EstiloDoMenu.Botao(pagina, "btnQuality" + i, niveis[i], new Vector2(176, 72), Vector2.Zero, EstiloDoMenu.Azul);
            // Buttons 176 wide at 228, 420 and 612 leave 16 between them.
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2(228 + (i * 192), LinhasDeAjuste.Y(0)));
            botao.Clicked += () => picker.TrocarGrafico(nivel);
            // The index is also the quality level passed on click, so images and levels must stay
            // in step. The cast throws if a button's target graphic is of another type.
            imagens[i] = (Image)botao.TargetGraphic!;
        }
        picker.imgsBotoes = imagens;
        var (cartao, _, _) = dialogos.Cartao("CardConfirmQuality",
            port ? "Mudar a qualidade gráfica agora?" : "Change the graphics quality now?",
            (port ? "Sim" : "Yes", EstiloDoMenu.Jogar, picker.MudarEReiniciar),
            (port ? "Não" : "No", EstiloDoMenu.Cinza, dialogos.Fechar));
        picker.crdConfirmChange = cartao;

        linhas.Opcao("WindowMode", "Modo da janela", "Window mode", 1,
            () => PlayerSettings.Borderless ? (port ? "Tela cheia sem borda" : "Borderless full screen") : (port ? "Janela" : "Window"),
            () => PlayerSettings.Borderless = !PlayerSettings.Borderless);
        linhas.Opcao("WindowSize", "Tamanho da janela", "Window size", 2,
            () => Texto((PlayerSettings.WindowWidth, PlayerSettings.WindowHeight)),
            () =>
            {
                var (largura, altura) = LinhasDeAjuste.Proximo(Tamanhos, (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight));
                PlayerSettings.SetWindowSize(largura, altura);
            });
        linhas.Chave("VSync", "Sincronia vertical", "Vsync", 3, () => PlayerSettings.VSync, v => PlayerSettings.VSync = v);
        // Zero means no cap and is shown as a word; other caps are printed as plain numbers.
        linhas.Opcao("FrameCap", "Limite de quadros", "Frame cap", 4,
            () => PlayerSettings.FrameCap == 0 ? (port ? "Nenhum" : "None") : PlayerSettings.FrameCap.ToString(CultureInfo.InvariantCulture),
            () => PlayerSettings.FrameCap = LinhasDeAjuste.Proximo(PlayerSettings.FrameCaps, PlayerSettings.FrameCap));
        linhas.Chave("Msaa", "Suavização (ao reiniciar)", "Smoothing (on restart)", 5, () => PlayerSettings.Msaa, v => PlayerSettings.Msaa = v);
        linhas.Deslizante("UiScale", "Tamanho do HUD", "HUD size", 6, PlayerSettings.MinUiScale, PlayerSettings.MaxUiScale,
            () => PlayerSettings.UiScale, v => PlayerSettings.UiScale = v);
    }

    static string Texto((int Largura, int Altura) tamanho) =>
        string.Create(CultureInfo.InvariantCulture, $"{tamanho.Largura} × {tamanho.Altura}");
}
