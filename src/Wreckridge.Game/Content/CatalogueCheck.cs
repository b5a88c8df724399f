using System.Globalization;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The rules the rest of the game takes for granted about the catalogue: ids unique, list
/// positions equal to the ids stored for them, the first top, side and equipment item free (a
/// fresh install equips it), and every per-level value positive at every level the shops allow.
/// </summary>
static class VerificacaoDoCatalogo
{
    /// <summary>The shops' level cap (their `levelCap` default).</summary>
    public const int NivelMaximo = 15;

    static readonly string[] TiposDeEquipamento = ["grenade", "dash", "fireBoost", "nuke", "heal"];

    // Only these two equipment kinds set a blast's damage; the rest may leave it at 0.
    static readonly string[] EquipamentosComDano = ["grenade", "nuke"];

    public static void Verificar(CatalogoDeItens catalogo, List<string> problemas)
    {
        for (var i = 0; i < catalogo.Veiculos.Count; i++)
        {
            VerificarVeiculo(catalogo.Veiculos[i], $"{CatalogoDeItens.ArquivoVeiculos}[{i}]", i, problemas);
        }
        var idsDeArmas = new HashSet<string>(StringComparer.Ordinal);
        VerificarArmas(catalogo.ArmasDeCima, CatalogoDeItens.ArquivoArmasDeCima, idsDeArmas, problemas);
        VerificarArmas(catalogo.ArmasLaterais, CatalogoDeItens.ArquivoArmasLaterais, idsDeArmas, problemas);
        var idsDeEquipamentos = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < catalogo.Equipamentos.Count; i++)
        {
            VerificarEquipamento(catalogo.Equipamentos[i], $"{CatalogoDeItens.ArquivoEquipamentos}[{i}]", i, idsDeEquipamentos, problemas);
        }
    }

    static void VerificarVeiculo(DataVeiculos? v, string onde, int posicao, List<string> problemas)
    {
        if (v is null)
        {
            problemas.Add($"{onde}: is null");
            return;
        }
        if (v.idVeiculo != posicao)
        {
            problemas.Add($"{onde}: idVeiculo is {v.idVeiculo}; it must equal its position {posicao}");
        }
        Positivo(onde, "speed", v.VelocidadeNoNivel, problemas);
        Positivo(onde, "life", n => v.VidaNoNivel(n), problemas);
        Positivo(onde, "fuel consumption", v.ConsumoNoNivel, problemas);
        Preco(onde, v.precoLoja, problemas);
        Preenchidos(onde, problemas, ("nomePort", v.nomePort), ("nomeIngles", v.nomeIngles), ("sprVeiculo", v.sprVeiculo));
    }

    static void VerificarArmas(IReadOnlyList<WeaponData> armas, string arquivo, HashSet<string> ids, List<string> problemas)
    {
        for (var i = 0; i < armas.Count; i++)
        {
            var onde = $"{arquivo}[{i}]";
            var a = armas[i];
            if (a is null)
            {
                problemas.Add($"{onde}: is null");
                continue;
            }
            Posicao(onde, a.idLoja, i, problemas);
            IdUnico(onde, "idArma", a.idArma, ids, problemas);
            Positivo(onde, "damage", n => a.DanoNoNivel(n), problemas);
            Positivo(onde, "magazine", n => a.CartuchoNoNivel(n), problemas);
            Positivo(onde, "shot interval", a.FireRateNoNivel, problemas);
            Positivo(onde, "reload time", a.ReloadNoNivel, problemas);
            Preco(onde, a.precoLoja, problemas);
            Gratis(onde, i, a.precoLoja, problemas);
            Preenchidos(onde, problemas, ("idSpawnTiro", a.idSpawnTiro), ("nomePort", a.nomePort), ("nomeIngles", a.nomeIngles),
                ("descLojaPort", a.descLojaPort), ("descLojaIngles", a.descLojaIngles), ("sprLoja", a.sprLoja), ("audioWeapon", a.audioWeapon));
        }
    }

    static void VerificarEquipamento(EquipmentData? e, string onde, int posicao, HashSet<string> ids, List<string> problemas)
    {
        if (e is null)
        {
            problemas.Add($"{onde}: is null");
            return;
        }
        Posicao(onde, e.idLoja, posicao, problemas);
        IdUnico(onde, "idEquip", e.idEquip, ids, problemas);
        if (!TiposDeEquipamento.Contains(e.idEquip))
        {
            problemas.Add($"{onde}: idEquip \"{e.idEquip}\" is none of {string.Join(", ", TiposDeEquipamento)}, so using it would do nothing");
        }
        Positivo(onde, "recharge time", e.RecargaNoNivel, problemas);
        if (EquipamentosComDano.Contains(e.idEquip))
        {
            Positivo(onde, "damage", n => e.DanoNoNivel(n), problemas);
        }
        else if (e.danoEquip < 0 || e.DanoNoNivel(NivelMaximo) < 0)
        {
            problemas.Add($"{onde}: damage must not be negative");
        }
        Preco(onde, e.precoLoja, problemas);
        Gratis(onde, posicao, e.precoLoja, problemas);
        Preenchidos(onde, problemas, ("nomePort", e.nomePort), ("nomeIngles", e.nomeIngles), ("descLojaPort", e.descLojaPort),
            ("descLojaIngles", e.descLojaIngles), ("sprLoja", e.sprLoja), ("audioEquip", e.audioEquip));
    }

    static void Positivo(string onde, string valor, Func<int, float> noNivel, List<string> problemas)
    {
        for (var nivel = 0; nivel <= NivelMaximo; nivel++)
        {
            var v = noNivel(nivel);
            if (!(v > 0))
            {
                problemas.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{onde}: {valor} is {v} at level {nivel}; it must stay above 0 up to level {NivelMaximo}"));
                return;
            }
        }
    }

    static void Posicao(string onde, int idLoja, int posicao, List<string> problemas)
    {
        if (idLoja != posicao)
        {
            problemas.Add($"{onde}: idLoja is {idLoja}; it must equal its position {posicao}");
        }
    }

    static void IdUnico(string onde, string campo, string? id, HashSet<string> ids, List<string> problemas)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            problemas.Add($"{onde}: {campo} is empty");
        }
        else if (!ids.Add(id))
        {
            problemas.Add($"{onde}: {campo} \"{id}\" is used twice; both would share one level and one ownership key");
        }
    }

    static void Preco(string onde, int preco, List<string> problemas)
    {
        if (preco < 0)
        {
            problemas.Add($"{onde}: precoLoja is {preco}; it must not be negative");
        }
    }

    static void Gratis(string onde, int posicao, int preco, List<string> problemas)
    {
        if (posicao == 0 && preco != 0)
        {
            problemas.Add($"{onde}: precoLoja is {preco}; the first item must be free, a fresh install has it equipped");
        }
    }

    static void Preenchidos(string onde, List<string> problemas, params (string Campo, string? Texto)[] campos)
    {
        foreach (var (campo, texto) in campos)
        {
            if (string.IsNullOrWhiteSpace(texto))
            {
                problemas.Add($"{onde}: {campo} is empty");
            }
        }
    }
}
