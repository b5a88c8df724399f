using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Garage;

/// <summary>
/// On each vehicle model of the display: when the model shows, the shared holders of the top gun,
/// the shield and the side guns move to this model's mount points, so one set of weapons fits every car.
/// </summary>
public sealed class CarregadorSkin : Behaviour
{
    public const string TagArmasDeCima = "arnasDeCima";
    public const string TagEscudos = "escudosFrontais";
    public const string TagArmaEsquerda = "armaEsquerda";
    public const string TagArmaDireita = "armaDireita";

    public Transform? posiArmaCima;
    public Transform? posiEscudo;
    public Transform? posiArmaEsquerda;
    public Transform? posiArmaDireita;

    protected override void OnEnable() => AtualizarPosicoes();

    /// <summary>Moves each holder found by its tag to its mount point; only positions change.</summary>
    public void AtualizarPosicoes()
    {
        Mover(TagArmasDeCima, posiArmaCima);
        Mover(TagEscudos, posiEscudo);
        Mover(TagArmaEsquerda, posiArmaEsquerda);
        Mover(TagArmaDireita, posiArmaDireita);
    }

    void Mover(string tag, Transform? ponto)
    {
        if (ponto is not null && World.FindWithTag(tag) is { } holder)
        {
            holder.Transform.Position = ponto.Position;
        }
    }
}
