using System.Globalization;
using Wreckridge.Game.Enemies;

namespace Wreckridge.Game.Content;

/// <summary>
/// What the match takes for granted about the enemy content: every pool tag once, the tags the
/// code asks for by name present, each kind's blast listed, and no value that would make an
/// enemy immortal, still, or pay out a negative amount.
/// </summary>
static class VerificacaoDosInimigos
{
    /// <summary>Tags the director, the boss waves and the tutorial request by name.</summary>
    public static readonly string[] TagsPedidasPeloCodigo = ["fleryExplosivo", "dimensionalFlery", "dimensionalBoss", "fleryTutorial"];

    public static void Verificar(CatalogoDeInimigos catalogo, List<string> problemas)
    {
        var tags = new HashSet<string>(StringComparer.Ordinal);
        var explosoes = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < catalogo.Explosoes.Count; i++)
        {
            VerificarExplosao(catalogo.Explosoes[i], $"{CatalogoDeInimigos.ArquivoExplosoes}[{i}]", tags, explosoes, problemas);
        }
        for (var i = 0; i < catalogo.Inimigos.Count; i++)
        {
            VerificarInimigo(catalogo.Inimigos[i], $"{CatalogoDeInimigos.ArquivoInimigos}[{i}]", tags, explosoes, problemas);
        }
        foreach (var tag in TagsPedidasPeloCodigo)
        {
            if (!tags.Contains(tag))
            {
                problemas.Add($"{CatalogoDeInimigos.ArquivoInimigos}: no kind answers to \"{tag}\", which the game requests by name");
            }
        }
    }

    static void VerificarExplosao(DadosDeExplosaoInimiga? e, string onde, HashSet<string> tags, HashSet<string> explosoes, List<string> problemas)
    {
        if (e is null)
        {
            problemas.Add($"{onde}: is null");
            return;
        }
        TagUnica(onde, e.tag, tags, problemas);
        explosoes.Add(e.tag);
        Cor(onde, e.cor, problemas);
        Positivo(onde, "tamanho", e.tamanho, problemas);
        Positivo(onde, "duracao", e.duracao, problemas);
        NaoNegativo(onde, "danoAoPlayer", e.danoAoPlayer, problemas);
    }

    static void VerificarInimigo(DadosDeInimigo? d, string onde, HashSet<string> tags, HashSet<string> explosoes, List<string> problemas)
    {
        if (d is null)
        {
            problemas.Add($"{onde}: is null");
            return;
        }
        if (d.tagsPool.Length == 0)
        {
            problemas.Add($"{onde}: tagsPool is empty, so nothing can spawn this kind");
        }
        foreach (var tag in d.tagsPool)
        {
            TagUnica(onde, tag, tags, problemas);
        }
        if (string.IsNullOrWhiteSpace(d.idMinion))
        {
            problemas.Add($"{onde}: idMinion is empty; it names the kill counter");
        }
        if (!explosoes.Contains(d.idExploMinion))
        {
            problemas.Add($"{onde}: idExploMinion \"{d.idExploMinion}\" is not in {CatalogoDeInimigos.ArquivoExplosoes}");
        }
        if (!FormasDeInimigo.Nomes.Contains(d.forma))
        {
            problemas.Add($"{onde}: forma \"{d.forma}\" is none of {string.Join(", ", FormasDeInimigo.Nomes)}");
        }
        Cor(onde, d.cor, problemas);
        Positivo(onde, "tamanho", d.tamanho, problemas);
        Positivo(onde, "veloInimigo", d.veloInimigo, problemas);
        Positivo(onde, "vidaInimigo", d.vidaInimigo, problemas);
        NaoNegativo(onde, "tempoAteAndar", d.tempoAteAndar, problemas);
        NaoNegativo(onde, "danoAoPlayer", d.danoAoPlayer, problemas);
        NaoNegativo(onde, "pontosParaDar", d.pontosParaDar, problemas);
        NaoNegativo(onde, "xpPorMatar", d.xpPorMatar, problemas);
        NaoNegativo(onde, "valorGanhoVida", d.valorGanhoVida, problemas);
        NaoNegativo(onde, "valorGanhoShield", d.valorGanhoShield, problemas);
        NaoNegativo(onde, "valorGanhoGasolina", d.valorGanhoGasolina, problemas);
        foreach (var (campo, texto) in (ReadOnlySpan<(string, string)>)
            [("nomePort", d.nomePort), ("nomeIngles", d.nomeIngles), ("bonusPort", d.bonusPort), ("bonusIngles", d.bonusIngles)])
        {
            if (string.IsNullOrWhiteSpace(texto))
            {
                problemas.Add($"{onde}: {campo} is empty; the bestiary shows it");
            }
        }
    }

    static void TagUnica(string onde, string tag, HashSet<string> tags, List<string> problemas)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            problemas.Add($"{onde}: a pool tag is empty");
        }
        else if (!tags.Add(tag))
        {
            problemas.Add($"{onde}: pool tag \"{tag}\" is used twice; the pool would register only one template for it");
        }
    }

    static void Cor(string onde, string cor, List<string> problemas)
    {
        var digitos = cor.StartsWith('#') ? cor[1..] : "";
        if (digitos.Length != 6 || !uint.TryParse(digitos, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _))
        {
            problemas.Add($"{onde}: cor \"{cor}\" is not a colour written #RRGGBB");
        }
    }

    static void Positivo(string onde, string campo, float valor, List<string> problemas)
    {
        if (!(valor > 0) || !float.IsFinite(valor))
        {
            problemas.Add(string.Create(CultureInfo.InvariantCulture, $"{onde}: {campo} is {valor}; it must be above 0"));
        }
    }

    static void NaoNegativo(string onde, string campo, float valor, List<string> problemas)
    {
        if (!(valor >= 0) || !float.IsFinite(valor))
        {
            problemas.Add(string.Create(CultureInfo.InvariantCulture, $"{onde}: {campo} is {valor}; it must not be negative"));
        }
    }
}
