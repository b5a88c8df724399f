using Wreckridge.Game.Match;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>The per-frame refreshes, in the order arsenal, vitals and points, combo.</summary>
public sealed partial class PlayerHandler
{
    // Built again only when the number moves: the panel is refreshed every frame.
    readonly CachedText<int> textoDoCombo = new(static multiplicador => "x" + multiplicador + " Combo!");
    readonly CachedText<int> textoDeEliminacoes = new(static mortes => "x" + mortes + " Elims.");

    /// <summary>The arsenal sets itself up first (it starts before the display in the scene).</summary>
    protected override void Start() => CarregarArmasNaUI();

    protected override void Update()
    {
        AtualizarUIArsenal();
        AtualizarUIStats();
        AtualizarCombo();
    }

    public void CarregarArmasNaUI()
    {
        if (arsenal is null)
        {
            return;
        }
        PorIcone(imgsTopGun, sprArmasCima, arsenal.idArmaCima);
        PorIcone(imgsSideGuns, sprArmasLado, arsenal.idArmaLado);
        PorIcone(imgsEquip, sprEquips, arsenal.idEquipamento);
    }

    public void AtualizarUIArsenal()
    {
        if (arsenal is null)
        {
            return;
        }
        Encher(imgsTopGun.imgFill, arsenal.FillTopGun());
        Encher(imgsSideGuns.imgFill, arsenal.FillSideGun());
        Encher(imgsEquip.imgFill, arsenal.FillEquip());
        Escrever(txtQtdMunicaoTopGun, arsenal.DevolverQtdBalasTop());
    }

    /// <summary>
    /// Without a shield upgrade the maximum is 0: the shield bar then stays out of sight rather than
    /// sitting empty all match, and its fill reads 0.
    /// </summary>
    public void AtualizarUIStats()
    {
        if (lifeStats is not null)
        {
            Encher(imgFillGasolina, lifeStats.FillConsumo());
            Encher(imgFillLife, lifeStats.FillVida());
            var temEscudo = lifeStats.valorShieldTotal > 0;
            Encher(imgFillShield, temEscudo ? lifeStats.FillShield() : 0f);
            if (lifeStats.slShield is { } barra && barra.ActiveSelf != temEscudo)
            {
                barra.SetActive(temEscudo);
            }
        }
        if (match.Director is not null)
        {
            Escrever(txtPontos, match.Director.PontuacaoString());
        }
    }

    public void AtualizarCombo()
    {
        if (holderCombo is null || !holderCombo.ActiveSelf || match.Director is null)
        {
            return;
        }
        Encher(imgFillComboTimer, match.Director.FillComboTimer());
        Encher(imgComboProgress, match.Director.FillComboProgress());
        Escrever(txtCombo, textoDoCombo.For(match.ComboMultiplier));
        Escrever(txtQtdKillsCombo, textoDeEliminacoes.For(match.KillsInCombo));
    }

    /// <summary>A stored id past the icon table leaves the icon as placed.</summary>
    static void PorIcone(ComboImagensArmas par, Sprite?[] icones, int id)
    {
        if (id < 0 || id >= icones.Length)
        {
            return;
        }
        if (par.imgFundo is not null)
        {
            par.imgFundo.Sprite = icones[id];
        }
        if (par.imgFill is not null)
        {
            par.imgFill.Sprite = icones[id];
        }
    }

    static void Encher(Image? imagem, float valor)
    {
        if (imagem is not null)
        {
            imagem.FillAmount = valor;
        }
    }

    static void Escrever(Text? texto, string valor)
    {
        if (texto is not null)
        {
            texto.Value = valor;
        }
    }
}
