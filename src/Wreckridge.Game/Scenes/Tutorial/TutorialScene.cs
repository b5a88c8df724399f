using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// "Tutorial": the training ground with the starter showroom at the start, the match's camera, pool
/// and sticks, the lesson panels, Skip, and the completion screen. The vehicle is built when the
/// starter is confirmed, since its model and stats are the chosen one's.
/// </summary>
public static class CenaDoTutorial
{
    public const string Nome = "Tutorial";

    /// <summary>The starters offered, by catalogue id: the three that cost the same in the shop.</summary>
    public static readonly int[] IdsIniciais = [0, 1, 2];

    /// <summary>The camera sits closer over the showroom than over a lesson.</summary>
    const float DistanciaDaVitrine = 15f;

    public static void Construir()
    {
        var primeiraVez = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0;
        var catalogo = CatalogoDeItens.Padrao;
        var iniciais = IdsIniciais.Select(id => catalogo.Veiculos[id]).ToArray();
        var paleta = MapaDoTutorial.Cores;
        var camera = CameraDaPartida.Construir(paleta.Fundo);
        CameraDaPartida.Luz(paleta.Luz, paleta.Ambiente);

        var arena = new Arena(paleta, MapaDoTutorial.MeiaLargura, MapaDoTutorial.MeiaProfundidade);
        var lugares = MapaDoTutorial.Montar(arena);
        World.Current.System<NavigationSystem>().Grid = arena.AssarNavegacao(World.Current);
        var latas = lugares.Latas.Select(p => ModelosDePickUp.LataDoTutorial().Instantiate(p, Quaternion.Identity).Transform).ToArray();
        foreach (var onde in lugares.Alvos)
        {
            ModelosDoTutorial.Alvo(onde);
        }

        SonsDaCena.Construir();
        var match = new MatchState { Shaker = camera.Tremor };
        var pool = PoolDaPartida.Construir(match);
        pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = "targetExplo", prefab = ModelosDoTutorial.ExplosaoDoAlvo() });
        var hud = HudDaPartida.Construir();
        hud.Jogo.SetActive(false);
        var central = new GameObject("CentralScript").AddComponent<CentralScript>();
        Services.AvisoDeConquista.Construir();

        var vitrine = new GameObject("AreaEscolhaCarro");
        vitrine.Transform.Position = MapaDoTutorial.Inicio;
        var modelos = iniciais.Select(d => ModelosDoTutorial.Vitrine(vitrine.Transform, d.idVeiculo)).ToArray();
        var offsetDaPartida = camera.Seguidor.offset;
        camera.Seguidor.offset = offsetDaPartida * (DistanciaDaVitrine / offsetDaPartida.Length());
        // Aimed a little left of the deck, so the turning model stands clear of the choice panel.
        var foco = new GameObject("FocoDaVitrine");
        foco.Transform.Position = MapaDoTutorial.Inicio + new Vector3(-3.5f, 0, 0);
        camera.Seguidor.target = foco.Transform;
        camera.Seguidor.Transform.Position = foco.Transform.Position + camera.Seguidor.offset;

        var telas = UiBuilder.CreateCanvas("Tutorial", sortOrder: 5);
        var dialogos = UiBuilder.CreateCanvas("TutorialDialogs", sortOrder: 10);
        var escolha = TelasDoTutorial.EscolhaDoCarro(telas.RectTransform, iniciais);
        escolha.Tela.AddComponent(new FocoAoAbrir { alvo = escolha.Confirmar });
        var paineis = PaineisDasLicoes.Construir(telas.RectTransform);
        var pulo = TelasDoTutorial.Pular(telas.RectTransform, dialogos.RectTransform);
        pulo.Pergunta.AddComponent(new FocoAoAbrir { alvo = pulo.Nao });
        var fim = TelasDoTutorial.Fim(dialogos.RectTransform, primeiraVez);
        fim.Tela.AddComponent(new FocoAoAbrir { alvo = fim.Continuar });

        var tutorial = new GameObject("TutorialScript").AddComponent(new TutorialScript
        {
            btnSkipTutorial = pulo.Botao,
            portalOutOfMovement = lugares.PortalMovimento,
            portalOutOfGasoline = lugares.PortalGasolina,
            portalOutOfPractice = lugares.PortalPratica,
            areaEscolhaCarro = vitrine,
            TelaGameplay = hud.Jogo,
            TelaEscolhaCarro = escolha.Tela,
            TelaTutorialComplete = fim.Tela,
            TelaPularTutorial = pulo.Pergunta,
            joyStickMira = hud.Mira,
            joyStickMovimento = hud.Fixo,
            canvasMovimento = paineis.Movimento,
            canvasGasTutorial = paineis.Gasolina,
            canvasShot = paineis.Tiro,
            canvasSurvival = paineis.Sobrevivencia,
            objsParaAtivarDpsEscolhaCarro = [hud.Jogo, paineis.Movimento],
            opcoesCarros = modelos,
            dadosPrimeirosVeiculos = iniciais,
            btnsCarros = escolha.Botoes,
            txtNomeVeiculo = escolha.Nome,
            txtDescVeiculo = escolha.Descricao,
            txtCountDown = hud.Contagem,
            refCentral = central,
        });
        tutorial.montarVeiculo = dados =>
        {
            camera.Seguidor.offset = offsetDaPartida;
            var veiculo = MontarVeiculo(tutorial, dados, hud, arena, camera, latas);
            match.JoinAll(World.Current);
            return veiculo;
        };

        for (var i = 0; i < escolha.Opcoes.Length; i++)
        {
            var id = i;
            escolha.Opcoes[i].Clicked += () => tutorial.CliqueNovoVeiculo(id);
        }
        escolha.Confirmar.Clicked += tutorial.CliqueVeiculoEscolhido;
        pulo.Pular.Clicked += tutorial.CliquePularTutorial;
        pulo.Nao.Clicked += tutorial.CliqueCancelarPulo;
        pulo.Sim.Clicked += tutorial.CliqueConfirmarPulo;
        fim.Continuar.Clicked += tutorial.CliqueAcabouTutorial;
        // Practice kills pay only their bestiary count: the tutorial has no vitals, director or ranks of the match's.
        CenaDePartida.SubscribeKills(match, null, null, null, null);
        match.JoinAll(World.Current);
    }

    /// <summary>
    /// The chosen starter at the showroom, the camera on it, and its HUD: fuel, life and shield bars
    /// and the arsenal, each hidden until the lesson that needs it.
    /// </summary>
    static GameObject MontarVeiculo(TutorialScript tutorial, DataVeiculos dados, HudDaPartida.Hud hud, Arena arena,
        CameraDaPartida.Camera camera, Transform[] latas)
    {
        var veiculo = VeiculoDoTutorial.Construir(dados, hud, arena.Limites, MapaDoTutorial.Inicio);
        camera.Seguidor.target = veiculo.Raiz.Transform;
        var controles = new GameObject("Controles");
        controles.AddComponent(new MiraDoMouse { mira = hud.Mira, veiculo = veiculo.Raiz.Transform, camera = camera.Rig });
        controles.AddComponent(new TeclasDaPartida { armas = veiculo.Armas });

        var display = HudDeCombate.Construir(hud.Canvas, veiculo.Armas, null, null);
        var tela = Acima(display.imgFillLife!, 3);
        tela.SetParent(hud.Jogo.Transform, false);
        var vida = veiculo.Vida;
        vida.slVida = display.imgFillLife;
        vida.slGasolina = display.imgFillGasolina;
        display.imgFillShield!.FillAmount = 0f;
        tutorial.gasFill = Acima(display.imgFillGasolina!, 2).GameObject;
        tutorial.healthFill = Acima(display.imgFillLife!, 2).GameObject;
        tutorial.shieldFill = Acima(display.imgFillShield, 2).GameObject;
        vida.refSliderGasolina = VeiculoDoTutorial.PulsoDaGasolina(tutorial.gasFill);

        var arsenal = UiBuilder.CreateElement(tela.GameObject.GetComponent<RectTransform>()!, "Arsenal", Vector2.Zero);
        arsenal.FillParent();
        foreach (var peca in (ReadOnlySpan<Transform>)[Acima(display.imgsTopGun.imgFill!, 2), Acima(display.imgsSideGuns.imgFill!, 2),
                     Acima(display.imgsEquip.imgFill!, 2), display.txtQtdMunicaoTopGun!.Transform])
        {
            peca.SetParent(arsenal.Transform, false);
        }
        tutorial.btnAtirar = arsenal.GameObject;
        tutorial.qtdMunicao = display.txtQtdMunicaoTopGun.GameObject;
        tutorial.gpsPlayer = VeiculoDaPartida.PonteiroDeGasolina(veiculo.Raiz, latas).GameObject;
        foreach (var escondido in (ReadOnlySpan<GameObject>)[tutorial.gasFill, tutorial.healthFill, tutorial.shieldFill, arsenal.GameObject,
                     tutorial.gpsPlayer, hud.Mira.GameObject])
        {
            escondido.SetActive(false);
        }
        return veiculo.Raiz;
    }

    /// <summary>The ancestor <paramref name="niveis"/> levels up from an element of the combat display.</summary>
    static Transform Acima(Component elemento, int niveis)
    {
        var t = elemento.Transform;
        for (var i = 0; i < niveis; i++)
        {
            t = t.Parent!;
        }
        return t;
    }
}
