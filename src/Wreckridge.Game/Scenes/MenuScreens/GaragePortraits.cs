using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage cards' pictures, rendered from the models themselves: each is built once under a
/// hidden root (nothing of it runs or is drawn in the menu) and photographed from a little above the front.
/// </summary>
static class RetratosDaGaragem
{
    const int Largura = 228;
    const int Altura = 150;
    static readonly Color Fundo = Color.Hex("#2E3A59");

    public static Sprite Veiculo(int idVeiculo)
    {
        var raiz = Raiz("Picture of vehicle " + idVeiculo);
        var modelo = new ModeloDoVeiculo(raiz, idVeiculo);
        foreach (var apagado in (ReadOnlySpan<GameObject>)[modelo.DirecaoMira, modelo.DashGlow, modelo.FireTrail, .. modelo.Escudos])
        {
            World.Current.Destroy(apagado);
        }
        return Foto(raiz, 215f, 28f);
    }

    public static Sprite ArmaDeCima(int idLoja) => Arma("top gun " + idLoja, idLoja, ModelosDeArmas.DeCima);

    public static Sprite ArmaLateral(int idLoja) => Arma("side gun " + idLoja, idLoja, ModelosDeArmas.Laterais);

    public static Sprite Equipamento(string idEquip)
    {
        var raiz = Raiz("Picture of equipment " + idEquip);
        ModelosDeEquipamento.Montar(raiz.Transform, idEquip);
        return Foto(raiz, 215f, 28f);
    }

    public static Sprite PowerUp(string idPowerUp)
    {
        var raiz = Raiz("Picture of power-up " + idPowerUp);
        ModelosDoPreview.Bomba(raiz.Transform, idPowerUp);
        return Foto(raiz, 200f, 24f);
    }

    /// <summary>One model of a weapon set: the whole set is built, the others taken away.</summary>
    static Sprite Arma(string nome, int idLoja, Func<Transform, GameObject[]> conjunto)
    {
        var raiz = Raiz("Picture of " + nome);
        var modelos = conjunto(raiz.Transform);
        for (var i = 0; i < modelos.Length; i++)
        {
            if (i != idLoja)
            {
                World.Current.Destroy(modelos[i]);
            }
        }
        return Foto(raiz, 240f, 30f);
    }

    static GameObject Raiz(string nome)
    {
        var raiz = new GameObject(nome);
        raiz.SetActive(false);
        return raiz;
    }

    static Sprite Foto(GameObject raiz, float yaw, float pitch) =>
        Sprite.OfModel(raiz.Name, Largura, Altura, new ModelView(raiz, yaw, pitch, Fundo));
}
