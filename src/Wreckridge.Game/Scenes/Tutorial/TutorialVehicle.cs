using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The tutorial's vehicle, tagged "Player": the chosen starter with the match's driving and arsenal,
/// and the tutorial's own vitals in place of the match's (no fuel burnt, no death).
/// </summary>
public static class VeiculoDoTutorial
{
    public sealed record Veiculo(GameObject Raiz, GunHandlerScript Armas, TutorialLifeManager Vida);

    public static Veiculo Construir(DataVeiculos dados, HudDaPartida.Hud hud, VeiculoDaPartida.Limites limites, Vector3 inicio)
    {
        var raiz = new GameObject("Player", active: false) { Tag = "Player" };
        raiz.Transform.Position = inicio;
        raiz.Transform.Rotation = Rotations.Euler(0, 90, 0);
        var corpo = raiz.AddComponent<Rigidbody>();
        raiz.AddComponent(new BoxCollider { Size = new Vector3(2.4f, 1.6f, 3.4f), Center = new Vector3(0, 0.9f, 0) });
        raiz.AddComponent(new Platform.Rendering.BlobShadow { Radius = 2.2f });
        var modelo = new ModeloDoVeiculo(raiz, dados.idVeiculo);
        foreach (var escudo in modelo.Escudos)
        {
            escudo.SetActive(false);
        }
        var movimento = raiz.AddComponent(new PlayerMovement
        {
            rb = corpo,
            tf = raiz.Transform,
            direcaoMira = modelo.DirecaoMira.Transform,
            eixoArmas = modelo.EixoArmas.Transform,
            minX = VeiculoDaPartida.Marcador("minX", new Vector3(limites.MinX, 0, 0)),
            maxX = VeiculoDaPartida.Marcador("maxX", new Vector3(limites.MaxX, 0, 0)),
            minZ = VeiculoDaPartida.Marcador("minZ", new Vector3(0, 0, limites.MinZ)),
            maxZ = VeiculoDaPartida.Marcador("maxZ", new Vector3(0, 0, limites.MaxZ)),
            joystickFixed = hud.Fixo,
            joystickFloating = hud.Flutuante,
            joystickArmaGiratoria = hud.Mira,
            TempoDash = 18,
            dashGlow = modelo.DashGlow,
            fireTrail = modelo.FireTrail,
        });
        var beeper = new GameObject("Beeper", active: false).AddComponent(new BeeberOutOfGasoline { beepSound = VeiculoDaPartida.Som(NomesDeSons.BeepGasolina) });
        beeper.Enabled = false;
        beeper.GameObject.SetActive(true);
        var vida = raiz.AddComponent(new TutorialLifeManager
        {
            playerPegouGasolina = VeiculoDaPartida.Som(NomesDeSons.PegouGasolina),
            refBeeper = beeper,
        });
        var armas = VeiculoDaPartida.Arsenal(raiz, modelo, hud, movimento, null);
        raiz.SetActive(true);
        return new Veiculo(raiz, armas, vida);
    }

    /// <summary>The fuel bar breathes while the tank is low: the pulse sits on the bar's frame.</summary>
    public static AlteradorDeTamanho PulsoDaGasolina(GameObject moldura)
    {
        var pulso = moldura.AddComponent<AlteradorDeTamanho>();
        pulso.Enabled = false;
        return pulso;
    }
}
