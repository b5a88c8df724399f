using Wreckridge.Game.Audio;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// Waits for the key, mouse button or gamepad button the player wants in a slot, while the rest of the
/// interface leaves the input alone. Escape cancels (and B on a keyboard slot); so does waiting 6 s.
/// A key another action holds is refused with the holder's name.
/// </summary>
public sealed class CapturaDeControle : Behaviour
{
    const float Espera = 6f;
    static readonly Key[] Teclas = Enum.GetValues<Key>();
    static readonly MouseButton[] BotoesDoMouse = Enum.GetValues<MouseButton>();
    static readonly GamepadButton[] BotoesDoControle = Enum.GetValues<GamepadButton>();

    public DialogosDeAjuste? dialogos;
    public GameObject? cartao;
    public Text? aviso;
    public bool port;

    /// <summary>Raised after a capture ends, bound or not, so the page shows the bindings as they are.</summary>
    public event Action? Terminou;

    InputAction? acao;
    int vaga;
    bool doControle;
    float restante;
    bool primeiroQuadro;
    bool soltar;

    UiSystem Ui => World.System<UiSystem>();

    /// <summary>Starts waiting for slot <paramref name="slot"/> of <paramref name="alvo"/>; -1 is the gamepad's slot.</summary>
    public void Capturar(InputAction alvo, int slot)
    {
        if (cartao is null || dialogos is null)
        {
            return;
        }
        acao = alvo;
        vaga = slot;
        doControle = slot < 0;
        restante = Espera;
        primeiroQuadro = true;
        dialogos.Mostrar(cartao);
        Ui.IsCapturing = true;
    }

    protected override void OnDisable()
    {
        acao = null;
        Soltar();
    }

    protected override void Update()
    {
        if (soltar)
        {
            Soltar();
        }
        if (acao is null)
        {
            return;
        }
        // The press that opened the prompt is still this frame's.
        if (primeiroQuadro)
        {
            primeiroQuadro = false;
            return;
        }
        var entrada = Ui.Source;
        restante -= Time.UnscaledDeltaTime;
        if (restante <= 0 || entrada.WasKeyPressed(Key.Escape) || (!doControle && entrada.WasGamepadButtonPressed(GamepadButton.FaceRight)))
        {
            SoundManager.PlaySoundInList("back", 1f);
            Fim();
            return;
        }
        if (doControle)
        {
            foreach (var botao in BotoesDoControle)
            {
                if (entrada.WasGamepadButtonPressed(botao))
                {
                    Resultado(Rebinding.TryBind(acao, botao, out var dono), dono);
                    return;
                }
            }
            return;
        }
        foreach (var tecla in Teclas)
        {
            if (entrada.WasKeyPressed(tecla))
            {
                Resultado(Rebinding.TryBind(acao, vaga, new DeskInput(tecla), out var dono), dono);
                return;
            }
        }
        foreach (var botao in BotoesDoMouse)
        {
            if (entrada.WasMouseButtonPressed(botao))
            {
                Resultado(Rebinding.TryBind(acao, vaga, DeskInput.Of(botao), out var dono), dono);
                return;
            }
        }
    }

    void Resultado(bool ligado, InputAction? dono)
    {
        var nome = acao is null ? "" : NomesDeControles.Acao(acao, port);
        if (ligado)
        {
            SoundManager.PlaySoundInList("upgrade", 1f);
            aviso?.Value = "";
        }
        else
        {
            SoundManager.PlaySoundInList("cancel", 1f);
            var outro = dono is null ? "" : NomesDeControles.Acao(dono, port);
            aviso?.Value = dono == acao
                ? GameTexts.For(port).AlreadyBoundHere(nome)
                : GameTexts.For(port).BoundElsewhere(outro, nome);
            if (aviso is not null)
            {
                AnimadorObjetos.AnimacaoNegativa(aviso.GameObject);
            }
        }
        Fim();
    }

    /// <summary>The interface gets the input back next frame, so the key that ended the capture does nothing else.</summary>
    void Fim()
    {
        acao = null;
        soltar = true;
        dialogos?.Fechar();
        Terminou?.Invoke();
    }

    void Soltar()
    {
        soltar = false;
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.IsCapturing = false;
        }
    }
}
