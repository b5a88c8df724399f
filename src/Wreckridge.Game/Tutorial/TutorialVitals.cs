using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// The tutorial vehicle's vitals: fuel is never burnt and starts low, so the warning runs until a
/// can is collected; rams cost life but the vehicle cannot die.
/// </summary>
public sealed class TutorialVitals : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Image? slLife;
    public Image? slFuel;
    public AudioClip? playerGotFuel;
    public SizeChanger? refFuelSlider;
    public LowFuelBeeper? refBeeper;
    public float totalLife = 300;
    public float currentLife = 300;
    public float totalGas = 100;
    public float currentGas = 20;

    protected override void Update()
    {
        if (slLife is not null)
        {
            slLife.FillAmount = currentLife / totalLife;
        }
        if (slFuel is not null)
        {
            slFuel.FillAmount = currentGas / totalGas;
        }
        var warning = currentGas / totalGas <= 0.35f;
        if (refFuelSlider is not null && refFuelSlider.Enabled != warning)
        {
            refFuelSlider.Enabled = warning;
        }
        if (refBeeper is not null && refBeeper.Enabled != warning)
        {
            refBeeper.Enabled = warning;
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("pickup"))
        {
            return;
        }
        PickUpFuel();
        match.Pool?.RequestExplosionWithoutRotation("gaspickup", other.Transform);
        other.GameObject.SetActive(false);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.CompareTag("enemy"))
        {
            TakeDamage();
        }
    }

    public void PickUpFuel()
    {
        SceneSounds.PlaySound(playerGotFuel, 1f);
        Animate(slFuel, negative: false);
        currentGas = currentGas >= totalGas - 20 ? totalGas : currentGas + 20;
    }

    /// <summary>Life may go to 0 and below: nothing follows from it here.</summary>
    public void TakeDamage()
    {
        Animate(slLife, negative: true);
        currentLife -= 5;
    }

    /// <summary>The bars pulse on their bordered frame, as the match's do.</summary>
    static void Animate(Image? bar, bool negative)
    {
        if (bar?.Transform.Parent?.Parent?.GameObject is not { } frame)
        {
            return;
        }
        if (negative)
        {
            FeedbackAnimations.DeniedAnimation(frame);
        }
        else
        {
            FeedbackAnimations.AnimateObject(frame);
        }
    }
}
