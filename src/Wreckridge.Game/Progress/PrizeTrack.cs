namespace Wreckridge.Game.Progress;

/// <summary>A band of a chest card's roll 0..99: up to <see cref="ate"/>, the card pays in [minimo, maximo).</summary>
public sealed class FaixaDePremio
{
    public int ate;
    public int minimo;
    public int maximo;

    /// <summary>The first band whose limit the roll <paramref name="b"/> does not pass.</summary>
    public static FaixaDePremio Da(IReadOnlyList<FaixaDePremio> faixas, int b)
    {
        foreach (var faixa in faixas)
        {
            if (b <= faixa.ate)
            {
                return faixa;
            }
        }
        return faixas[^1];
    }
}
