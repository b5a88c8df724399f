using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// What the garage takes for granted about its values: every key one the match reads, each once,
/// texts in both languages, prices positive and within a stored integer at every level sold, and
/// each exchange offer findable by its gem price alone (the offers are looked up by it).
/// </summary>
static class VerificacaoDaLoja
{
    static readonly string[] Melhorias = [StoreKeys.ShieldLevel, StoreKeys.GasTankLevel, StoreKeys.GasPickupLevel, StoreKeys.ComboTimeLevel];
    static readonly string[] PowerUps = [StoreKeys.BombBought, StoreKeys.FireBombBought, StoreKeys.ShockBombBought, StoreKeys.ProtonBombBought, StoreKeys.BlackHoleBought];
    static readonly string[] Perks = [StoreKeys.DoubleDamagePerks, StoreKeys.DoubleXPPerks, StoreKeys.DoublePointsPerks];
    static readonly string[] Baus = [StoreKeys.CommonChests, StoreKeys.EpicChests, StoreKeys.LegendaryChests];

    public static void Verificar(DadosDaLoja dados, List<string> problemas)
    {
        var onde = CatalogoDaLoja.Arquivo;
        if (dados.levelCap <= 0)
        {
            problemas.Add($"{onde}: levelCap is {dados.levelCap}; it must be above 0");
        }
        if (dados.gemasParaUparBase <= 0 || dados.gemasParaUparPorNivel < 0
            || (long)dados.gemasParaUparBase + ((long)dados.gemasParaUparPorNivel * dados.levelCap) > int.MaxValue)
        {
            problemas.Add($"{onde}: the gem price of an upgrade must start above 0, never fall, and fit a stored integer");
        }
        Chaves(onde + " melhorias", dados.melhorias.Select(m => m.idUpgrade), Melhorias, exigirTodas: true, problemas);
        foreach (var m in dados.melhorias)
        {
            var aqui = $"{onde} melhorias \"{m.idUpgrade}\"";
            Textos(aqui, problemas, m.nomePort, m.nomeIngles);
            if (m.levelCap <= 0 || m.valorInicial <= 0 || m.multiplicador < 0
                || (long)m.valorInicial + ((long)m.multiplicador * m.levelCap) > int.MaxValue)
            {
                problemas.Add($"{aqui}: levelCap and valorInicial must be above 0, multiplicador not negative, and the dearest level fit a stored integer");
            }
        }
        Chaves(onde + " powerUps", dados.powerUps.Select(p => p.idPowerUp), PowerUps, exigirTodas: false, problemas);
        foreach (var p in dados.powerUps)
        {
            var aqui = $"{onde} powerUps \"{p.idPowerUp}\"";
            Textos(aqui, problemas, p.nomePort, p.nomeIngles, p.descLojaPort, p.descLojaIngles);
            if (p.precoLoja < 0 || p.LevelToUnlock < 0)
            {
                problemas.Add($"{aqui}: precoLoja and LevelToUnlock must not be negative");
            }
        }
        Chaves(onde + " perks", dados.perks.Select(p => p.idPerk), Perks, exigirTodas: false, problemas);
        foreach (var p in dados.perks)
        {
            Textos($"{onde} perks \"{p.idPerk}\"", problemas, p.nomePort, p.nomeIngles);
            if (p.precoPerk <= 0)
            {
                problemas.Add($"{onde} perks \"{p.idPerk}\": precoPerk must be above 0");
            }
        }
        Ofertas(onde + " ofertasDeMoedas", dados.ofertasDeMoedas, o => o.moedas > 0 && o.chaveDoBau.Length == 0,
            "gives coins above 0 and no chest", problemas);
        Ofertas(onde + " ofertasDeBaus", dados.ofertasDeBaus, o => o.moedas == 0 && Baus.Contains(o.chaveDoBau),
            "gives no coins and one of " + string.Join(", ", Baus), problemas);
    }

    static void Chaves(string onde, IEnumerable<string> chaves, string[] conhecidas, bool exigirTodas, List<string> problemas)
    {
        var vistas = new HashSet<string>(StringComparer.Ordinal);
        foreach (var chave in chaves)
        {
            if (!conhecidas.Contains(chave))
            {
                problemas.Add($"{onde}: \"{chave}\" is none of {string.Join(", ", conhecidas)}, so nothing would read it");
            }
            else if (!vistas.Add(chave))
            {
                problemas.Add($"{onde}: \"{chave}\" is listed twice");
            }
        }
        if (exigirTodas && vistas.Count < conhecidas.Length)
        {
            problemas.Add($"{onde}: must list each of {string.Join(", ", conhecidas)}");
        }
    }

    static void Ofertas(string onde, List<OfertaDeGemas> ofertas, Func<OfertaDeGemas, bool> valida, string regra, List<string> problemas)
    {
        if (ofertas.Count == 0)
        {
            problemas.Add($"{onde}: holds no offers");
        }
        var precos = new HashSet<int>();
        foreach (var o in ofertas)
        {
            if (o.gemas <= 0 || !valida(o))
            {
                problemas.Add($"{onde}: the offer for {o.gemas} gems must cost above 0 and {regra}");
            }
            if (!precos.Add(o.gemas))
            {
                problemas.Add($"{onde}: two offers cost {o.gemas} gems; a price must pick one offer");
            }
        }
    }

    static void Textos(string onde, List<string> problemas, params string[] textos)
    {
        if (textos.Any(string.IsNullOrWhiteSpace))
        {
            problemas.Add($"{onde}: every name and description must be written in both languages");
        }
    }
}
