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

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Everything a map scene has besides its layout: camera and light, the equipped vehicle, the pool,
/// the director, the registry, the sound players, the soundtrack, the HUD and the nav grid baked
/// from the layout's obstacles. <see cref="Construir"/> returns the pieces, for the parts of a match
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
        HudDaPartida.Hud Hud, CameraDaPartida.Camera Camera);

    public static Partida Construir(DefinicaoDeMapa mapa)
    {
        var paleta = mapa.Paleta;
        new GameObject("StatsDoVeiculoAtual").AddComponent(new StatsDoVeiculoAtual { veiculosPossiveis = CatalogoDeItens.Padrao.Veiculos });
        var camera = CameraDaPartida.Construir(paleta.Fundo);
        CameraDaPartida.Luz(paleta.Luz, paleta.Ambiente);

        var arena = new Arena(paleta, mapa.MeiaLargura, mapa.MeiaProfundidade);
        mapa.Montar(arena);
        World.Current.System<NavigationSystem>().Grid = arena.AssarNavegacao(World.Current);

        SonsDaCena.Construir();
        var pool = PoolDaPartida.Construir();
        var hud = HudDaPartida.Construir();
        var veiculo = VeiculoDaPartida.Construir(hud, arena.Limites, Vector3.Zero);
        camera.Seguidor.target = veiculo.Raiz.Transform;
        camera.Seguidor.Transform.Position = veiculo.Raiz.Transform.Position + camera.Seguidor.offset;
        var controles = new GameObject("Controles");
        controles.AddComponent(new MiraDoMouse { mira = hud.Mira, veiculo = veiculo.Raiz.Transform, camera = camera.Rig });
        controles.AddComponent(new TeclasDaPartida { armas = veiculo.Armas });

        var diretor = new GameObject("GameManager").AddComponent(new GameManager
        {
            idsFlerys = IdsFlerys,
            idsBosses = IdsBosses,
            numKillsCombo = NumKillsCombo,
            txtCountdown = hud.Contagem,
        });
        LataEAlvo(veiculo.Raiz);
        HudDeCombate.Construir(hud.Canvas, veiculo.Armas, veiculo.Vida, diretor);
        TelasDeResultado.Construir(hud.Canvas, veiculo.Vida);
        Services.AvisoDeConquista.Construir();
        new GameObject("LevelUpManager").AddComponent(new LevelUpManager { sprRanks = ImagensDeRank.Criar() });
        new GameObject("CentralScript").AddComponent<CentralScript>();
        return new Partida(arena, pool, diretor, veiculo, hud, camera);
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
