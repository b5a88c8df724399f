using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage display in the middle of the menu: on a turning platform, under the arenas' warm key
/// light, every vehicle model (one shown) with the shared holders of the top gun, the side pair and
/// the shield tiers, which each model's mount points place; and the power-up previews in its stead.
/// </summary>
public static class VitrineDoMenu
{
    public sealed record Vitrine(SkinLoaderMenu Modelos, GiroDaVitrine Giro);

    public static Vitrine Construir()
    {
        var lente = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = lente.AddComponent<CameraRig>();
        camera.Focus = new Vector3(0, 1.6f, 0);
        camera.Pitch = 24;
        camera.Yaw = 180;
        camera.Distance = 13.5f;
        camera.FieldOfView = 40;
        camera.Background = EstiloDoMenu.Fundo;
        CameraDaPartida.Luz(Color.Hex("#FFE6B8"), Color.Hex("#5E6A80"));

        var sala = new GameObject("Showroom");
        Pecas.Criar(sala.Transform, "Floor", Primitives.Plane, Color.Hex("#1F2B47"), Vector3.Zero, new Vector3(80, 1, 80))
            .GetComponent<MeshRenderer>()!.Ground = true;
        var plataforma = new GameObject("Turntable");
        Pecas.Criar(plataforma.Transform, "Deck", Primitives.Cylinder, Color.Hex("#3A4A6B"), new Vector3(0, 0.1f, 0), new Vector3(7.5f, 0.2f, 7.5f));
        Pecas.Criar(plataforma.Transform, "Rim", Primitives.Cylinder, EstiloDoMenu.Amarelo, new Vector3(0, 0.05f, 0), new Vector3(7.9f, 0.1f, 7.9f));
        var giro = plataforma.AddComponent<GiroDaVitrine>();

        var veiculo = Pecas.Grupo(plataforma.Transform, "Vehicle", new Vector3(0, 0.2f, 0));
        veiculo.AddComponent(new BlobShadow { Radius = 2.4f });
        var armaDeCima = Holder(veiculo, "Top gun holder", CarregadorSkin.TagArmasDeCima);
        var armaEsquerda = Holder(veiculo, "Left gun holder", CarregadorSkin.TagArmaEsquerda);
        var armaDireita = Holder(veiculo, "Right gun holder", CarregadorSkin.TagArmaDireita);
        var escudos = Holder(veiculo, "Shield holder", CarregadorSkin.TagEscudos);
        var vitrine = new GameObject("SkinLoaderMenu").AddComponent(new SkinLoaderMenu
        {
            carroRef = veiculo,
            pickUpsRef = Previews(plataforma, out var previews),
            powerUps = previews,
            armasTop = ModelosDeArmas.DeCima(armaDeCima.Transform),
            armasLateraisEsquerda = ModelosDeArmas.Laterais(armaEsquerda.Transform),
            armasLateraisDireita = ModelosDeArmas.Laterais(armaDireita.Transform),
            shields = ModeloDoVeiculo.CriarEscudos(escudos),
        });
        vitrine.skinsCarro = [.. CatalogoDeItens.Padrao.Veiculos.Select(v => Modelo(veiculo, v.idVeiculo))];
        return new Vitrine(vitrine, giro);
    }

    static GameObject Holder(GameObject veiculo, string nome, string tag)
    {
        var holder = Pecas.Grupo(veiculo.Transform, nome, Vector3.Zero);
        holder.Tag = tag;
        return holder;
    }

    /// <summary>One vehicle's model with only what the display shows: body, wheels, turret and the mount points.</summary>
    static GameObject Modelo(GameObject veiculo, int idVeiculo)
    {
        var raiz = Pecas.Grupo(veiculo.Transform, "Skin " + idVeiculo, Vector3.Zero);
        var modelo = new ModeloDoVeiculo(raiz, idVeiculo);
        foreach (var apagado in (ReadOnlySpan<GameObject>)[modelo.DirecaoMira, modelo.DashGlow, modelo.FireTrail, .. modelo.Escudos])
        {
            World.Current.Destroy(apagado);
        }
        raiz.SetActive(false);
        raiz.AddComponent(new CarregadorSkin
        {
            posiArmaCima = modelo.EixoArmas.Transform,
            posiEscudo = raiz.Transform,
            posiArmaEsquerda = modelo.MonteEsquerdo.Transform,
            posiArmaDireita = modelo.MonteDireito.Transform,
        });
        return raiz;
    }

    /// <summary>The power-up page's previews: each bomb, twice a pickup's size, floating over the platform.</summary>
    static GameObject Previews(GameObject plataforma, out GameObject[] previews)
    {
        var raiz = Pecas.Grupo(plataforma.Transform, "PowerUp previews", new Vector3(0, 1.6f, 0));
        previews = new GameObject[CatalogoDaLoja.Padrao.powerUps.Count];
        for (var i = 0; i < previews.Length; i++)
        {
            var preview = Pecas.Grupo(raiz.Transform, "Preview " + i, Vector3.Zero);
            preview.Transform.LocalScale = new Vector3(2f);
            ModelosDoPreview.Bomba(preview.Transform, CatalogoDaLoja.Padrao.powerUps[i].idPowerUp);
            preview.AddComponent(new ObjectRotator { rotateY = true, rotateZ = false, veloRotacao = 40f });
            previews[i] = preview;
        }
        raiz.AddComponent(new BlobShadow { Radius = 1.8f });
        raiz.SetActive(false);
        return raiz;
    }
}
