using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Tutorial;

/// <summary>The real "Tutorial" scene in a menu world, with the moves a player makes: pick, drive onto things, shoot.</summary>
sealed class TutorialRun : IDisposable
{
    public TutorialRun(Action? antes = null)
    {
        Menu = new MenuWorld();
        antes?.Invoke();
        Menu.Abrir("Tutorial");
        Script = Menu.World.FindObjectOfType<TutorialScript>()!;
    }

    public MenuWorld Menu { get; }
    public TutorialScript Script { get; }
    public World World => Menu.World;

    public GameObject Veiculo => Script.playerRef!;

    public void Passar(float segundos) => Menu.Passar(segundos);

    public void Escolher(int id)
    {
        Script.CliqueNovoVeiculo(id);
        Script.CliqueVeiculoEscolhido();
        Passar(0.2f);
    }

    /// <summary>Puts the vehicle on the portal's mouth and waits out the teleport.</summary>
    public void Atravessar(PortalSystem portal)
    {
        Colocar(portal.tfPortalIn!.Position);
        Passar(2.5f);
    }

    public void Colocar(System.Numerics.Vector3 onde)
    {
        Veiculo.Transform.Position = onde;
        Passar(0.1f);
    }

    public int Contar(string tag) => World.FindAllWithTag(tag).Length;

    public void ColetarLatas(int quantas)
    {
        foreach (var lata in World.FindAllWithTag("pickup").Take(quantas))
        {
            Colocar(lata.Transform.Position);
        }
        Passar(0.5f);
    }

    public void DestruirAlvos(int quantos)
    {
        foreach (var alvo in World.FindAllWithTag("target").Take(quantos))
        {
            alvo.GetComponent<TutorialTarget>()!.TomarDano(1000);
        }
        Passar(0.5f);
    }

    /// <summary>Every lesson before the waves: after this the practice survival runs.</summary>
    public void AteASobrevivencia(int veiculo = 0)
    {
        Escolher(veiculo);
        Atravessar(Script.portalOutOfMovement!);
        Passar(0.6f);
        ColetarLatas(4);
        Atravessar(Script.portalOutOfGasoline!);
        Passar(0.6f);
        DestruirAlvos(6);
        Atravessar(Script.portalOutOfPractice!);
    }

    /// <summary>Shoots every live practice enemy each half second until the completion screen shows; returns the most alive at once.</summary>
    public int VencerAsOndas(float limite = 120f)
    {
        var maximo = 0;
        for (var t = 0f; t < limite && !Script.TelaTutorialComplete!.ActiveSelf; t += 1f / 60f)
        {
            World.Step(1f / 60f);
            var vivos = World.FindAllWithTag("enemy");
            maximo = Math.Max(maximo, vivos.Length);
            if ((int)(t * 60) % 30 == 0)
            {
                foreach (var inimigo in vivos)
                {
                    inimigo.GetComponent<InimigoScript>()?.TomarDano(100);
                }
            }
        }
        return maximo;
    }

    public void Dispose() => Menu.Dispose();
}
