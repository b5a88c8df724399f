using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>What the three outcome screens share: the final score, the best score of the map and the texts.</summary>
public static class FechamentoDaPartida
{
    /// <summary>Points plus the longest combo's kills times its best multiplier.</summary>
    public static int PontuacaoFinal(MatchState match) =>
        match.Points + (match.LongestCombo * match.TopMultiplier);

    /// <summary>Keeps the score as the map's best only when it beats it; returns the best after that.</summary>
    public static int GuardarMelhorPontuacao(string mapa, int pontuacao)
    {
        var chave = StoreKeys.HighScorePrefix + mapa;
        if (LeituraGuardada.Numero(chave) < pontuacao)
        {
            PlayerPrefs.SetInt(chave, pontuacao);
        }
        return LeituraGuardada.Numero(chave);
    }

    public static string NomeDoMapa(World world) => world.Scenes.ActiveSceneName;

    public static string TextoPontos(int pontuacao) =>
        GameTexts.For(Economia.LinguagemEmPort()).FinalScore(Economia.FormatarNumero(pontuacao));

    /// <summary>The multiplier is written without grouping.</summary>
    public static string TextoMaxCombo(MatchState match) =>
        "Max Combo: " + Economia.FormatarNumero(match.LongestCombo) + " x" + match.TopMultiplier;

    public static void Escrever(Text? texto, string valor)
    {
        if (texto is not null)
        {
            texto.Value = valor;
        }
    }
}
