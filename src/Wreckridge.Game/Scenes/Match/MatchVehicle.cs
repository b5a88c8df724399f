using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The equipped catalogue vehicle, tagged "Player": its model, driving, vitals and arsenal wired to
/// the HUD's sticks and screens, the weapon models on their mounts, the muzzles and the flame.
/// Needs the match's vehicle record first (a <see cref="StatsDoVeiculoAtual"/> sets it), so the record is read.
/// </summary>
public static class VeiculoDaPartida
{
    public sealed record Veiculo(GameObject Raiz, PlayerMovement Movimento, LifeManager Vida, GunHandlerScript Armas);

    /// <summary>The four bound markers' x and z: the vehicle stops pushing outward past them.</summary>
    public readonly record struct Limites(float MinX, float MaxX, float MinZ, float MaxZ);

    public static Veiculo Construir(MatchState match, HudDaPartida.Hud hud, Limites limites, Vector3 inicio)
    {
        var raiz = new GameObject("Player", active: false) { Tag = "Player" };
        raiz.Transform.Position = inicio;
        var corpo = raiz.AddComponent<Rigidbody>();
        raiz.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 1.6f, 3.4f), Center = new Vector3(0, 0.9f, 0) });
        raiz.AddComponent(new BlobShadow { Radius = 2.2f });
        var modelo = new ModeloDoVeiculo(raiz, match.Vehicle?.idVeiculo ?? 0);
        var movimento = raiz.AddComponent(new PlayerMovement
        {
            rb = corpo,
            tf = raiz.Transform,
            direcaoMira = modelo.DirecaoMira.Transform,
            eixoArmas = modelo.EixoArmas.Transform,
            minX = Marcador("minX", new Vector3(limites.MinX, 0, 0)),
            maxX = Marcador("maxX", new Vector3(limites.MaxX, 0, 0)),
            minZ = Marcador("minZ", new Vector3(0, 0, limites.MinZ)),
            maxZ = Marcador("maxZ", new Vector3(0, 0, limites.MaxZ)),
            joystickFixed = hud.Fixo,
            joystickFloating = hud.Flutuante,
            joystickArmaGiratoria = hud.Mira,
            // 18 frames at 60 a second is a 0.3 s burst of about 13 units: enough to slip past a
            // chasing pack, short enough to stay in control (a count of 500 would be eight seconds).
            TempoDash = 18,
            dashGlow = modelo.DashGlow,
            fireTrail = modelo.FireTrail,
        });
        var beeper = new GameObject("Beeper", active: false).AddComponent(new BeeberOutOfGasoline { beepSound = Som(NomesDeSons.BeepGasolina) });
        beeper.Enabled = false;
        beeper.GameObject.SetActive(true);
        var vida = raiz.AddComponent(new LifeManager
        {
            TelaGamePlay = hud.Jogo,
            refSkins = modelo.Chassi,
            shieldsCarro = modelo.Escudos,
            graficosParaSumirPosMorte = [modelo.Corpo, modelo.Rodas, modelo.EixoArmas, modelo.MonteEsquerdo, modelo.MonteDireito],
            playerDeathSound = Som(NomesDeSons.Morte),
            playerTakenHitSound = Som(NomesDeSons.DanoRecebido),
            playerLostShield = Som(NomesDeSons.EscudoPerdido),
            playerPegouGasolina = Som(NomesDeSons.PegouGasolina),
            refBeeper = beeper,
        });
        var armas = Arsenal(raiz, modelo, hud, movimento, vida);
        match.Join(raiz);
        raiz.SetActive(true);
        return new Veiculo(raiz, movimento, vida, armas);
    }

    /// <summary>The catalogue guns and equipment on the model's mounts; the tutorial's vehicle has no match vitals to heal.</summary>
    internal static GunHandlerScript Arsenal(GameObject raiz, ModeloDoVeiculo modelo, HudDaPartida.Hud hud, PlayerMovement movimento, LifeManager? vida)
    {
        var eixo = modelo.EixoArmas.Transform;
        var bocalCima = ModelosDeArmas.Bocal(eixo, "PontoSaidaBalaCima", 1.9f);
        ModelosDeArmas.Bocal(modelo.MonteEsquerdo.Transform, "saidaLateral", 1.1f);
        ModelosDeArmas.Bocal(modelo.MonteDireito.Transform, "saidaLateral", 1.1f);
        var chama = ModeloDeChama.Construir(bocalCima);
        var catalogo = CatalogoDeItens.Padrao;
        var armas = raiz.AddComponent(new GunHandlerScript
        {
            joyStickMira = hud.Mira,
            fogoLancaChamas = chama.Dano,
            capsulaFogo = chama.Capsula,
            particulasLancaChamas = chama.Particulas,
            ArmasCima = ModelosDeArmas.DeCima(eixo),
            ArmasLateraisEsquerda = ModelosDeArmas.Laterais(modelo.MonteEsquerdo.Transform),
            ArmasLateraisDireita = ModelosDeArmas.Laterais(modelo.MonteDireito.Transform),
            fxHealUp = BrilhoDeReparo(raiz),
            armasDeCima_DATA = [.. catalogo.ArmasDeCima],
            armasLaterais_DATA = [.. catalogo.ArmasLaterais],
            equipamentos_DATA = [.. catalogo.Equipamentos],
            movimentoPlayer = movimento,
            refLiferManager = vida,
        });
        raiz.AddComponent(new CoiceDaArma { armas = armas, torre = eixo, clarao = ClaraoDaBoca(bocalCima) });
        return armas;
    }

    /// <summary>A bright cone with a white core just past the top gun's muzzle, shown for a moment on each shot.</summary>
    static GameObject ClaraoDaBoca(Transform bocal)
    {
        var clarao = new GameObject("Muzzle flash");
        clarao.Transform.SetParent(bocal, false);
        var aoLongo = Rotations.Euler(90, 0, 0);
        Enemies.Pecas.Criar(clarao.Transform, "Flame", Primitives.Cone, Color.Hex("#FFC83D") with { A = 0.85f }, new Vector3(0, 0, 0.5f), new Vector3(0.8f, 1f, 0.8f), aoLongo);
        Enemies.Pecas.Criar(clarao.Transform, "Core", Primitives.Sphere, Color.Hex("#FFF8D6"), new Vector3(0, 0, 0.2f), new Vector3(0.55f));
        return clarao;
    }

    /// <summary>The flat yellow arrow round the vehicle that points at the nearest of <paramref name="latas"/>.</summary>
    public static GasAimer PonteiroDeGasolina(GameObject veiculo, Transform[] latas)
    {
        var ponteiro = new GameObject("Gas pointer");
        ponteiro.Transform.SetParent(veiculo.Transform, false);
        ponteiro.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        ponteiro.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        Pecas.Criar(ponteiro.Transform, "Gas arrow", Primitives.Cone, Color.Hex("#FFD600"), new Vector3(0, 3.4f, 0), new Vector3(1f, 1.2f, 0.15f));
        return ponteiro.AddComponent(new GasAimer { posicaoPlayer = veiculo.Transform, posicaoGases = latas });
    }

    /// <summary>A green ring that flashes round the vehicle when the repair kit heals it.</summary>
    static GameObject BrilhoDeReparo(GameObject raiz)
    {
        var brilho = new GameObject("fxHealUp", active: false);
        brilho.Transform.SetParent(raiz.Transform, false);
        brilho.Transform.LocalPosition = new Vector3(0, 0.15f, 0);
        brilho.Transform.LocalScale = new Vector3(4.6f, 0.05f, 5.4f);
        brilho.AddComponent(new MeshRenderer { Mesh = Primitives.Cylinder, Color = Color.Hex("#69F0AE") });
        brilho.AddComponent(new DesativadorExplosao { deactivateTime = 1f });
        return brilho;
    }

    internal static Platform.Audio.AudioClip? Som(string nome) => BibliotecaDeSons.Padrao.Efeito(nome);

    internal static Transform Marcador(string nome, Vector3 posicao)
    {
        var marcador = new GameObject(nome);
        marcador.Transform.Position = posicao;
        return marcador.Transform;
    }
}
