using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The controls page: every match action with its two keys or mouse buttons and its gamepad button, each
/// a button that waits for the new one; a clash is refused and said; a reset; the on-screen layout editor.
/// </summary>
public static class AbaDeControles
{
    const float AlturaDaLinha = 60;
    static readonly Vector2 TamanhoDaVaga = new(300, 52);

    public static void Construir(LinhasDeAjuste linhas, DialogosDeAjuste dialogos)
    {
        var port = linhas.Port;
        var pagina = linhas.Pagina;
        var aviso = EstiloDoMenu.Texto(pagina, "txtBindingMessage", "", 32, new Vector2(760, 90), Vector2.Zero);
        aviso.Color = EstiloDoMenu.Foco;
        EstiloDoMenu.Ancorar(aviso.RectTransform, new Vector2(0.5f, 0), new Vector2(480, 50));
        var (cartao, _, _) = dialogos.Cartao("CardCapture",
            GameTexts.For(port).PressNewBinding);
        var captura = pagina.GameObject.AddComponent(new CapturaDeControle { dialogos = dialogos, cartao = cartao, aviso = aviso, port = port });

        Cabecalho(pagina, GameTexts.For(port).ActionColumn, -420);
        Cabecalho(pagina, GameTexts.For(port).FirstKeyColumn, -20);
        Cabecalho(pagina, GameTexts.For(port).SecondKeyColumn, 300);
        Cabecalho(pagina, GameTexts.For(port).GamepadColumn, 620);
        var acoes = InputBindings.Rebindable;
        var rotulos = new List<(Text Rotulo, InputAction Acao, int Vaga)>();
        for (var i = 0; i < acoes.Length; i++)
        {
            var acao = acoes[i];
            var y = -100 - (i * AlturaDaLinha);
            var nome = EstiloDoMenu.Texto(pagina, "txtAction" + i, NomesDeControles.Acao(acao, port), 36, new Vector2(440, 56), Vector2.Zero,
                TextAlignment.MiddleLeft);
            EstiloDoMenu.Ancorar(nome.RectTransform, new Vector2(0.5f, 1), new Vector2(-420, y));
            for (var vaga = -1; vaga < Rebinding.DeskSlots; vaga++)
            {
                var alvo = vaga;
                var x = vaga < 0 ? 620 : -20 + (vaga * 320);
                var botao = EstiloDoMenu.Botao(pagina, $"btnBind{i}_{(vaga < 0 ? "pad" : vaga.ToString(System.Globalization.CultureInfo.InvariantCulture))}",
                    "", TamanhoDaVaga, Vector2.Zero, EstiloDoMenu.Azul);
                EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 1), new Vector2(x, y));
                botao.Clicked += () => captura.Capturar(acao, alvo);
                rotulos.Add((EstiloDoMenu.Rotulo(botao), acao, vaga));
            }
        }
        void Mostrar()
        {
            foreach (var (rotulo, acao, vaga) in rotulos)
            {
                rotulo.Value = vaga < 0
                    ? (acao.Buttons.Count > 0 ? NomesDeControles.Botao(acao.Buttons[0]) : "—")
                    : (vaga < acao.DeskInputs.Count ? NomesDeControles.Entrada(acao.DeskInputs[vaga], port) : "—");
            }
        }
        captura.Terminou += Mostrar;
        linhas.Atualizacoes.Add(Mostrar);
        linhas.Atualizacoes.Add(() => aviso.Value = "");

        var repor = EstiloDoMenu.Botao(pagina, "btnResetBindings", GameTexts.For(port).ResetBindings, new Vector2(420, 80), Vector2.Zero,
            EstiloDoMenu.Vermelho);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(repor), new Vector2(0.5f, 0), new Vector2(-560, 50));
        repor.Clicked += () =>
        {
            Rebinding.ResetToDefaults();
            aviso.Value = GameTexts.For(port).BindingsReset;
            SoundManager.PlaySoundInList("upgrade", 1f);
            Mostrar();
        };
        var editor = EstiloDoMenu.Botao(pagina, "btnTouchLayout", GameTexts.For(port).TouchControls, new Vector2(420, 80), Vector2.Zero,
            EstiloDoMenu.Azul);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(editor), new Vector2(0.5f, 0), new Vector2(-110, 50));
        EditorDeLayout.Ligar(editor, dialogos);
    }

    static void Cabecalho(RectTransform pagina, string texto, float x)
    {
        var cabecalho = EstiloDoMenu.Texto(pagina, "txtHeader" + x, texto, 32, new Vector2(300, 50), Vector2.Zero,
            x < 0 ? TextAlignment.MiddleLeft : TextAlignment.MiddleCenter);
        cabecalho.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(cabecalho.RectTransform, new Vector2(0.5f, 1), new Vector2(x < -100 ? -490 : x, -40));
    }
}
