using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Everything a map scene has besides its layout: the match's state, camera and light, the equipped
/// vehicle, the pool, the director, the sound players, the soundtrack, the HUD and the nav grid baked
/// from the layout's obstacles. The match is handed to every piece and its events are subscribed here. <see cref="Construir"/> returns the pieces, for the parts of a match
/// that are added on top (pickups, boss waves, the combat display).
/// </summary>
public static class CenaDePartida
{
    /// <summary>The ordinary chasers by rarity (index 0 the common one) and the bosses, as the director rolls them.</summary>
    public static readonly string[] IdsFlerys = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];
    public static readonly string[] IdsBosses = ["bossTanque", "bossAranha", "bossCanhao", "bossColosso"];

    /// <summary>
    /// Kills for ×2, ×3, ×4, ×5 and then ×7: the first step is quick to reach on day 1 (27 enemies),
    /// the last needs a run of a boss wave's size.
    /// </summary>
    public static readonly int[] NumKillsCombo = [3, 6, 10, 15, 22];

    public sealed record Partida(Arena Arena, ObjectPooler Pool, GameManager Diretor, VeiculoDaPartida.Veiculo Veiculo,
        HudDaPartida.Hud Hud, CameraDaPartida.Camera Camera, MatchState State);

    public static Partida Construir(DefinicaoDeMapa mapa)
    {
        var paleta = mapa.Paleta;
        var match = new MatchState();
        new GameObject("StatsDoVeiculoAtual").AddComponent(new StatsDoVeiculoAtual { veiculosPossiveis = CatalogoDeItens.Padrao.Veiculos, match = match });
        var camera = CameraDaPartida.Construir(paleta.Fundo);
        CameraDaPartida.Luz(paleta.Luz, paleta.Ambiente);

        var arena = new Arena(paleta, mapa.MeiaLargura, mapa.MeiaProfundidade);
        mapa.Montar(arena);
        World.Current.System<NavigationSystem>().Grid = arena.AssarNavegacao(World.Current);

        SonsDaCena.Construir();
        var pool = PoolDaPartida.Construir(match);
        var hud = HudDaPartida.Construir();
        var veiculo = VeiculoDaPartida.Construir(match, hud, arena.Limites, Vector3.Zero);
        camera.Seguidor.target = veiculo.Raiz.Transform;
        // A few units toward the aim shows more of where the shots go; a portal's jump is cut, not chased.
        camera.Seguidor.olhar = veiculo.Movimento.direcaoMira;
        camera.Seguidor.avanco = 4f;
        camera.Seguidor.distanciaDeCorte = 15f;
        camera.Seguidor.Transform.Position = veiculo.Raiz.Transform.Position + camera.Seguidor.offset;
        var controles = new GameObject("Controles");
        controles.AddComponent(new MiraDoMouse { mira = hud.Mira, veiculo = veiculo.Raiz.Transform, camera = camera.Rig });
        controles.AddComponent(new TeclasDaPartida { armas = veiculo.Armas });
        controles.AddComponent(new CruzDaMira { cruz = Cruz(hud), mira = hud.Mira });

        var diretor = new GameObject("GameManager").AddComponent(new GameManager
        {
            idsFlerys = IdsFlerys,
            idsBosses = IdsBosses,
            numKillsCombo = NumKillsCombo,
            txtCountdown = hud.Contagem,
        });
        LataEAlvo(veiculo.Raiz);
        // Made before the combat display, so the bars and panels draw over them.
        var vinheta = Vinheta(hud);
        var rotulos = RotulosDePontos(hud);
        var jogador = HudDeCombate.Construir(hud.Canvas, veiculo.Armas, veiculo.Vida, diretor);
        controles.AddComponent(new AvisoDeDano { vitais = veiculo.Vida, vinheta = vinheta, barraDeVida = jogador.imgFillLife, pedaco = Pedaco(jogador) });
        var flutuantes = controles.AddComponent(new PontosFlutuantes { rotulos = rotulos, contador = jogador.txtPontos, camera = camera.Rig, canvas = hud.Canvas });
        // What gives way to the enemies reads them from one look a frame.
        var vista = controles.AddComponent(new VistaDosInimigos { camera = camera.Rig });
        var chefe = Chefe(jogador, vista, hud.Contagem);
        var conquista = Services.AvisoDeConquista.Construir().painel!.GetComponent<RectTransform>()!;
        controles.AddComponent(new PaineisQueSomem { paineis = [.. Paineis(jogador, veiculo.Vida), chefe.barra!.GetComponent<RectTransform>()!, conquista], vista = vista });
        controles.AddComponent(new AderecosQueSomem { blocos = [.. arena.Altos], vista = vista });
        controles.AddComponent(chefe);
        TelasDeResultado.Construir(match, hud.Canvas, veiculo.Vida);
        var ranks = new GameObject("LevelUpManager").AddComponent(new LevelUpManager { sprRanks = ImagensDeRank.Criar() });
        new GameObject("CentralScript").AddComponent<CentralScript>();
        match.Director = diretor;
        match.Ranks = ranks;
        match.Vitals = veiculo.Vida;
        match.Shaker = camera.Tremor;
        SubscribeKills(match, veiculo.Vida, diretor, flutuantes, ranks);
        match.DayCleared += veiculo.Vida.OnDayCleared;
        match.JoinAll(World.Current);
        return new Partida(arena, pool, diretor, veiculo, hud, camera, match);
    }

    /// <summary>
    /// A kill's listeners in the order their effects have always come: the vehicle's gains, the points
    /// and the bonus drop, the floating points (which only show), the bestiary, experience, the missions.
    /// </summary>
    public static void SubscribeKills(MatchState match, LifeManager? vitals, GameManager? director, PontosFlutuantes? floating, LevelUpManager? ranks)
    {
        if (vitals is not null)
        {
            match.EnemyKilled += vitals.CollectKillGains;
        }
        if (director is not null)
        {
            match.EnemyKilled += director.ScoreKill;
        }
        if (floating is not null)
        {
            match.EnemyKilled += floating.ShowKill;
        }
        match.EnemyKilled += new BestiaryCount().Add;
        if (ranks is not null)
        {
            match.EnemyKilled += kill => ranks.SomarXP(kill.Kind.xpPorMatar * match.XpMultiplier);
        }
        match.EnemyKilled += DailyMissionsCollect.CountKill;
    }

    /// <summary>The crosshair sits over the field but under the HUD's panels, and never takes a click.</summary>
    static Image Cruz(HudDaPartida.Hud hud)
    {
        var cruz = UiBuilder.CreateImage(hud.Jogo.GetComponent<RectTransform>()!, "Crosshair", new Vector2(72), Color.White, CruzDaMira.Desenho());
        cruz.RaycastTarget = false;
        cruz.GameObject.SetActive(false);
        return cruz;
    }

    static Image Vinheta(HudDaPartida.Hud hud)
    {
        var vinheta = UiBuilder.CreateImage(hud.Jogo.GetComponent<RectTransform>()!, "DamageVignette", Vector2.Zero, Color.White.WithAlpha(0f), AvisoDeDano.Desenho());
        vinheta.RectTransform.FillParent();
        vinheta.RaycastTarget = false;
        vinheta.GameObject.SetActive(false);
        return vinheta;
    }

    /// <summary>Eight at once is more than a grenade kills in one go.</summary>
    static Text[] RotulosDePontos(HudDaPartida.Hud hud)
    {
        var rotulos = new Text[8];
        for (var i = 0; i < rotulos.Length; i++)
        {
            var rotulo = HudDaPartida.Rotulo(hud.Jogo.GetComponent<RectTransform>()!, "KillPoints", "", 54, new Vector2(260, 70));
            rotulo.Color = Color.Hex("#FFE14D");
            rotulos[i] = rotulo;
        }
        return rotulos;
    }

    /// <summary>The boss's bar under the points and the warning banner that brings a boss in, both hidden until one comes.</summary>
    static BarraDoChefe Chefe(PlayerHandler jogador, VistaDosInimigos vista, Text contagem)
    {
        var tela = jogador.txtPontos!.RectTransform.ParentRect!;
        var enchimento = EstiloDoHud.Barra(tela, "BossBar", "", Color.Hex("#D81B60"), new Vector2(900, 52), new Vector2(0.5f, 1), new Vector2(0, -112));
        var face = enchimento.RectTransform.ParentRect!;
        var nome = EstiloDoHud.Texto(face, "BossName", "", 34, face.SizeDelta - new Vector2(24, 0), Vector2.Zero);
        var faixa = EstiloDoHud.Caixa(tela, "BossWarning", new Vector2(1100, 120), new Vector2(0.5f, 1), new Vector2(0, -190), Color.Hex("#B71C1C").WithAlpha(0.92f));
        var aviso = EstiloDoHud.Texto(faixa, "BossWarningText", "", 64, faixa.SizeDelta - new Vector2(24, 0), Vector2.Zero);
        aviso.Color = Color.Hex("#FFE14D");
        return new BarraDoChefe
        {
            barra = face.ParentRect!.GameObject,
            preenchimento = enchimento,
            nome = nome,
            aviso = faixa.ParentRect!.GameObject,
            textoDoAviso = aviso,
            contagem = contagem.GameObject,
            vista = vista,
        };
    }

    /// <summary>The HUD's pieces over the field: the three bars, the points, the combo, the arsenal and its magazine count.</summary>
    static RectTransform[] Paineis(PlayerHandler jogador, LifeManager vida)
    {
        static RectTransform? Moldura(Image? icone) => icone?.RectTransform.ParentRect?.ParentRect;
        RectTransform?[] pecas =
        [
            vida.slVida?.GetComponent<RectTransform>(), vida.slShield?.GetComponent<RectTransform>(), vida.slGasolina?.GetComponent<RectTransform>(),
            jogador.txtPontos?.RectTransform, jogador.holderCombo?.GetComponent<RectTransform>(),
            Moldura(jogador.imgsTopGun.imgFundo), Moldura(jogador.imgsSideGuns.imgFundo), Moldura(jogador.imgsEquip.imgFundo),
            jogador.txtQtdMunicaoTopGun?.RectTransform,
        ];
        return [.. pecas.OfType<RectTransform>()];
    }

    /// <summary>The pale chunk of life just lost, at the end of the life bar's fill.</summary>
    static Image? Pedaco(PlayerHandler jogador)
    {
        if (jogador.imgFillLife is not { } vida)
        {
            return null;
        }
        var pedaco = UiBuilder.CreateImage(vida.RectTransform.ParentRect!, "LostLife", new Vector2(0, vida.RectTransform.SizeDelta.Y), Color.Hex("#FFF3C4").WithAlpha(0.9f));
        pedaco.RaycastTarget = false;
        return pedaco;
    }

    /// <summary>
    /// The fuel can starts at the first bonus area (it jumps between them once taken) with the
    /// vehicle's pointer on it; enemy missiles home on a point a unit above the vehicle.
    /// </summary>
    static void LataEAlvo(GameObject veiculo)
    {
        var primeira = World.Current.FindWithTag("bonusSpawn")?.Transform.Position ?? new Vector3(10, 0, 10);
        var lata = ModelosDePickUp.LataDeGasolina().Instantiate(primeira with { Y = 0 }, Quaternion.Identity);
        VeiculoDaPartida.PonteiroDeGasolina(veiculo, [lata.Transform]);
        var alvo = new GameObject("PlayerMissileTarget") { Tag = "PlayerMissileTarget" };
        alvo.Transform.SetParent(veiculo.Transform, false);
        alvo.Transform.LocalPosition = new Vector3(0, 1, 0);
    }
}
