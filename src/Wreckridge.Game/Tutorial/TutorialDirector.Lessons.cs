using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Tutorial;

/// <summary>The lessons as timed sequences: each waits on its portal, shows its pieces of the HUD, and starts the next.</summary>
public sealed partial class TutorialScript
{
    static readonly string[] PassosDaContagem = ["1!", "2!", "3!"];

    public IEnumerator TutorialSequenceGasoline()
    {
        yield return Wait.Until(() => portalOutOfMovement is null || portalOutOfMovement.UsouPortal);
        TelaPularTutorial?.SetActive(false);
        imgFundoJoyFlutuante?.SetActive(false);
        Encolher(canvasMovimento);
        yield return Wait.Seconds(0.55f);
        canvasGasTutorial?.SetActive(true);
        gasFill?.SetActive(true);
        gpsPlayer?.SetActive(true);
        yield return Wait.Until(() => Contar("pickup") < 3);
        Encolher(canvasGasTutorial);
        yield return Wait.Until(() => Contar("pickup") == 0);
        gpsPlayer?.SetActive(false);
        portalOutOfGasoline?.GameObject.SetActive(true);
        StartCoroutine(TutorialSequenciaTargetPractice());
    }

    public IEnumerator TutorialSequenciaTargetPractice()
    {
        yield return Wait.Until(() => portalOutOfGasoline is null || portalOutOfGasoline.UsouPortal);
        TelaPularTutorial?.SetActive(false);
        yield return Wait.Seconds(0.55f);
        canvasShot?.SetActive(true);
        foreach (var peca in (ReadOnlySpan<GameObject?>)[btnAtirar, btnEquip, joyStickMira?.GameObject, qtdMunicao])
        {
            peca?.SetActive(true);
        }
        yield return Wait.Until(() => Contar("target") < 5);
        Encolher(canvasShot);
        yield return Wait.Until(() => Contar("target") == 0);
        portalOutOfPractice?.GameObject.SetActive(true);
        StartCoroutine(TutorialSequenciaSurvival());
    }

    public IEnumerator TutorialSequenciaSurvival()
    {
        yield return Wait.Until(() => portalOutOfPractice is null || portalOutOfPractice.UsouPortal);
        comecouSobrevivencia = true;
        TelaPularTutorial?.SetActive(false);
        btnSkipTutorial?.SetActive(false);
        yield return Wait.Seconds(1.25f);
        canvasSurvival?.SetActive(true);
        healthFill?.SetActive(true);
        shieldFill?.SetActive(true);
        Contagem(GameTexts.For(Economia.LinguagemEmPort()).DayZero);
        yield return Wait.Seconds(1.25f);
        for (var n = 3; n >= 1; n--)
        {
            Contagem(PassosDaContagem[n - 1]);
            yield return Wait.Seconds(1f);
        }
        Contagem("Go!");
        Encolher(canvasSurvival);
        StartCoroutine(RodarLogicaSpawnTutorial());
    }

    /// <summary>All 25 come, never more than five at once; the finish shows when the last is gone.</summary>
    public IEnumerator RodarLogicaSpawnTutorial()
    {
        for (var i = 0; i < qtdRestanteInimigos; i++)
        {
            yield return Wait.Until(() => Contar("enemy") < maxInimigosVivos);
            SpawnarInimigo("fleryTutorial");
        }
        yield return Wait.Until(() => Contar("enemy") == 0);
        joyStickMira?.ZeradorDeJoystick();
        joyStickMovimento?.ZeradorDeJoystick();
        playerRef?.SetActive(false);
        TelaGameplay?.SetActive(false);
        TelaTutorialComplete?.SetActive(true);
    }

    /// <summary>Without a spawn area nothing is spawned (said once, when the scene started).</summary>
    public void SpawnarInimigo(string id)
    {
        if (spawnsPossiveis.Length == 0 || match.Pool is not { } pool)
        {
            return;
        }
        var area = spawnsPossiveis[GameRandom.Range(0, spawnsPossiveis.Length)];
        pool.RequisitarPorVetor(id, area.PosicaoSpawm());
        inimigosSpawnados++;
    }

    void Contagem(string texto)
    {
        if (txtCountDown is not null)
        {
            txtCountDown.Value = texto;
            txtCountDown.GameObject.SetActive(true);
        }
        SoundManager.PlaySoundInList("tick", 1f);
    }

    void Encolher(GameObject? painel)
    {
        if (painel is null)
        {
            return;
        }
        if (refCentral is not null)
        {
            refCentral.DesativarObjeto(painel);
        }
        else
        {
            painel.SetActive(false);
        }
    }
}
