using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The game page: language, screen shake, the frame rate, pause when the window is away. Its foot is kept
/// free for one more button (the tutorial's replay); the holder is returned for it.
/// </summary>
public static class AbaDoJogo
{
    /// <summary><paramref name="aoMudarIdioma"/> runs after the language changed, for the screen to rebuild its texts.</summary>
    public static RectTransform Construir(LinhasDeAjuste linhas, Action? aoMudarIdioma)
    {
        var port = linhas.Port;
        linhas.Opcao("Language", static t => t.Language, 0, () => PlayerSettings.Language switch
        {
            "pt" => "Português",
            "en" => "English",
            _ => GameTexts.For(port).SystemLanguage,
        }, () =>
        {
            PlayerSettings.Language = LinhasDeAjuste.Proximo(PlayerSettings.Languages, PlayerSettings.Language);
            aoMudarIdioma?.Invoke();
        });
        linhas.Deslizante("ScreenShake", static t => t.ScreenShake, 1, 0, 100, () => PlayerSettings.ScreenShake, v => PlayerSettings.ScreenShake = v);
        linhas.Chave("ShowFrameRate", static t => t.ShowFrameRate, 2, () => PlayerSettings.ShowFrameRate, v => PlayerSettings.ShowFrameRate = v);
        linhas.Chave("PauseOnFocusLoss", static t => t.PauseOnFocusLoss, 3,
            () => PlayerSettings.PauseOnFocusLoss, v => PlayerSettings.PauseOnFocusLoss = v);
        var extra = UiBuilder.CreateElement(linhas.Pagina, "ExtraButtons", new Vector2(1400, LinhasDeAjuste.AlturaDaLinha));
        EstiloDoMenu.Ancorar(extra, new Vector2(0.5f, 1), new Vector2(0, LinhasDeAjuste.Y(5)));
        return extra;
    }
}
