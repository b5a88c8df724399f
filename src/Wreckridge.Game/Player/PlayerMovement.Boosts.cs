using System.Collections;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The two timed speed effects equipment triggers; they may overlap.</summary>
public sealed partial class PlayerMovement
{
    public void Dash() => StartCoroutine(DashSequence());

    public void FireBoost() => StartCoroutine(BoostSequence());

    /// <summary>Counted in rendered frames, so it lasts the same number of frames at any frame rate.</summary>
    IEnumerator DashSequence()
    {
        match.Dashing = true;
        fireTrail?.SetActive(true);
        dashGlow?.SetActive(true);
        for (var i = 0; i < DashTime; i++)
        {
            yield return Wait.EndOfFrame;
        }
        dashGlow?.SetActive(false);
        fireTrail?.SetActive(false);
        match.Dashing = false;
    }

    IEnumerator BoostSequence()
    {
        fireTrail?.SetActive(true);
        boostSpeedMultiplier = 1.5f;
        yield return Wait.Seconds(boostTime);
        boostSpeedMultiplier = 1;
        fireTrail?.SetActive(false);
    }
}
