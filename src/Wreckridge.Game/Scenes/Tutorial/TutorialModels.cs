using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The tutorial's own pieces: the practice target, its blast, and the turning starter models of the showroom.</summary>
public static class ModelosDoTutorial
{
    /// <summary>A red-and-white bullseye board on a post, with a flat bar above it that shows once it is hit.</summary>
    public static TutorialTarget Alvo(Vector3 onde)
    {
        var raiz = new GameObject("PracticeTarget", active: false) { Tag = "target" };
        raiz.Transform.Position = onde;
        raiz.AddComponent(new BoxCollider { Size = new Vector3(1.2f, 3.4f, 2.8f), Center = new Vector3(0, 1.7f, 0) });
        raiz.AddComponent(new BlobShadow { Radius = 1.4f });
        Pecas.Criar(raiz.Transform, "Post", Primitives.Cube, Color.Hex("#5D4037"), new Vector3(0, 0.9f, 0), new Vector3(0.4f, 1.8f, 0.4f));
        var quadro = Pecas.Grupo(raiz.Transform, "Board", new Vector3(0, 2f, 0));
        quadro.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        foreach (var (raio, cor) in (ReadOnlySpan<(float, string)>)[(2.4f, "#F5F5F5"), (1.7f, "#E53935"), (1f, "#F5F5F5"), (0.4f, "#E53935")])
        {
            Pecas.Criar(quadro.Transform, "Ring", Primitives.Cylinder, Color.Hex(cor), new Vector3(0, (2.4f - raio) * 0.1f, 0), new Vector3(raio, 0.12f, raio));
        }
        var (barra, preenchimento) = BarraDeVida(raiz.Transform);
        var alvo = raiz.AddComponent(new TutorialTarget
        {
            healthBar = barra,
            slHealthFill = preenchimento,
            destroySound = BibliotecaDeSons.Padrao.Efeito(NomesDeSons.AlvoDestruido),
        });
        raiz.SetActive(true);
        return alvo;
    }

    /// <summary>The target going up in a burst of splinters and a short shake.</summary>
    public static Template ExplosaoDoAlvo() => new("targetExplo", raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = 1.5f });
        raiz.AddComponent(new ExplosionSpawnShake { duracao = 0.25f, amplitude = 1.5f, frequencia = 1f });
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex("#FF8A65"), 2.2f, 1.2f);
    });

    /// <summary>One starter on a turning deck; the tutorial shows the one on display and hides the rest.</summary>
    public static GameObject Vitrine(Transform pai, int idVeiculo)
    {
        var deck = new GameObject("Starter" + idVeiculo);
        deck.Transform.SetParent(pai, false);
        Pecas.Criar(deck.Transform, "Deck", Primitives.Cylinder, Color.Hex("#3A4A6B"), new Vector3(0, 0.1f, 0), new Vector3(7.5f, 0.2f, 7.5f));
        Pecas.Criar(deck.Transform, "Rim", Primitives.Cylinder, Color.Hex("#FFC107"), new Vector3(0, 0.05f, 0), new Vector3(7.9f, 0.1f, 7.9f));
        var giro = Pecas.Grupo(deck.Transform, "Turning", new Vector3(0, 0.2f, 0));
        giro.AddComponent(new Menus.ObjectRotator { rotateY = true, rotateZ = false, veloRotacao = 40f });
        giro.AddComponent(new BlobShadow { Radius = 2.4f });
        var modelo = new ModeloDoVeiculo(giro, idVeiculo);
        foreach (var apagado in (ReadOnlySpan<GameObject>)[modelo.DirecaoMira, modelo.DashGlow, modelo.FireTrail])
        {
            apagado.SetActive(false);
        }
        foreach (var escudo in modelo.Escudos)
        {
            escudo.SetActive(false);
        }
        var armas = ModelosDeArmas.DeCima(modelo.EixoArmas.Transform);
        for (var i = 0; i < armas.Length; i++)
        {
            armas[i].SetActive(i == 0);
        }
        return deck;
    }

    static (GameObject Barra, Image Preenchimento) BarraDeVida(Transform raiz)
    {
        var barra = Pecas.Grupo(raiz, "HealthBar", new Vector3(0f, 3.8f, 0f));
        Pecas.Criar(barra.Transform, "Fundo", Primitives.Cube, Color.Hex("#1B1B1B"), Vector3.Zero, new Vector3(2.8f, 0.06f, 0.3f));
        var pivo = Pecas.Grupo(barra.Transform, "Preenchimento", new Vector3(-1.32f, 0.02f, 0f));
        Pecas.Criar(pivo.Transform, "Barra", Primitives.Cube, Color.Hex("#FFD54F"), new Vector3(1.32f, 0f, 0f), new Vector3(2.64f, 0.06f, 0.22f));
        var preenchimento = pivo.AddComponent(new Image { RaycastTarget = false });
        barra.AddComponent(new BarraDeVidaInimigo { preenchimento = preenchimento });
        barra.SetActive(false);
        return (barra, preenchimento);
    }
}
