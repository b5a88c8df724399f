using System.Collections;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The two timed speed effects equipment triggers; they may overlap.</summary>
public sealed partial class PlayerMovement
{
    public void Dash() => StartCoroutine(SequenciaDash());

    public void FireBoost() => StartCoroutine(SequenciaBoost());

    /// <summary>Counted in rendered frames, so it lasts the same number of frames at any frame rate.</summary>
    IEnumerator SequenciaDash()
    {
        match.Dashing = true;
        fireTrail?.SetActive(true);
        dashGlow?.SetActive(true);
        for (var i = 0; i < TempoDash; i++)
        {
            yield return Wait.EndOfFrame;
        }
        dashGlow?.SetActive(false);
        fireTrail?.SetActive(false);
        match.Dashing = false;
    }

    IEnumerator SequenciaBoost()
    {
        fireTrail?.SetActive(true);
        multVeloBoost = 1.5f;
        yield return Wait.Seconds(tempoBoost);
        multVeloBoost = 1;
        fireTrail?.SetActive(false);
    }
}
